namespace Zelko.Server.Coins;

/// <summary>Coins that wait to be claimed. The id is the claim's transaction id.</summary>
internal sealed record Reward(long Id, int Coins, bool IsClaimed);
