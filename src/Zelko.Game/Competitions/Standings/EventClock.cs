namespace Zelko.Game.Competitions;

/// <summary>The line under an event's title: a countdown while it is live, and its dates otherwise.</summary>
public sealed class EventClock
{
    public required TimerEventType Key { get; init; }
    public required Label Remaining { get; init; }
    public required Label Duration { get; init; }

    /// <summary>The form follows the seconds at the start, and is kept to the end.</summary>
    /// <param name="graceSeconds">Added to the countdown; one makes its first reading the full time.</param>
    public void CountDown(int seconds, int graceSeconds, Action onEnded)
    {
        Clear();
        Remaining.Active = true;
        Func<int, string> write =
            seconds >= TimeSpan.SecondsPerHour ? TimeText.TotalHoursMinutesSeconds : TimeText.MinutesSeconds;
        EventTimer.instance.RegisterForTimer(
            $"{Key}",
            seconds + graceSeconds,
            left => Remaining.Value = $"[REMAINING TIME {write(left)}]",
            onEnded
        );
    }

    public void ShowDuration(string text)
    {
        Clear();
        (Duration.Value, Duration.Active) = (text, true);
    }

    public void Clear()
    {
        Singleton<EventTimer>.Current?.RemoveEvent($"{Key}");
        Remaining.Active = Duration.Active = false;
    }
}
