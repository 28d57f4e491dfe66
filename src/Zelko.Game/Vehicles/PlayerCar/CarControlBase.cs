namespace Zelko.Game.Vehicles;

/// <summary>What the player's car has in common with the other players' cars: a speed, a floor and effects.</summary>
public class CarControlBase : Component
{
    /// <summary>Metres per second times the wheels' circumference: half the speedometer's reading.</summary>
    public float speed;
    public float smokeIntensity;

    /// <summary>Seconds in the air since the last landing sound.</summary>
    public float airborneTimer;
    public float prevAirBorneTime;
    public FloorType floor;

    /// <summary>The contact of the wheel that was looked at last.</summary>
    public WheelHit hit;

    public Action<FloorType>? _floorTypeUpdate;

    public GamePlayVFX gVfx
    {
        get => field ?? throw Unset.Error();
        set;
    }
    public Collider _collider
    {
        get => field ?? throw Unset.Error();
        set;
    }

    /// <summary>Sets <see cref="floor"/> from <see cref="hit"/>. A ramp counts as the floor that led to it.</summary>
    public Footing GroundCollision_FloorCheck(bool isOpponent)
    {
        switch (hit.Collider.Tag)
        {
            case Tags.Road:
                floor = FloorType.Road;
                if (GameManager._gameStatus == GameStatus.Race)
                    gVfx.SandSmoke(FloorType.Road, false);
                return Footing.Surface;
            case Tags.Ground:
                floor = FloorType.Ground;
                return Footing.Surface;
            case Tags.Sand when isOpponent:
                return Footing.Surface;
            case Tags.Sand:
                floor = FloorType.Sand;
                gVfx.SandSmoke(FloorType.Sand, true);
                return Footing.Surface;
            case Tags.Ramp or Tags.PowerUpRamp or Tags.RoadRamp:
                return Footing.Ramp;
            default:
                floor = FloorType.None;
                return Footing.Other;
        }
    }
}
