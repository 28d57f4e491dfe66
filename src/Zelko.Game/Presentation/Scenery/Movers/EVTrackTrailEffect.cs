namespace Zelko.Game.Presentation;

/// <summary>Runs pulses of light along a strip in the road, just as the arrows run on the walls.</summary>
public sealed class EVTrackTrailEffect : ArrowMovements;
