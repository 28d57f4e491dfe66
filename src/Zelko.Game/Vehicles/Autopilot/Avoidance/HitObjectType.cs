namespace Zelko.Game.Vehicles;

/// <summary>What the autopilot takes an obstacle for.</summary>
public enum HitObjectType
{
    None,
    Wall,
    Vehicle,
    Powerup,
}
