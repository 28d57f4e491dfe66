using System.Runtime.InteropServices;
using Zelko.Assets.Catalog;
using Zelko.Desktop.Sound;
using Zelko.Desktop.Windowing;

namespace Zelko.Desktop.Launch;

/// <summary>Opens the window, bakes if need be, starts a server unless there is one, and plays until the player quits.</summary>
internal static class Launcher
{
    private static readonly TimeSpan ProgressInterval = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan MinimisedRest = TimeSpan.FromSeconds(Clock.TickSeconds);

    public static void Play(CommandLine command)
    {
        var folder = Directory.CreateDirectory(command.DataFolder).FullName;
        var settings = SettingsFile.Read(folder, command.Server);
        using var window = new GameWindow();
        using var log = new LogFile(folder);
        if (BakeWithProgress(window, log) is not { } bake)
            return;

        using var server = settings.Server.Length == 0 ? new OwnServer(folder, bake, settings, log) : null;
        settings = settings with { Server = server?.Address ?? settings.Server };
        log.Info($"Playing on {settings.Server}, drawn by {window.GraphicsName}.");

        using var runtime = new Runtime(TimeProvider.System, Random.Shared.Next(), log.Write);
        using var speaker = Speaker.Open(runtime);
        using var interrupt = QuitOn(PosixSignal.SIGINT, runtime);
        using var termination = QuitOn(PosixSignal.SIGTERM, runtime);
        window.Introduce();
        GameBoot.Provide(runtime, new DesktopDevice(folder, window), settings, GameContent.Book, bake);
        GameBoot.EnterFirstScene();
        while (!runtime.WantsToQuit)
        {
            if (server?.TakeMail() is { } mail)
                MailBanner.Show(mail.To, mail.Code);
            RunFrame(window, runtime);
        }
    }

    /// <summary>Ends the launch in good order, so that what is saved at quitting is saved.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Runtime runtime) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal is let through, for a game that no longer answers.
            context.Cancel = !runtime.WantsToQuit;
            runtime.Quit();
        });

    /// <summary>A minimised game goes on ticking, so that a race keeps its connection, but draws nothing.</summary>
    private static void RunFrame(GameWindow window, Runtime runtime)
    {
        window.PumpEvents();
        runtime.CatchUp();
        if (window.IsMinimised)
        {
            Thread.Sleep(MinimisedRest);
            return;
        }

        window.Draw();
        window.Present();
    }

    /// <summary>Nothing when the player closes the window first.</summary>
    private static Bake? BakeWithProgress(GameWindow window, LogFile log)
    {
        var share = 0f;
        var options = new BakeOptions { Progress = done => share = MathF.Max(share, done), Report = log.Info };
        var baking = Task.Run(() => BakeCache.Ensure(options));
        while (Task.WaitAny([baking], ProgressInterval) < 0)
        {
            // A bake that is cut short has no index, so the next launch simply starts it again.
            if (!window.ShowProgress(share))
                return null;
        }

        return baking.GetAwaiter().GetResult();
    }
}
