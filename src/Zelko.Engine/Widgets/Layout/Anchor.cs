namespace Zelko.Engine.Widgets;

/// <summary>Where a widget holds on to its parent, as shares of the parent's rectangle; the pivot goes with it.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor TopLeft = Point(0f, 1f);
    public static readonly Anchor Top = Point(0.5f, 1f);
    public static readonly Anchor TopRight = Point(1f, 1f);
    public static readonly Anchor Left = Point(0f, 0.5f);
    public static readonly Anchor Center = Point(0.5f, 0.5f);
    public static readonly Anchor Right = Point(1f, 0.5f);
    public static readonly Anchor BottomLeft = Point(0f, 0f);
    public static readonly Anchor Bottom = Point(0.5f, 0f);
    public static readonly Anchor BottomRight = Point(1f, 0f);

    // These stretch along one axis, where the size delta is what the widget has more than its parent.
    public static readonly Anchor TopEdge = new(new(0f, 1f), new(1f, 1f));
    public static readonly Anchor BottomEdge = new(new(0f, 0f), new(1f, 0f));
    public static readonly Anchor LeftEdge = new(new(0f, 0f), new(0f, 1f));
    public static readonly Anchor RightEdge = new(new(1f, 0f), new(1f, 1f));
    public static readonly Anchor FullWidth = new(new(0f, 0.5f), new(1f, 0.5f));
    public static readonly Anchor FullHeight = new(new(0.5f, 0f), new(0.5f, 1f));

    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);

    public Vector2 Pivot => (Min + Max) / 2f;

    public static Anchor Point(float x, float y) => new(new(x, y), new(x, y));
}
