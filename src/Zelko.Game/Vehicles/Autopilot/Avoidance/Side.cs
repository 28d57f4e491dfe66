namespace Zelko.Game.Vehicles;

/// <summary>The way to steer, as a factor.</summary>
public enum Side
{
    Left = -1,
    Straight,
    Right,
}
