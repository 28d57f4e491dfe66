/*
 * Blocks the back button and blinks its bars during short waits. Each show darkens the bars and
 * replaces the loop with a new one, which hide kills.
 */
namespace Zelko.Game.UI;

/// <summary>The overlay for short waits: four bars that blink in pairs.</summary>
public sealed class MiniLoadingController : Screen_Base
{
    private const float StepSeconds = 0.3f;

    private Sequence? sq;

    /// <summary>Exactly four.</summary>
    public required IReadOnlyList<Image> miniLoadingBar_Image { get; init; }

    public override void Show()
    {
        base.Show();
        foreach (var bar in miniLoadingBar_Image)
            bar.Alpha = 0f;

        sq?.Kill();
        // One round takes 1.2 seconds, four steps of 0.3: a wait, the inner bars, the outer bars,
        // then all four go dark.
        sq = Tween
            .Sequence()
            .AppendInterval(StepSeconds)
            .Append(Fade(1f, 1, 2))
            .Append(Fade(1f, 0, 3))
            .Append(Fade(0f, 0, 1, 2, 3))
            .Looping()
            .Unscaled();
    }

    public override void Hide(Action? onAnimComplete)
    {
        sq?.Kill();
        base.Hide(onAnimComplete);
    }

    public override void DeviceBack() { }

    /// <summary>
    /// Joined fades run together, so a group counts as one step.
    /// </summary>
    private Sequence Fade(float alpha, params ReadOnlySpan<int> bars)
    {
        var together = Tween.Sequence();
        foreach (var index in bars)
            together.Join(miniLoadingBar_Image[index].FadeTo(alpha, StepSeconds));
        return together;
    }
}
