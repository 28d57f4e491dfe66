namespace Zelko.Game.Vehicles;

/// <summary>What the bots' difficulty and a police chase start from.</summary>
public sealed class VehicleStatsAI : Component
{
    /// <summary>Motor torque.</summary>
    public float accel;

    /// <summary>A police car's speed in a chase.</summary>
    public float maxSpeed;
}
