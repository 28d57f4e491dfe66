namespace Zelko.Engine.Widgets;

public partial class Widget
{
    private Anchor anchors = Anchor.Center;
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;
    private Vector2 size;
    private Rect laidOut;

    public event Action? Resized;

    /// <summary>Setting them keeps pivot, anchored position and size delta.</summary>
    public Anchor Anchors
    {
        get => anchors;
        set => Place(value, pivot, anchoredPosition, sizeDelta);
    }

    /// <summary>The share of its own rectangle at which it is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Place(anchors, value, anchoredPosition, sizeDelta);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Place(anchors, pivot, value, sizeDelta);
    }

    /// <summary>The size beyond the span of the anchors: for a point anchor, simply the size.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Place(anchors, pivot, anchoredPosition, value);
    }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan.Size;
    }

    /// <summary>Of the anchored position.</summary>
    public float X
    {
        get => anchoredPosition.X;
        set => AnchoredPosition = anchoredPosition with { X = value };
    }

    /// <summary>Of the anchored position.</summary>
    public float Y
    {
        get => anchoredPosition.Y;
        set => AnchoredPosition = anchoredPosition with { Y = value };
    }

    public float Width
    {
        get => size.X;
        set => SizeDelta = sizeDelta with { X = value - AnchorSpan.Width };
    }

    public float Height
    {
        get => size.Y;
        set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Height };
    }

    /// <summary>In its own space, whose origin is the pivot.</summary>
    public Rect Rect => laidOut;

    /// <summary>From the parent's pivot to this one; moving it moves the anchored position too.</summary>
    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set => AnchoredPosition = value.XY - AnchorSpan.At(pivot);
    }

    /// <summary>Keeps its own place inside a layout group, as a background does.</summary>
    public bool IgnoresLayout { get; set; }

    private protected Widget? ParentWidget
    {
        get
        {
            var above = Parent;
            while (above is not (null or Widget))
                above = above.Parent;
            return above as Widget;
        }
    }

    private protected virtual Rect AnchorSpan =>
        ParentWidget?.Rect is { } outer ? new(outer.At(anchors.Min), outer.At(anchors.Max)) : default;

    public void Place(Anchor newAnchors, Vector2 newPivot, Vector2 position, Vector2 newSizeDelta)
    {
        (anchors, pivot, anchoredPosition, sizeDelta) = (newAnchors, newPivot, position, newSizeDelta);
        Reflow();
    }

    protected override void OnParentChanged() => Reflow();

    /// <summary>Widgets under a plain node are not told when that node arrives.</summary>
    protected override void OnChildrenChanged()
    {
        if (Children is [.., not Widget and var holder])
            ReflowChildren(holder);
    }

    /// <summary>Lets a widget insist on another size than its anchors give.</summary>
    private protected virtual Vector2 Constrain(Vector2 wanted) => wanted;

    private protected virtual void OnResized() { }

    /// <summary>Neither sized nor stretched along this axis, which leaves its length to its content.</summary>
    private protected bool SizesItself(int axis) => sizeDelta[axis] == 0f && anchors.Min[axis] == anchors.Max[axis];

    private protected void Reflow()
    {
        var span = AnchorSpan;
        var (rectBefore, sizeBefore) = (laidOut, size);
        size = Constrain(span.Size + sizeDelta);
        laidOut = new(-size * pivot, size * (Vector2.One - pivot));
        base.LocalPosition = new(span.At(pivot) + anchoredPosition, 0f);
        if (laidOut == rectBefore)
            return;

        ReflowChildren(this);
        if (size == sizeBefore)
            return;
        OnResized();
        (Parent as LayoutGroup)?.Rebuild();
        Resized?.Invoke();
    }

    private static void ReflowChildren(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is Widget child)
                child.Reflow();
            else
                ReflowChildren(node.Children[i]);
        }
    }
}
