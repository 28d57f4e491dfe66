using System.Diagnostics;
using Zelko.Desktop.Windowing;
using static Zelko.Tools.Benching.BenchCommand;

namespace Zelko.Tools.Benching;

/// <summary>What a training race in the city costs, with full traffic and the autopilot at the wheel.</summary>
internal static class RaceBench
{
    private const int Laps = 3;
    private const float WarmUpSeconds = 5f,
        SimulatedSeconds = 60f,
        DrawnSeconds = 20f;

    /// <summary>The frame thread's time and garbage in one tick, with nothing drawn.</summary>
    public static void Simulation()
    {
        using var play = Playthrough.Launch();
        play.SignUp();
        play.StartTraining(City("NOON"), Laps);
        play.SkipIntro();
        play.Drive(WarmUpSeconds);

        var (wall, bytes, ticks) = (new Stopwatch(), 0L, 0);
        play.Ticking += () =>
        {
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            wall.Start();
        };
        play.Ticked += () =>
        {
            wall.Stop();
            bytes += GC.GetAllocatedBytesForCurrentThread();
            ticks++;
        };
        play.Drive(SimulatedSeconds);
        Print("race_sim_ms", wall.Elapsed.TotalMilliseconds / ticks);
        Print("race_alloc_bytes", bytes / ticks);
    }

    public static void Drawn()
    {
        using var window = new GameWindow(waitForDisplay: false);
        using var play = Playthrough.Launch(new LaunchOptions { Prepare = _ => window.Introduce() });
        play.SignUp();

        Print("race_load_s", Load(play, window, "NOON"));
        var low = Race(play, window, DeviceQualitySettings.Low);
        Print("race_fps_low", low.MedianFps);
        Print("race_worst_frame_ms", low.FrameMilliseconds.Max());
        Print("race_fps_high", Race(play, window, DeviceQualitySettings.High).MedianFps);
        Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);

        MultiplayerPlayersController.instance.LeaveTraining();
        play.WaitForScreen(ScreenName.ModeSelectionScreen);
        Load(play, window, "NIGHT");
        Print("race_fps_low_night", Race(play, window, DeviceQualitySettings.Low).MedianFps);

        // The night race is loaded second, after the noon one has been left, so this is the whole run's peak.
        Print("peak_rss_mb_night", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
    }

    private static MapUnit City(string variant) =>
        MapUnits.All.First(unit => unit is { Map: "CITY", Track: 0 } && unit.Variant == variant);

    /// <returns>The seconds from the race button to the first picture of the intro.</returns>
    private static double Load(Playthrough play, GameWindow window, string variant)
    {
        Choose(DeviceQualitySettings.Low);
        play.ChooseTraining(City(variant), Laps);
        using var pacer = new Pacer(play, window);

        // A player has looked at the menu, so its first pictures are not part of the wait.
        play.Wait(1f);
        var clicked = pacer.Seconds;
        play.StartChosenRace();
        var seconds = pacer.Seconds - clicked;
        play.Wait(WarmUpSeconds);
        play.SkipIntro();
        return seconds;
    }

    private static Pacer Race(Playthrough play, GameWindow window, DeviceQualitySettings quality)
    {
        Choose(quality);
        using var pacer = new Pacer(play, window);
        play.Drive(DrawnSeconds);
        return pacer;
    }

    private static void Choose(DeviceQualitySettings quality)
    {
        var settings = GameDataManager.instance.userSettings;
        (settings.graphics, settings.graphicsQuality) = (quality, (int)quality);
        GameManager.instance.OnGraphicsChange?.Invoke();
    }
}
