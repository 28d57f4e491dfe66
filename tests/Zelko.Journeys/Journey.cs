namespace Zelko.Journeys;

/// <summary>A test that plays the real game against its server, from a fresh data folder.</summary>
public abstract class Journey(LaunchOptions? options = null) : IDisposable
{
    protected Playthrough Play { get; } = Playthrough.Launch(options);

    protected static GameDataManager Player => GameDataManager.instance;
    protected static ScreensManager Screens => ScreensManager.instance;

    public void Dispose()
    {
        Play.Dispose();
        GC.SuppressFinalize(this);
    }
}
