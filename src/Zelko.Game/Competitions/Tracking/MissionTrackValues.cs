namespace Zelko.Game.Competitions;

/// <summary>The conditions of one mission.</summary>
public sealed class MissionTrackValues;
