namespace Zelko.Server.Accounts;

/// <summary>A player or a rival, as read at the start of a request.</summary>
/// <param name="Gid">The id that the player's own game knows; other players never see it.</param>
internal sealed record Account(
    long Id,
    string? Email,
    string Gid,
    string ReferralCode,
    string? Nickname,
    bool WasRenamed,
    int Avatar,
    bool NeedsTutorial
)
{
    public string Name => Nickname ?? "Zelko";

    public bool IsRival => Email is null;
}
