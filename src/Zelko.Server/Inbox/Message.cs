namespace Zelko.Server.Inbox;

/// <summary>A letter in one player's inbox.</summary>
internal sealed record Message(
    long Id,
    DateTimeOffset At,
    string Title,
    string Subtitle,
    string Body,
    string Action,
    string Button,
    string Value,
    long? RewardId,
    bool IsRead
);
