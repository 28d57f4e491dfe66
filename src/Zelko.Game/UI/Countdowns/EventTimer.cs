namespace Zelko.Game.UI;

/// <summary>Named countdowns in whole seconds of real time, looked at once a second. At most one ends at each look.</summary>
public sealed class EventTimer : Component
{
    private readonly OrderedDictionary<string, EventDetails> timerEvents = [];
    private readonly List<(string Key, EventDetails Details)> visiting = [];
    private float _time;

    public static EventTimer instance => Singleton<EventTimer>.Required;

    /// <summary>Starts or re-arms a countdown and tells its remaining time at once, usually one second less than asked.</summary>
    public void RegisterForTimer(string type, int timeInSeconds, Action<int>? remainingTime, Action? onTimeComplete)
    {
        if (!timerEvents.TryGetValue(type, out var details))
            timerEvents[type] = details = new EventDetails();
        details.ExpiryTime = (int)(Clock.RealTime + timeInSeconds);
        UpdateEvents(type, remainingTime, onTimeComplete);
        details.Tell(Clock.RealTime);
    }

    public void RemoveEvent(string type) => timerEvents.Remove(type);

    public void UpdateEvents(string type, Action<int>? remainingTime, Action? onTimeComplete)
    {
        if (timerEvents.TryGetValue(type, out var details))
            (details.RemainingTime, details.TimeCompleteEvent) = (remainingTime, onTimeComplete);
    }

    /// <summary>The end in seconds since launch; 0 for a countdown that is not running.</summary>
    public int ExpiryTime(string key) => timerEvents.TryGetValue(key, out var details) ? details.ExpiryTime : 0;

    public int RemainingTime(string key) =>
        timerEvents.TryGetValue(key, out var details) ? details.RemainingTimeValue : 0;

    protected override void OnCreate() => Singleton<EventTimer>.Keep(this);

    protected override void OnTick()
    {
        if (Clock.RealTime <= _time + 1f)
            return;
        _time = Clock.RealTime;

        // Callbacks may add and remove countdowns, so a copy is visited.
        visiting.Clear();
        foreach (var (key, details) in timerEvents)
            visiting.Add((key, details));

        foreach (var (key, details) in visiting)
        {
            if (!timerEvents.ContainsKey(key))
                continue;
            if (_time > details.ExpiryTime)
            {
                End(key, details);
                return;
            }

            details.Tell(_time);
        }
    }

    private void End(string key, EventDetails details)
    {
        details.RemainingTimeValue = 0;
        if (details.TimeCompleteEvent is { } completed)
            Log.Guard(completed, $"the countdown {key}");
        RemoveEvent(key);
    }

    private sealed class EventDetails
    {
        public int ExpiryTime;
        public int RemainingTimeValue;
        public Action<int>? RemainingTime;
        public Action? TimeCompleteEvent;

        public void Tell(float now)
        {
            RemainingTimeValue = (int)(ExpiryTime - now);
            RemainingTime?.Invoke(RemainingTimeValue);
        }
    }
}
