/*
 * Each time the widget is enabled, it is put at its displaced start, and after the delay a
 * sequence fades, slides and scales it back to its place.
 */
namespace Zelko.Game.Presentation;

/// <summary>Brings its widget in whenever it appears: fading, from an offset and from another size.</summary>
public sealed class Entrance(float delaySeconds = 0f, Vector2 offset = default, float scale = 1f) : Component
{
    private const float Seconds = 0.35f;

    private Sequence? entering;

    protected override void OnEnable()
    {
        // An interrupted entrance jumps to its end first; otherwise the position read as rest
        // below would be a point on the way.
        entering?.Complete();
        var (widget, rest) = (this.Widget, this.Widget.AnchoredPosition);
        (widget.Opacity, widget.AnchoredPosition, widget.LocalScale) = (0f, rest + offset, new(scale));
        entering = Tween
            .Sequence()
            .AppendInterval(delaySeconds)
            .Append(widget.FadeGroupTo(1f, Seconds))
            .Join(widget.SlideTo(rest, Seconds).Eased(Ease.OutCubic))
            .Join(widget.ScaleTo(1f, Seconds).Eased(Ease.OutBack));
    }
}
