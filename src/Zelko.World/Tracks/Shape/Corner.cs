namespace Zelko.World.Tracks;

/// <summary>Where two straights would meet, and the radius of the arc that joins them instead.</summary>
public readonly record struct Corner(float X, float Z, float Radius = 0f);
