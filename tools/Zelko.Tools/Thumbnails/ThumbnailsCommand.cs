namespace Zelko.Tools;

/// <summary>Saves a large portrait of every car, built by the game from the content that it downloads.</summary>
internal static class ThumbnailsCommand
{
    public const string Usage = "thumbnails --out DIR";

    private const float GameSeconds = 600f;

    public static int Run(string folder)
    {
        using var play = Playthrough.Launch(LaunchOptions.Bare);
        var tool = Stage.Spawn(new Node("Thumbnails")).Add(new CaptureCarsImage { mediaOutputFolder = folder });
        var cars = play.WaitFor(() => tool.carTypeNDetailsList);
        tool.OnAutoLoad();
        play.WaitUntil(() => tool._index == cars.Count, GameSeconds);
        return 0;
    }
}
