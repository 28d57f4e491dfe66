/*
 * Passes on the notification that launched the game, if there was one, and then renews the
 * reminders; on platforms other than Android it does neither. Reschedule looks up the stored ids,
 * sends one reminder for each slot, commits them and only then stores the new ids. Build makes the
 * content and time of a slot.
 */
namespace Zelko.Game.Core;

/// <summary>At each launch, moves three reminders to the evenings two, four and six days ahead.</summary>
public sealed class LocalNotificationController : Component
{
    private const int ReminderCount = 3;
    private const int FireHour = 19;

    private static readonly ReminderChannel Channel = new(
        "channel_id",
        "Default Channel",
        "Generic notifications",
        Importance: 4
    );
    /// <summary>
    /// Written as JSON into each reminder; OnStart reads a launch intent back into the same type.
    /// </summary>
    private static readonly NotificationData Intent = new(title: "General Notification", type: "LN");

    public static LocalNotificationController instance => Singleton<LocalNotificationController>.Required;

    public IReminderService Service { get; init; } = new ReminderFile();

    /// <summary>Leaves the first reminder without a title and a text.</summary>
    public bool specialCaseHappened { get; init; }

    /// <summary>Days between reminders.</summary>
    public int defaultNotificationInterval { get; init; } = 2;

    public NotificationData recievedLocalNotificationData { get; private set; } = new();

    protected override void OnCreate() => Singleton<LocalNotificationController>.Keep(this);

    protected override void OnStart()
    {
        var game = GameManager.instance;
        if (game.PlatFormCode != PlatformTypeEnum.PLATFORM_ANDROID)
            return;

        // The data is copied to the game manager, and the flag is set last, once the values it
        // announces are in place.
        if (Service.LaunchIntent is { } intent)
        {
            recievedLocalNotificationData = Json.Read<NotificationData>(intent);
            (game.notificationTitle, game.notificationData, game.notificationType) = recievedLocalNotificationData;
            game.notificationRecieved = true;
        }

        // Android needs the channel before a notification can be posted to it.
        Service.RegisterChannel(Channel);
        Reschedule();
    }

    private void Reschedule()
    {
        var keys = Enumerable.Range(0, ReminderCount).Select(PreferenceKeys.Reminder).ToArray();
        // If even one key is missing, all the slots count as Unknown and are sent under new ids.
        var allStored = keys.All(Preferences.Has);
        // Read before anything is sent: a new id might equal a stored one that the platform has forgotten.
        var statuses = Array.ConvertAll(keys, key =>
            allStored ? Service.StatusOf(Preferences.GetInt(key)) : ReminderStatus.Unknown
        );
        // An entry stays null for a slot that was skipped, and its stored id is then left alone.
        var ids = new int?[ReminderCount];
        try
        {
            foreach (var (slot, key) in keys.Index())
            {
                if (statuses[slot] == ReminderStatus.Unavailable)
                    continue;
                var id = Preferences.GetInt(key);
                // A delivered reminder is cancelled first, and its id is then used again for the
                // next one.
                if (statuses[slot] == ReminderStatus.Delivered)
                    Service.Cancel(id);
                // Null asks for a new id; otherwise the reminder goes out under its old one.
                ids[slot] = Service.Send(Build(slot), statuses[slot] == ReminderStatus.Unknown ? null : id);
            }

            // Must succeed before any id is stored; a disk failure above or here leaves the
            // preferences unchanged.
            Service.Commit();
        }
        catch (Exception error) when (DataFiles.IsDiskFailure(error))
        {
            // The ids are stored only once the reminders they name are kept, so the two never disagree.
            Log.Warning($"The reminders are left as they were: {error.Message}");
            return;
        }

        foreach (var (slot, key) in keys.Index())
        {
            if (ids[slot] is { } id)
                Preferences.SetInt(key, id);
        }
    }

    private Reminder Build(int slot)
    {
        var (title, text) = slot == 0 && specialCaseHappened ? ("", "") : Dice.Shared.Pick(ReminderTexts.All);
        // Counted from midnight, so the hour of the launch does not matter: at an interval of 2, a
        // launch on the 1st gives the 3rd, 5th and 7th at 19:00.
        var fireTime = Clock.LocalNow.Date.AddDays((slot + 1) * defaultNotificationInterval).AddHours(FireHour);
        return new(title, text, fireTime, "icon_0", "icon_1", Json.Write(Intent));
    }
}
