namespace Zelko.Game.Vehicles;

/// <summary>The order of every list of a car's four wheels.</summary>
public enum WheelSide : byte
{
    BackRight,
    BackLeft,
    FrontRight,
    FrontLeft,
}
