namespace Zelko.Engine.Widgets;

/// <summary>Lines its children up from left to right, or from top to bottom. Given no breadth, it takes its children's.</summary>
public sealed class Stack(Axis axis, float spacing = 0f) : LayoutGroup(axis == Axis.Horizontal ? "Row" : "Column")
{
    private float broadest;

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    } = spacing;

    /// <summary>Whether the children are made as broad as the stack.</summary>
    public bool Fills
    {
        get;
        set => Change(ref field, value);
    }

    private int Along => (int)axis;
    private int Across => 1 - Along;

    /// <summary>As long as its children, which are centred on its line.</summary>
    public static Stack Row(float spacing, params IEnumerable<Node> children) =>
        new Stack(Axis.Horizontal, spacing) { Align = Anchor.Center, Hugs = true }.Holding(children);

    /// <summary>As tall as its children, which are made as wide as it is once it has a width.</summary>
    public static Stack Column(float spacing, params IEnumerable<Node> children) =>
        new Stack(Axis.Vertical, spacing)
        {
            Align = Anchor.Top,
            Hugs = true,
            Fills = true,
        }.Holding(children);

    private protected override Vector2 Constrain(Vector2 wanted) =>
        SizesItself(Across) ? wanted.WithElement(Across, broadest + Padding.Total[Across]) : wanted;

    private protected override void Arrange(List<Widget> widgets)
    {
        var breadth = (Size - Padding.Total)[Across];
        var length = Spacing * Math.Max(widgets.Count - 1, 0);
        broadest = 0f;
        foreach (var widget in widgets)
        {
            // Breadth comes first: it decides how tall wrapped text is.
            Resize(
                widget,
                Fills && !SizesItself(Across) && breadth > 0f
                    ? widget.SizeDelta.WithElement(Across, breadth)
                    : widget.SizeDelta
            );
            length += widget.Size[Along];
            broadest = MathF.Max(broadest, widget.Size[Across]);
        }

        Reflow();
        if (Hugs && Anchors.Min[Along] == Anchors.Max[Along])
            SizeDelta = SizeDelta.WithElement(Along, length + Padding.Total[Along]);

        var next = Origin(new(length))[Along];
        foreach (var widget in widgets)
        {
            Put(widget, Origin(widget.Size).WithElement(Along, next));
            next += widget.Size[Along] + Spacing;
        }
    }
}
