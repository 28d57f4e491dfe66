namespace Zelko.Engine.Widgets;

/// <summary>
/// A rectangle of the interface, laid out against its parent's, y up; later siblings are drawn on top. By itself it
/// shows nothing, and serves as a group, a mask or an invisible blocker. Layout is always up to date.
/// </summary>
public partial class Widget(string name = "Widget", params ReadOnlySpan<Node> children) : Node(name, children)
{
    /// <summary>Multiplies the alpha of everything from here down.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>Whether the pointer stops at this rectangle. Controls switch it on for their widget.</summary>
    public bool CatchesInput { get; set; }

    /// <summary>When off, the pointer passes through everything from here down.</summary>
    public bool AcceptsInput { get; set; } = true;

    /// <summary>Whether children are cut to this widget's shape, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle
    {
        get => LocalEuler.Z;
        set => LocalEuler = new(0f, 0f, value);
    }

    /// <summary>The middle of the rectangle in the world space that all canvases share.</summary>
    public Vector3 WorldCenter => PointToWorld(new(Rect.Center, 0f));

    public Vector2 PixelToLocal(Vector2 pixel) => PointToLocal(Canvas.PixelToWorld(pixel)).XY;

    /// <summary>Whether a point in the widget's own space lies on it.</summary>
    public virtual bool Contains(Vector2 point) => Rect.Contains(point);

    internal virtual void Paint(Painter painter) { }

    /// <summary>
    /// A rectangle of the widget's own space that holds everything <see cref="Paint"/> and <see cref="Clip"/> can
    /// reach, or null when that is not known.
    /// </summary>
    internal virtual Rect? Reach => null;

    internal virtual void Clip(Painter painter) => painter.Clip(Rect);
}
