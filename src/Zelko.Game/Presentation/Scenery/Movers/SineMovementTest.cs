namespace Zelko.Game.Presentation;

/// <summary>
/// Sways its node about where it began: far and slowly along Z, short and quickly along X. Where it began is taken in
/// the world, and the sway is laid out in its parent's frame.
/// </summary>
public sealed class SineMovementTest : Component
{
    private const float amplitudeX = 10f,
        amplitudeY = 5f;
    private const float omegaX = 1f,
        omegaZ = 5f;

    private Vector3 _startPosition;
    private float index;

    protected override void OnCreate() => _startPosition = Node.Position;

    protected override void OnTick()
    {
        index += Clock.Delta;
        Node.LocalPosition =
            _startPosition
            + new Vector3(amplitudeY * MathF.Sin(omegaZ * index), 0f, amplitudeX * MathF.Cos(omegaX * index));
    }
}
