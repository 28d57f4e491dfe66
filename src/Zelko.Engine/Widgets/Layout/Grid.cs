namespace Zelko.Engine.Widgets;

/// <summary>Puts its children into equal cells, row by row. Unless told otherwise a row holds as many as fit.</summary>
public sealed class Grid(Vector2 cell, Vector2 spacing) : LayoutGroup("Grid")
{
    public int? Columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>With a fixed number of rows the grid grows sideways.</summary>
    public int? Rows
    {
        get;
        set => Change(ref field, value);
    }

    private protected override void Arrange(List<Widget> widgets)
    {
        var pitch = cell + spacing;
        var wanted = Rows is > 0
            ? (widgets.Count + Rows.Value - 1) / Rows.Value
            : Columns ?? (int)((Width - Padding.Total.X + spacing.X + 0.01f) / pitch.X);
        var columns = Math.Max(Math.Min(wanted, widgets.Count), 1);
        var block = new Vector2(columns, Math.Max((widgets.Count + columns - 1) / columns, 1)) * pitch - spacing;
        if (Hugs && Rows is > 0)
            Width = block.X + Padding.Total.X;
        else if (Hugs)
            Height = block.Y + Padding.Total.Y;

        var origin = Origin(block);
        for (var i = 0; i < widgets.Count; i++)
        {
            Resize(widgets[i], cell);
            Put(widgets[i], origin + new Vector2(i % columns, i / columns) * pitch);
        }
    }
}
