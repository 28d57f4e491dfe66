/*
 * Carries three public chase flags, which CheckTargetVehicle leaves unchanged here.
 */
namespace Zelko.Game.Race;

/// <summary>Chases speeding racers.</summary>
public sealed partial class PoliceCar : Component
{
    public bool targetFixed,
        vehicleNotMoving,
        tempSpeed;

    public void CheckTargetVehicle() { }
}
