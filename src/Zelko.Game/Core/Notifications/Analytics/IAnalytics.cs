namespace Zelko.Game.Core;

/// <summary>Collects what the player does, as events with one parameter.</summary>
public interface IAnalytics
{
    /// <summary>Switches collection on. An event after a longer silence than the time-out opens a new session.</summary>
    void Begin(string userId, TimeSpan sessionTimeout);

    void LogEvent(string eventName, string parameterName, string parameterValue);
}
