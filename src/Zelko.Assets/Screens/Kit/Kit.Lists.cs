namespace Zelko.Assets.Screens;

public static partial class Kit
{
    /// <summary>The strip along a scrolling view's edge that its bar takes; rows should be this much narrower.</summary>
    public const float ScrollbarRoom = 24f;

    /// <summary>Scrolls whatever is added to its content, a column or row that grows with its children.</summary>
    public static Widget Scroll(Axis axis, out ScrollView view, out Stack content, float spacing = Theme.Gap)
    {
        content =
            axis == Axis.Vertical ? Stack.Column(spacing).At(Anchor.TopEdge) : Stack.Row(spacing).At(Anchor.LeftEdge);
        return Scrolling(axis, content, withBar: axis == Axis.Vertical, out view);
    }

    /// <summary>A recycling, paged list from top to bottom. Its cells keep the size that their template gives them.</summary>
    public static Widget List(out PaginatedResueScrollList list, float spacing = 8f) =>
        Scrolling(Axis.Vertical, new Widget("Content"), withBar: true, out var view)
            .With(
                list = new()
                {
                    mScrollRect = view,
                    Direction = LIST_DIRECTION.VERTICAL,
                    Spacing = spacing,
                }
            );

    /// <summary>A recycling, paged list from left to right, between a previous and a next button.</summary>
    public static Widget Carousel(out PaginatedResueScrollList list, float spacing = Theme.Gap)
    {
        const float ArrowSize = 64f;
        var strip = Scrolling(Axis.Horizontal, new Widget("Content"), withBar: false, out var view);
        view.Widget.Stretched((ArrowSize + Theme.Gap, 0f));
        return strip
            .Holding(
                IconButton(Icon.ChevronLeft, out var previous, ArrowSize).At(Anchor.Left).Inactive(),
                IconButton(Icon.ChevronRight, out var next, ArrowSize).At(Anchor.Right).Inactive()
            )
            .With(
                list = new()
                {
                    mScrollRect = view,
                    Direction = LIST_DIRECTION.HORIZONTAL,
                    Alignment = LIST_SNAP_ALIGNMENT.CENTER_ALIGN,
                    Spacing = spacing,
                    prevButton = previous.button,
                    nextButton = next.button,
                }
            );
    }

    private static Widget Scrolling(Axis axis, Widget content, bool withBar, out ScrollView view)
    {
        view = new()
        {
            Content = content,
            Vertical = axis == Axis.Vertical,
            Horizontal = axis == Axis.Horizontal,
        };
        var frame = new Widget(
            "Scroll",
            new Widget("View", content).Stretched(0f, 0f, withBar ? ScrollbarRoom : 0f, 0f).With(view)
        );
        if (!withBar)
            return frame;

        var handle = Box(Theme.Gold, Image.Round).Stretched((5f, 0f));
        var track = Box(Theme.Raised, Image.Round).Stretched((5f, 0f));
        return frame.Holding(
            new Widget("Scrollbar", track, handle)
                .At(Anchor.RightEdge)
                .Sized(16f, 0f)
                .With(view.Scrollbar = new(axis) { Handle = handle })
        );
    }
}
