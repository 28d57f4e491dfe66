namespace Zelko.Tools.Touring;

/// <summary>A stop that plays the real game, with its baked content and its server, on the harness.</summary>
internal abstract class GameStop : TourStop
{
    protected virtual LaunchOptions Options => new();

    public sealed override void Run(Tour tour)
    {
        var wanted = Options;
        using var play = Playthrough.Launch(
            wanted with
            {
                FailOnMissingKey = true,
                Prepare = runtime =>
                {
                    tour.Window.Introduce();
                    wanted.Prepare?.Invoke(runtime);
                },
            }
        );
        play.Ticked += tour.AnswerCapture;
        Visit(play, tour);
    }

    /// <summary>Plays, and calls <see cref="Tour.Shoot"/> at each picture.</summary>
    protected abstract void Visit(Playthrough play, Tour tour);
}
