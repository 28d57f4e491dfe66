namespace Zelko.Engine.Widgets;

/// <summary>A widget that places its children itself, skipping inactive ones, whenever they or its size change.</summary>
public abstract class LayoutGroup(string name) : Widget(name)
{
    private readonly List<Widget> members = [];
    private bool rebuilding;

    /// <summary>When off, the children stay wherever they are put.</summary>
    public bool Arranges
    {
        get;
        set => Change(ref field, value);
    } = true;

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Align
    {
        get;
        set => Change(ref field, value);
    } = Anchor.TopLeft;

    /// <summary>Whether it grows and shrinks with its children, as the content of a scroll view must.</summary>
    public bool Hugs
    {
        get;
        set => Change(ref field, value);
    }

    public void Rebuild()
    {
        if (rebuilding || !Arranges)
            return;

        rebuilding = true;
        members.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, IgnoresLayout: false } member)
                members.Add(member);
        }

        Arrange(members);
        rebuilding = false;
    }

    protected override void OnChildrenChanged()
    {
        base.OnChildrenChanged();
        Rebuild();
    }

    private protected abstract void Arrange(List<Widget> widgets);

    private protected override void OnResized() => Rebuild();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Rebuild();
    }

    /// <summary>Where a block of this size starts, measured right and down from the top left corner.</summary>
    private protected Vector2 Origin(Vector2 block) =>
        new Vector2(Padding.Left, Padding.Top)
        + (Size - Padding.Total - block) * new Vector2(Align.Pivot.X, 1f - Align.Pivot.Y);

    private protected static void Resize(Widget member, Vector2 size) =>
        member.Place(Anchor.TopLeft, member.Pivot, member.AnchoredPosition, size);

    private protected static void Put(Widget member, Vector2 origin) =>
        member.AnchoredPosition = new Vector2(origin.X, -origin.Y - member.Height) + member.Size * member.Pivot;
}
