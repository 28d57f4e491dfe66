namespace Zelko.Game.Presentation;

/// <summary>One icon on the minimap. A police car's blinks, under a turning light.</summary>
public sealed class MiniMapIcon : Component
{
    private const float BlinkSeconds = 0.25f;
    private const float LightDegreesPerSecond = 450f;

    private static readonly Color SirenRed = Color.Hex(0xFF2B3A),
        SirenBlue = Color.Hex(0x2B7BFF);

    /// <summary>Turned to its object's heading.</summary>
    public required Image arrowRect { get; init; }

    public Widget? policeIndicator_Rect { get; init; }

    protected override void OnTick()
    {
        if (policeIndicator_Rect is not { } light)
            return;
        arrowRect.Color = Color.Lerp(SirenRed, SirenBlue, Scalar.PingPong(Clock.Time / BlinkSeconds, 1f));
        light.Angle = Clock.Time * LightDegreesPerSecond % 360f;
    }
}
