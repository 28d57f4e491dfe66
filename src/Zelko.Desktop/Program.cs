/*
 * Turns the arguments into one action, help before baking and baking before play, and ends with
 * exit code 0 on success, 1 on an expected display, data or disk failure, and 2 when parsing
 * fails.
 */
using Zelko.Assets.Catalog;
using Zelko.Desktop.Launch;
using Zelko.Desktop.Windowing;

const int Failure = 1;
const int BadUsage = 2;

if (CommandLine.Parse(args) is not { } command)
{
    Console.Error.WriteLine(CommandLine.Usage);
    return BadUsage;
}

try
{
    if (command.WantsHelp)
        Console.WriteLine(CommandLine.Usage);
    else if (command.BakeFolder is { } folder)
        Baker.BakeInto(folder, GameContent.Book, new BakeOptions { Report = Console.WriteLine });
    else
        Launcher.Play(command);
    return 0;
}
catch (Exception error) when (error is NoDisplayException or InvalidDataException || DataFiles.IsDiskFailure(error))
{
    Console.Error.WriteLine(error.Message);
    return Failure;
}
