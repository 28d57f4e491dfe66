using System.Diagnostics;
using Zelko.Desktop.Windowing;

namespace Zelko.Tools.Benching;

/// <summary>How long a player waits for the game to start.</summary>
internal static class LaunchBench
{
    /// <summary>With nothing baked and nothing downloaded, to the welcome page.</summary>
    public static void FirstLaunch()
    {
        var wall = Stopwatch.StartNew();
        using var window = new GameWindow(waitForDisplay: false);
        using var play = Playthrough.Launch(new LaunchOptions { Book = GameContent.Book, FreshInstall = true });
        using (new Pacer(play, window))
            play.WaitForScreen(ScreenName.LoginScreen);
        BenchCommand.Print("first_launch_s", wall.Elapsed.TotalSeconds);
    }

    /// <summary>Logged in, to the dashboard. Signing up is not counted, but the cold start of process and server before it is.</summary>
    public static void Launch()
    {
        var wall = Stopwatch.StartNew();
        using var window = new GameWindow(waitForDisplay: false);
        using var play = Playthrough.Launch();
        wall.Stop();
        play.SignUp();
        play.Relaunch(whileClosed: wall.Start);
        using (new Pacer(play, window))
            play.WaitForScreen(ScreenName.MainMenu);
        BenchCommand.Print("launch_s", wall.Elapsed.TotalSeconds);
    }
}
