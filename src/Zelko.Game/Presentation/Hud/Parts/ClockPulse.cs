namespace Zelko.Game.Presentation;

/// <summary>Turns a clock red and makes it throb once time is running out.</summary>
public sealed class ClockPulse : Component
{
    private const float GrowthPerSecond = 1.5f,
        Largest = 1.3f;

    private static readonly Color Alarm = Color.Hex(0xFF4D4F);

    /// <summary>1 while it grows, -1 while it shrinks, and 0 before the warning.</summary>
    private float blinkFactor;

    public required Label Text { get; init; }

    public bool IsOn => blinkFactor != 0f;

    public void Warn()
    {
        if (!IsOn)
            (blinkFactor, Text.Color) = (1f, Alarm);
    }

    protected override void OnTick()
    {
        if (!IsOn)
            return;
        var scale = Text.LocalScale.X + blinkFactor * GrowthPerSecond * Clock.Delta;
        Text.LocalScale = new(scale);
        if (scale is >= Largest or <= 1f)
            blinkFactor = scale <= 1f ? 1f : -1f;
    }
}
