namespace Zelko.Engine.Widgets;

/// <summary>Chained set-up, so that a layout reads like the tree it builds.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Anchors it, with its pivot at the same corner or edge, and offsets it from there (y up).</summary>
        public T At(Anchor anchor, float x = 0f, float y = 0f)
        {
            widget.Place(anchor, anchor.Pivot, new(x, y), widget.SizeDelta);
            return widget;
        }

        /// <summary>Offsets it from its present anchor, which at first is the parent's centre.</summary>
        public T At(float x, float y)
        {
            widget.AnchoredPosition = new(x, y);
            return widget;
        }

        /// <summary>Sets the size delta: along a stretched axis, 0 is as long as the parent and -48 leaves 24 at each end.</summary>
        public T Sized(float width, float height)
        {
            widget.SizeDelta = new(width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Fills the parent.</summary>
        public T Stretched(Insets margin = default)
        {
            Vector2 offCentre = new(margin.Left - margin.Right, margin.Bottom - margin.Top);
            widget.Place(Anchor.Fill, Anchor.Fill.Pivot, offCentre / 2f, -margin.Total);
            return widget;
        }

        public T Stretched(float left, float top, float right, float bottom) =>
            widget.Stretched(new(left, top, right, bottom));

        /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
        public T Pivoted(float x, float y)
        {
            Vector2 pivot = new(x, y);
            widget.Place(
                widget.Anchors,
                pivot,
                widget.AnchoredPosition + (pivot - widget.Pivot) * widget.SizeDelta,
                widget.SizeDelta
            );
            return widget;
        }

        public T Rotated(float degrees) => widget.Set(each => each.Angle = degrees);

        public T Named(string name) => widget.Set(each => each.Name = name);

        public T Clipping() => widget.Set(static each => each.Clips = true);

        /// <summary>Stops the pointer from reaching what lies behind.</summary>
        public T Blocking() => widget.Set(static each => each.CatchesInput = true);

        public T OutOfLayout() => widget.Set(static each => each.IgnoresLayout = true);

        /// <summary>Any other setting, without leaving the chain.</summary>
        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }

        /// <summary>Keeps a reference to a widget in the middle of a tree.</summary>
        public T As(out T reference) => reference = widget;
    }

    extension(Component component)
    {
        /// <summary>The node of a component that is part of the interface.</summary>
        public Widget Widget =>
            component.Node as Widget ?? throw new InvalidOperationException($"{component} is not on a widget.");
    }
}
