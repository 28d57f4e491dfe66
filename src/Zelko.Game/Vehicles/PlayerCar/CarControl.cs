namespace Zelko.Game.Vehicles;

/// <summary>Drives the player's car.</summary>
public sealed partial class CarControl : CarControlBase
{
    public float accel;
    public CarPerformance carSetting = new();
}
