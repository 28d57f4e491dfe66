namespace Zelko.Server.Coins;

/// <summary>Where a claimable reward comes from, numbered as on the wire.</summary>
internal enum RewardKind
{
    Referral = 1,
    Mission = 2,
    Inbox = 3,
}
