namespace Zelko.Game.Core;

/// <summary>Reminders on a desktop: they are written to a schedule in the data folder, and nothing ever fires them.</summary>
public sealed class ReminderFile : IReminderService
{
    public const string FileName = "reminders.json";

    public string? LaunchIntent => null;

    public IReadOnlyDictionary<int, Reminder> Reminders => Current.Reminders;

    private Schedule Current => field ??= DataFiles.ReadRecord<Schedule>(DataFiles.PathOf(FileName)) ?? new();

    public void RegisterChannel(ReminderChannel channel) => Current.Channel = channel;

    public int Send(Reminder reminder, int? id = null)
    {
        var slot = id ?? Current.Reminders.Keys.DefaultIfEmpty().Max() + 1;
        Current.Reminders[slot] = reminder;
        Save();
        return slot;
    }

    public ReminderStatus StatusOf(int id) =>
        Current.Reminders.GetValueOrDefault(id) is not { } reminder ? ReminderStatus.Unknown
        : reminder.FireTime > Clock.LocalNow.DateTime ? ReminderStatus.Scheduled
        : ReminderStatus.Delivered;

    public void Cancel(int id)
    {
        Current.Reminders.Remove(id);
        Save();
    }

    private void Save() => DataFiles.WriteRecord(DataFiles.PathOf(FileName), Current);

    private sealed class Schedule
    {
        public ReminderChannel? Channel { get; set; }
        public Dictionary<int, Reminder> Reminders { get; init; } = [];
    }
}
