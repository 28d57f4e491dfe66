/*
 * Keeps a handle in step with a scroll view in both directions. The view calls Follow each late
 * tick, which remembers the view and places the handle; a press or drag sets the view's Position,
 * and the handle catches up at the next Follow.
 */
namespace Zelko.Engine.Widgets;

/// <summary>Shows which part of a scroll view's content is in sight, and moves it. It fades away when everything fits.</summary>
public sealed class Scrollbar(Axis axis) : Control, IDragListener
{
    private const float ShortestHandle = 0.08f;

    private ScrollView? view;
    private float length = 1f;

    /// <summary>A child of this widget.</summary>
    public required Widget Handle { get; init; }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (IsPressed)
            OnPress(pointer);
    }

    internal void Follow(ScrollView scrollView)
    {
        view = scrollView;
        var along = (int)axis;
        var scrolls = view.Slack[along] > 0.5f;
        (this.Widget.Opacity, this.Widget.AcceptsInput) = (scrolls ? 1f : 0f, scrolls);
        length = scrolls ? MathF.Max(view.Widget.Size[along] / view.Content.Size[along], ShortestHandle) : 1f;
        // A view of 400 over content of 1000 has length 0.4, so the start runs from 0 to 0.6.
        var start = Scalar.Clamp01(view.Position[along]) * (1f - length);
        Handle.Anchors = new(Vector2.Zero.WithElement(along, start), Vector2.One.WithElement(along, start + length));
    }

    protected override void OnPress(PointerEvent pointer)
    {
        var share = this.Widget.Rect.ShareOf(this.Widget.PixelToLocal(pointer.Position))[(int)axis];
        // Puts the handle's middle under the pointer: at length 0.4, shares 0.2 to 0.8 span the
        // whole scroll.
        view?.Position = view.Position.WithElement((int)axis, Scalar.InverseLerp(length / 2f, 1f - length / 2f, share));
    }
}
