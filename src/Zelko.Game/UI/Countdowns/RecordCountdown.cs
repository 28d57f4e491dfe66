namespace Zelko.Game.UI;

/// <summary>
/// The countdown of a time in a car's record. That time is stale once the countdown runs, so it is armed once for
/// each record.
/// </summary>
internal sealed class RecordCountdown(TimerEventType kind)
{
    public const int SecondsPerHour = 3600;

    private object? followed;
    private string timerKey = "";

    /// <summary>Whether this is another record than before; the earlier one's countdown has then been removed.</summary>
    public bool MoveOnTo(object? record)
    {
        if (ReferenceEquals(record, followed))
            return false;

        followed = record;
        Singleton<EventTimer>.Current?.RemoveEvent(timerKey);
        return true;
    }

    public void Start(int id, int seconds, Action<int> tick) =>
        EventTimer.instance.RegisterForTimer(timerKey = $"{kind}{id}", seconds, tick, null);

    /// <summary>Shows what is left of a loan or a rental, in the form that suits its starting value.</summary>
    public void ShowTerm(CarStats? terms, Action<string> show, string daysCaption = "DAYS")
    {
        if (!MoveOnTo(terms) || terms is not { remainingtime: var time })
            return;

        Func<int, string> format = time > SecondsPerHour ? TimeText.HoursMinutes : TimeText.MinutesSeconds;
        if (terms.inDays == "Y")
            show($"{time} {daysCaption}");
        else
            Start(time, time, left => show(format(left)));
    }
}
