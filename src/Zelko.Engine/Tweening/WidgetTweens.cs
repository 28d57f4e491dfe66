/*
 * Builds interface tweens by passing Tween.To a getter and a setter for one property, with the
 * changed object itself as target. That object is what Tween.KillAll and CompleteAll match. Each
 * tween returned is already playing and can be adjusted through the chained calls of TweenOptions.
 */
namespace Zelko.Engine.Tweening;

/// <summary>Tweens of the interface. To slide is to change the anchored position.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        public Tween SlideTo(Vector2 to, float seconds) =>
            Tween.To(widget, () => widget.AnchoredPosition, value => widget.AnchoredPosition = value, to, seconds);

        // Writes X alone, so it can run beside SlideYTo with a different length or ease; SlideTo
        // writes both axes on every step.
        public Tween SlideXTo(float to, float seconds) =>
            Tween.To(widget, () => widget.X, value => widget.X = value, to, seconds);

        public Tween SlideYTo(float to, float seconds) =>
            Tween.To(widget, () => widget.Y, value => widget.Y = value, to, seconds);

        /// <summary>To a size delta.</summary>
        public Tween ResizeTo(Vector2 to, float seconds) =>
            Tween.To(widget, () => widget.SizeDelta, value => widget.SizeDelta = value, to, seconds);

        /// <summary>Fades the widget with everything under it.</summary>
        public Tween FadeGroupTo(float opacity, float seconds) =>
            Tween.To(widget, () => widget.Opacity, value => widget.Opacity = value, opacity, seconds);
    }

    extension(Graphic graphic)
    {
        /// <summary>Fades the graphic's own colour, and not its children.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

        // All channels share one eased progress, and at a progress of exactly 1 the target itself
        // is written, so no rounding error remains.
        public Tween ColorTo(Color to, float seconds) =>
            Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, to, seconds);
    }

    public static Tween FillTo(this Image image, float to, float seconds) =>
        Tween.To(image, () => image.Fill, value => image.Fill = value, to, seconds);

    /// <summary>
    /// With a length above zero the start is read at the first step, so a delayed tween sets off
    /// from the slider's value by then.
    /// </summary>
    public static Tween ValueTo(this Slider slider, float to, float seconds) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, to, seconds);
}
