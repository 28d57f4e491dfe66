namespace Zelko.Game.Core;

/// <summary>A local notification.</summary>
/// <param name="FireTime">In local time.</param>
/// <param name="IntentData">A <see cref="NotificationData"/> as JSON.</param>
public sealed record Reminder(
    string Title,
    string Text,
    DateTime FireTime,
    string SmallIcon,
    string LargeIcon,
    string IntentData
);
