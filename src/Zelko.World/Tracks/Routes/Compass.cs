namespace Zelko.World.Tracks;

/// <summary>The world axis that a road mostly follows: forward is +Z and right is +X.</summary>
public enum Compass
{
    Forward,
    Backward,
    Left,
    Right,
}
