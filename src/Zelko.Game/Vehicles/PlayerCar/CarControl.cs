namespace Zelko.Game.Vehicles;

/// <summary>Drives the player's car.</summary>
public sealed partial class CarControl : Component
{
    public float speed;
    public float accel;
    public CarPerformance carSetting = new();
}
