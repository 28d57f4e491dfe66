namespace Zelko.Game.Presentation;

/// <summary>Spins its node about the world's vertical.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100f;

    protected override void OnTick() => Node.RotateAround(Node.Position, Vector3.Up, DegreesPerSecond * Clock.Delta);
}
