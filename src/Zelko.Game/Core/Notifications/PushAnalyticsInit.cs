namespace Zelko.Game.Core;

/// <summary>Starts the push and analytics back end.</summary>
public sealed class PushAnalyticsInit : Component
{
    public static PushAnalyticsInit instance => Singleton<PushAnalyticsInit>.Required;

    public void LogEvent(string eventName, string parameterName, string parameterValue) { }
}
