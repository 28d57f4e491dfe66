namespace Zelko.Game.Vehicles;

/// <summary>Each wheel's steering pivot and spinning part, in the order of <see cref="WheelSide"/>.</summary>
public sealed class WheelReferences
{
    public readonly Node[] parent = new Node[4];
    public readonly Node[] rotatingObjects = new Node[4];

    /// <summary>For a burn-out on the grid. The right wheel is mounted the other way round.</summary>
    public void SpinRearWheels(float degrees)
    {
        rotatingObjects[0].Rotate(-degrees, 0f, 0f);
        rotatingObjects[1].Rotate(degrees, 0f, 0f);
    }
}
