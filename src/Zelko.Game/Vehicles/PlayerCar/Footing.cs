namespace Zelko.Game.Vehicles;

/// <summary>What a wheel stands on, as far as the next flight is concerned.</summary>
public enum Footing : byte
{
    Other,
    Surface,
    Ramp,
}
