namespace Zelko.Engine.Widgets;

/// <summary>
/// The root of a piece of interface, as large as the window and never smaller than 1920 x 1080 units. All canvases
/// share one world space, in those units, with its origin in the middle of the window.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1920f, 1080f);

    public Canvas(string name, int order = 0, params ReadOnlySpan<Node> children)
        : base(name)
    {
        (Order, SizeDelta) = (order, ReferenceSize);
        Add(new Registration(this));
        foreach (var child in children)
            AddChild(child);
    }

    public static float PixelsPerUnit => MathF.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y);

    /// <summary>The size of the window in units.</summary>
    public static Vector2 WindowSize => Display.Size / PixelsPerUnit;

    /// <summary>Higher orders are drawn on top; among equals, the one activated last.</summary>
    public int Order { get; set; }

    /// <summary>A camera whose view, such as particles, is drawn over this canvas for as long as it runs.</summary>
    public Component? Camera { get; set; }

    private protected override Rect AnchorSpan => default;

    public static Vector3 PixelToWorld(Vector2 pixel) => new((pixel - Display.Size / 2f) / PixelsPerUnit, 0f);

    public static Vector2 WorldToPixel(Vector3 world) => world.XY * PixelsPerUnit + Display.Size / 2f;

    internal void FitWindow()
    {
        if (SizeDelta != WindowSize)
            SizeDelta = WindowSize;
    }

    private sealed class Registration(Canvas canvas) : Component
    {
        protected override void OnEnable()
        {
            canvas.FitWindow();
            Canvases.Current.Add(canvas);
        }

        protected override void OnDisable() => Canvases.Current.Remove(canvas);
    }
}
