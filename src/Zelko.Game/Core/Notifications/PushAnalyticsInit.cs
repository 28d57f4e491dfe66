namespace Zelko.Game.Core;

/// <summary>Starts the push and analytics back end, and connects it to the game once it is usable.</summary>
public sealed class PushAnalyticsInit : Component
{
    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    public static PushAnalyticsInit instance => Singleton<PushAnalyticsInit>.Required;

    public IPushService Push { get; init; } = new DesktopPushService();
    public IAnalytics Analytics { get; init; } = new AnalyticsFile();
    public bool backEndInitialized { get; private set; }

    /// <summary>Dropped until the back end is ready.</summary>
    public void LogEvent(string eventName, string parameterName, string parameterValue)
    {
        if (backEndInitialized)
            Analytics.LogEvent(eventName, parameterName, parameterValue);
    }

    protected override void OnCreate() => Singleton<PushAnalyticsInit>.Keep(this);

    protected override void OnStart()
    {
        var frame = Runtime.Current.Queue;
        Push.CheckAvailability(problem => frame.Post(() => OnChecked(problem)));
    }

    private void OnChecked(string? problem)
    {
        if (problem is not null)
        {
            Log.Error($"Push messages and analytics are off: {problem}");
            return;
        }

        InitializeBackEnd();
        Push.RequestPermission();
    }

    /// <summary>The back end calls from any thread, and the handlers write what the frame thread reads.</summary>
    private void InitializeBackEnd()
    {
        var (frame, controller) = (Runtime.Current.Queue, PushNotificationController.instance);
        Push.Register(
            token => frame.Post(() => controller.OnTokenReceived(token)),
            message => frame.Post(() => controller.OnMessageReceived(message))
        );
        Analytics.Begin(ThisDevice.Id, SessionTimeout);
        backEndInitialized = true;
    }
}
