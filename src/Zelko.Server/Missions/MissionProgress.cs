namespace Zelko.Server.Missions;

/// <summary>How far a player is with one of the day's missions. A finished one has a reward.</summary>
internal sealed record MissionProgress(Mission Mission, double Progress, Reward? Reward);
