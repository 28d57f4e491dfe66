namespace Zelko.Game.Core;

/// <summary>A platform's local notifications.</summary>
public interface IReminderService
{
    /// <summary>The intent data of the reminder that opened the game, if one did.</summary>
    string? LaunchIntent { get; }

    void RegisterChannel(ReminderChannel channel);

    /// <summary>Schedules it under the id, replacing what was there, or under a new one. Returns the id.</summary>
    int Send(Reminder reminder, int? id = null);

    ReminderStatus StatusOf(int id);

    void Cancel(int id);

    /// <summary>Keeps every change since the last commit or, when that fails, none of them.</summary>
    void Commit();
}
