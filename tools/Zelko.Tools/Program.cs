using Zelko.Desktop.Windowing;
using Zelko.Tools;

try
{
    return args switch
    {
        ["tour", .. var options] => TourCommand.Run(TourOptions.Parse(options)),
        ["thumbnails", "--out", var folder] => ThumbnailsCommand.Run(folder),
        _ => throw new UsageException("Which command?"),
    };
}
catch (UsageException error)
{
    Console.Error.WriteLine($"{error.Message}\nUsage:\n  {TourOptions.Usage}\n  {ThumbnailsCommand.Usage}");
    return 2;
}
catch (NoDisplayException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
