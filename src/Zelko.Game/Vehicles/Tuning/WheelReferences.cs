namespace Zelko.Game.Vehicles;

/// <summary>Each wheel's steering pivot and spinning part, in the order of <see cref="WheelSide"/>.</summary>
public sealed class WheelReferences
{
    public readonly Node[] parent = new Node[4];
    public readonly Node[] rotatingObjects = new Node[4];
}
