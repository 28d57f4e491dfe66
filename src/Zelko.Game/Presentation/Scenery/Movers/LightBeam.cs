namespace Zelko.Game.Presentation;

/// <summary>Sweeps a searchlight to and fro.</summary>
public sealed class LightBeam : Component
{
    private const float SweepDegrees = 100f;

    /// <summary>Seconds for one sweep.</summary>
    public required float time { get; init; }

    protected override void OnStart() =>
        Node.RotateTo(new(Node.Euler.X + SweepDegrees, Node.LocalEuler.Y, 0f), time)
            .Eased(Ease.InOutSine)
            .Looping(LoopMode.Yoyo);
}
