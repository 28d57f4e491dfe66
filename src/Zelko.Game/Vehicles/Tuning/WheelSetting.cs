namespace Zelko.Game.Vehicles;

/// <summary>Wheel sizes and suspension, and the wheels' live state in a race.</summary>
public sealed class WheelSetting
{
    public float springs = 40000f;
    public float dampers = 2000f;
    public float radiusFront = 0.35f;
    public float radiusRear = 0.35f;

    /// <summary>Of a back wheel. A car's speed figure is its metres per second times this.</summary>
    public float circumference;

    /// <summary>Kilograms per wheel.</summary>
    public float Weight = 20f;

    /// <summary>The suspension's travel.</summary>
    public float Distance = 0.2f;
    public float forceAppPointDistance = 0.15f;

    public bool handBrake;
    public bool isDrifting;
    public bool isAirborne;
}
