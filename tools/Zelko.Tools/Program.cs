/*
 * Matches the argument list against fixed shapes and turns the outcome into the exit code: the
 * command's own value, 2 after a usage message, or 1 when there is no display.
 */
using Zelko.Desktop.Windowing;
using Zelko.Tools;
using Zelko.Tools.Benching;
using Zelko.Tools.Listening;
using Zelko.Tools.Racing;
using Zelko.Tools.Soaking;

try
{
    // List patterns fit on exact count and order, so `listen --seconds 5 --out a.wav` falls
    // through to the last arm; `tour` alone takes a free tail, which it parses itself.
    return args switch
    {
        ["tour", .. var options] => TourCommand.Run(TourOptions.Parse(options)),
        ["thumbnails", "--out", var folder] => ThumbnailsCommand.Run(folder),
        ["bench"] => BenchCommand.RunAll(),
        ["bench", var section] => BenchCommand.Run(section),
        ["listen", "--out", var file] => ListenCommand.Run(file, 30f),
        ["listen", "--out", var file, "--seconds", var seconds] => ListenCommand.Run(
            file,
            float.Parse(seconds, System.Globalization.CultureInfo.InvariantCulture)
        ),
        ["soak", "--seed", var seed, "--minutes", var minutes] => SoakCommand.Run(seed, minutes),
        ["race", "--server", var server, "--outbox", var outbox, "--name", var name] => RaceCommand.Run(
            server,
            outbox,
            name
        ),
        _ => throw new UsageException("Which command?"),
    };
}
catch (UsageException error)
{
    // Commands throw the same exception for malformed values, such as a race server that is not an
    // absolute address, so those print the usage too.
    Console.Error.WriteLine(
        $"{error.Message}\nUsage:\n  {TourOptions.Usage}\n  {BenchCommand.Usage}\n  {SoakCommand.Usage}\n  {ListenCommand.Usage}\n  {RaceCommand.Usage}\n  {ThumbnailsCommand.Usage}"
    );
    return 2;
}
catch (NoDisplayException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
