namespace Zelko.Game.Presentation;

/// <summary>Sweeps a searchlight to and fro.</summary>
public sealed class LightBeam : Component
{
    private const float SweepDegrees = 100f;

    /// <summary>Seconds for one sweep.</summary>
    public required float time { get; init; }

    /// <summary>It first settles upright on its own line, then sweeps between there and its full swing.</summary>
    protected override void OnStart()
    {
        var (pitch, heading) = (Node.Euler.X, Node.LocalEuler.Y);
        Node.RotateTo(new(pitch, heading, 0f), time)
            .Eased(Ease.InOutSine)
            .OnComplete(() =>
                Node.RotateTo(new(pitch + SweepDegrees, heading, 0f), time).Eased(Ease.InOutSine).Looping(LoopMode.Yoyo)
            );
    }
}
