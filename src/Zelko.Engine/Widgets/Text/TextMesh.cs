namespace Zelko.Engine.Widgets;

/// <summary>Text as flat triangles in the XY plane, facing -Z so that it reads from behind a camera that looks along +Z.</summary>
public static class TextMesh
{
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    /// <param name="style">Its size is in metres; its colour, and colour tags, go into the vertices.</param>
    /// <param name="align">The point of the text that lies at the origin.</param>
    /// <param name="maxWidth">Longer text is scaled down to this.</param>
    public static Mesh Build(
        string text,
        TextStyle style,
        Anchor align,
        float maxWidth = float.PositiveInfinity,
        bool rich = false
    )
    {
        var block = new TextBlock();
        block.Read(text, style, rich);
        block.Arrange(float.PositiveInfinity, align.Pivot.X);
        var scale = block.Size.X > maxWidth ? maxWidth / block.Size.X : 1f;
        Vector2 lift = new(0f, block.Size.Y * (1f - align.Pivot.Y));

        var corners = 0;
        foreach (var letter in block.Letters)
            corners += letter.Glyph.Trapezoids.Length;
        var (vertices, filled) = (new Vertex[corners], 0);
        foreach (var letter in block.Letters)
        foreach (var corner in letter.Glyph.Trapezoids)
        {
            var lean = letter.Slanted ? (corner.Y - Font.CapHeight / 2f) * Font.ItalicSlant : 0f;
            var point =
                lift
                + letter.Position
                + new Vector2(corner.X + lean, corner.Y) * letter.Size
                + new Vector2(letter.Bearing, 0f);
            vertices[filled++] = new(
                new(point * scale, 0f),
                Vector3.Back,
                Vector2.Zero,
                (letter.Color ?? style.Color).Pack()
            );
        }

        var indices = new int[vertices.Length / 4 * QuadCorners.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length];
        return new(vertices, indices);
    }
}
