namespace Zelko.Game.Core;

/// <summary>
/// Reminders on a desktop: they are written to a schedule in the data folder, and nothing ever fires them. Changes
/// are written together at the commit.
/// </summary>
public sealed class ReminderFile : IReminderService
{
    public const string FileName = "reminders.json";

    public string? LaunchIntent => null;

    public IReadOnlyDictionary<int, Reminder> Reminders => Current.Reminders;

    private static string Path => DataFiles.PathOf(FileName);

    private Schedule Current
    {
        get
        {
            if (field is null)
            {
                DataFiles.RemoveDrafts(Path);
                field = DataFiles.ReadRecord<Schedule>(Path) ?? new();
            }

            return field;
        }
        set;
    }

    public void RegisterChannel(ReminderChannel channel) => Current.Channel = channel;

    public int Send(Reminder reminder, int? id = null)
    {
        var slot = id ?? Current.Reminders.Keys.DefaultIfEmpty().Max() + 1;
        Current.Reminders[slot] = reminder;
        return slot;
    }

    public ReminderStatus StatusOf(int id) =>
        Current.Reminders.GetValueOrDefault(id) is not { } reminder ? ReminderStatus.Unknown
        : reminder.FireTime > Clock.LocalNow.DateTime ? ReminderStatus.Scheduled
        : ReminderStatus.Delivered;

    public void Cancel(int id) => Current.Reminders.Remove(id);

    public void Commit()
    {
        try
        {
            DataFiles.WriteRecord(Path, Current);
        }
        catch
        {
            // What the file holds is what the platform knows.
            Current = null!;
            throw;
        }
    }

    private sealed class Schedule
    {
        public ReminderChannel? Channel { get; set; }
        public Dictionary<int, Reminder> Reminders { get; init; } = [];
    }
}
