/*
 * Each tick turns the node towards its parent, twirls both rotators about its forward axis and
 * moves it closer to a point one unit up in the parent's own space, where it destroys itself.
 */
namespace Zelko.Game.Presentation;

/// <summary>Flies from a key to the mystery box that is its parent, and ends there.</summary>
public sealed class KeyTrail : Component
{
    private static readonly Vector3 Goal = Vector3.Up;

    public required Node rotator1 { get; init; }
    public required Node rotator2 { get; init; }
    public required float rotatorSpeed { get; init; }
    public required float moveSpeed { get; init; }

    protected override void OnTick()
    {
        if (Node.Parent is { } box)
            Node.LookAt(box.Position);
        Twirl(rotator1);
        Twirl(rotator2);
        Node.LocalPosition = Vector3.MoveTowards(Node.LocalPosition, Goal, moveSpeed * Clock.Delta);
        // An exact comparison works because MoveTowards stops on the goal instead of passing it.
        if (Node.LocalPosition == Goal)
            Node.Destroy();
    }

    private void Twirl(Node rotator) =>
        rotator.RotateAround(Node.Position, Node.Forward, rotatorSpeed * Dice.Shared.Range(0, 360) * Clock.Delta);
}
