namespace Zelko.Engine.Widgets;

/// <summary>All active canvases: what they show, and what lies under the pointer.</summary>
public sealed class Canvases : EngineService
{
    private const float Invisible = 1f / 255f;

    private readonly List<Canvas> canvases = [];
    private readonly Painter painter = new();

    public Canvases() => InputQueue.Current.Happened += Router.Handle;

    public static Canvases Current => Runtime.Service<Canvases>();

    /// <summary>Whether something of the interface would catch a click now.</summary>
    public static bool IsPointerOverUI => Current.HitTest(Mouse.Position) is not null;

    /// <summary>The field that takes the keyboard, if any.</summary>
    public TextInput? Focused => Router.Focused;

    internal InputRouter Router { get; } = new();

    /// <summary>What to draw over the world now; valid until the next call.</summary>
    public DrawList Draw()
    {
        Prepare();
        painter.Begin();
        foreach (var canvas in canvases)
        {
            Paint(canvas, 1f);
            if (canvas.Camera is { IsRunning: true } camera)
                painter.List.AddCamera(camera);
        }

        return painter.List;
    }

    /// <summary>The topmost widget that catches input at a pixel.</summary>
    public Widget? HitTest(Vector2 pixel)
    {
        Prepare();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i], pixel) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The active widgets that are not faded or scaled away, back to front. Not for each frame.</summary>
    public IEnumerable<Widget> Shown()
    {
        Prepare();
        return [.. canvases.SelectMany(Shown)];
    }

    /// <summary>The shown labels whose text does not fit their box.</summary>
    public IEnumerable<Label> Overflowing() =>
        Shown().OfType<Label>().Where(label => label.Alpha > 0f && label.Overflows);

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    protected internal override void BeginTick() => Router.RefreshHover();

    private static bool IsPartOfParent(Node child) => child.Active && child is not Canvas;

    private static bool IsHidden(Widget widget) =>
        widget.Opacity < Invisible || widget.LocalScale is { X: 0f } or { Y: 0f };

    private static IEnumerable<Widget> Shown(Node node)
    {
        var below = node.Children.Where(IsPartOfParent).SelectMany(Shown);
        return node is not Widget widget ? below
            : IsHidden(widget) ? []
            : below.Prepend(widget);
    }

    private static Widget? HitTest(Node node, Vector2 pixel)
    {
        var widget = node as Widget;
        if (widget is { AcceptsInput: false } || node.LocalScale is { X: 0f } or { Y: 0f })
            return null;
        var inside = widget is { Clips: true } or { CatchesInput: true } && widget.Contains(widget.PixelToLocal(pixel));
        if (widget is { Clips: true } && !inside)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsPartOfParent(node.Children[i]) && HitTest(node.Children[i], pixel) is { } hit)
                return hit;
        }

        return inside && widget is { CatchesInput: true } ? widget : null;
    }

    private void Paint(Node node, float opacity)
    {
        var clipsBefore = painter.ClipCount;
        if (node is Widget widget)
        {
            if (IsHidden(widget))
                return;
            painter.Enter(widget, opacity *= MathF.Min(widget.Opacity, 1f));

            // What lies wholly outside the window would only make triangles that are thrown away; under a widget
            // that clips, so would everything it holds.
            var isOutside = widget.Reach is { } reach && painter.IsOutsideWindow(reach);
            if (isOutside && widget.Clips)
                return;
            if (!isOutside)
                widget.Paint(painter);
            if (widget.Clips)
                widget.Clip(painter);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (IsPartOfParent(node.Children[i]))
                Paint(node.Children[i], opacity);
        }

        painter.ClipCount = clipsBefore;
    }

    /// <summary>Fits the canvases to the window and sorts them, keeping the order of equals.</summary>
    private void Prepare()
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].FitWindow();
            for (var j = i; j > 0 && canvases[j - 1].Order > canvases[j].Order; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }
    }
}
