namespace Zelko.Engine.Widgets;

/// <summary>Moves a content widget inside its own, clipping widget: by drag with inertia, by wheel, or from code.</summary>
public sealed partial class ScrollView : Component
{
    private (Vector2 Position, Vector2 Slack)? reported;

    /// <summary>Once a tick when the content has moved or changed size, whoever did it; gives <see cref="Position"/>.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>A child of this widget, with any anchors and pivot.</summary>
    public required Widget Content { get; init; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }
    public Scrollbar? Scrollbar { get; set; }

    /// <summary>0..1 on each axis, beyond while pulled past an end; 0 is the left, and the bottom.</summary>
    public Vector2 Position
    {
        get => new(PositionAlong(0), PositionAlong(1));
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => PositionAlong(0);
        set => MoveTo(0, value);
    }

    /// <summary>1 is the top.</summary>
    public float VerticalPosition
    {
        get => PositionAlong(1);
        set => MoveTo(1, value);
    }

    /// <summary>How much longer the content is than the view.</summary>
    public Vector2 Slack => Vector2.Max(Content.Size - this.Widget.Size, Vector2.Zero);

    /// <summary>How far the view's corner lies inside the content. Content that is too short rests by its pivot.</summary>
    private Vector2 Offset =>
        this.Widget.Rect.Min - Content.LocalPosition.XY + Vector2.Max(Content.Size, this.Widget.Size) * Content.Pivot;

    protected override void OnCreate() => (this.Widget.Clips, this.Widget.CatchesInput) = (true, true);

    protected override void OnLateTick()
    {
        Glide(Clock.UnscaledDelta);
        Scrollbar?.Follow(this);
        if (reported == (Content.AnchoredPosition, Slack))
            return;
        reported = (Content.AnchoredPosition, Slack);
        Scrolled?.Invoke(Position);
    }

    private float PositionAlong(int axis) =>
        Slack[axis] > 0f ? Offset[axis] / Slack[axis]
        : MathF.Abs(Offset[axis]) < 0.5f ? axis
        : Offset[axis] > 0f ? 1f
        : 0f;

    private void MoveTo(int axis, float position)
    {
        StopMovement();
        Content.AnchoredPosition += Vector2.Zero.WithElement(axis, Offset[axis] - position * Slack[axis]);
    }
}
