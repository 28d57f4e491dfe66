namespace Zelko.Assets.Screens;

/// <summary>Lines the cells of a list's rows up under their column titles.</summary>
internal sealed class ListTable(float rowHeight, params TableColumn[] columns)
{
    public const float HeaderHeight = 48f;

    private const float CellMargin = 16f;

    public static readonly TextStyle Words = Theme.Strong.Sized(26f);
    public static readonly TextStyle Number = Theme.Figure.Sized(26f);

    public float RowWidth { get; } = columns.Sum(column => column.Width);

    /// <summary>With the scroll bar.</summary>
    public float Width => RowWidth + Kit.ScrollbarRoom;

    /// <summary>For text from the server, which is shown as it is and cut short when it is too long.</summary>
    public static Label Cell(TextStyle style, out Label label) => label = Kit.Text(style).Untrusted();

    /// <summary>Two lines in one cell, the second smaller.</summary>
    public static Widget TwoLines(Label first, Label second, Anchor align) =>
        new Widget(
            "Lines",
            first.Aligned(align).At(Anchor.FullWidth, 0f, 16f).Sized(0f, 40f),
            second.Aligned(align).At(Anchor.FullWidth, 0f, -18f).Sized(0f, 34f)
        );

    public Widget Header(out Label[] titles)
    {
        titles = [.. columns.Select(column => Kit.Text(Theme.Caption, column.Title))];
        return Arrange(new Widget("Titles").At(Anchor.TopLeft).Sized(RowWidth, HeaderHeight), titles);
    }

    /// <summary>One cell for each column, on the given ground. A cell without a size of its own fills its column.</summary>
    public Widget Row(Widget ground, params Widget[] cells) => Arrange(ground.Sized(RowWidth, rowHeight), cells);

    /// <summary>The titles over a list that pages, and what is shown in their place when it is empty.</summary>
    public Widget Paged(
        Icon icon,
        string emptyText,
        out ServerListView view,
        string rowKey = "",
        Func<Node>? rowTemplate = null
    )
    {
        var header = Header(out var titles);
        var headerHeight = Array.Exists(titles, title => title.Value != "") ? HeaderHeight : 0f;
        var table = new Widget("Table", header, Kit.List(out var list).Stretched(0f, headerHeight, 0f, 0f))
            .At(Anchor.FullHeight)
            .Sized(Width, 0f)
            .Inactive();
        var notice = Kit.EmptyNotice(icon, emptyText, out _).Inactive();
        view = new()
        {
            List = list,
            Table = table,
            EmptyNotice = notice,
            RowKey = rowKey,
            RowTemplate = rowTemplate,
        };
        return Kit.Screen("List", table, notice);
    }

    private Widget Arrange(Widget row, IEnumerable<Widget> cells)
    {
        var x = 0f;
        foreach (var (column, cell) in columns.Zip(cells))
        {
            if (cell is Label label)
                label.Aligned(column.Align).Stretched();
            else if (cell is not Stack && cell.SizeDelta == Vector2.Zero)
                cell.Stretched();
            else
                cell.At(column.Align);
            row.AddChild(
                new Widget("Cell", cell).At(Anchor.LeftEdge, x + CellMargin).Sized(column.Width - 2f * CellMargin, 0f)
            );
            x += column.Width;
        }

        return row;
    }
}
