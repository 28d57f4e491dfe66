namespace Zelko.Game.Presentation;

/// <summary>Makes its node swell and shrink without end.</summary>
public sealed class TeleportPartsAnimator : Component
{
    public required Vector3 MaxScale { get; init; }

    /// <summary>Seconds from one size to the other.</summary>
    public required float speed { get; init; }

    protected override void OnCreate() => Node.ScaleTo(MaxScale, speed).Linear().Looping(LoopMode.Yoyo);
}
