namespace Zelko.Game.Vehicles;

/// <summary>The surface under a car.</summary>
public enum FloorType : byte
{
    Road,
    Ground,
    Sand,
    Ramp,
    None,
}
