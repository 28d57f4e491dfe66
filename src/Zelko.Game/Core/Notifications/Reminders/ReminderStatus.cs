namespace Zelko.Game.Core;

/// <summary>What the platform knows of a reminder's id.</summary>
public enum ReminderStatus
{
    Unknown,
    Scheduled,
    Delivered,
    Unavailable,
}
