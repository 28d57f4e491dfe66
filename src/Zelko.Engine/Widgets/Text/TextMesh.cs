namespace Zelko.Engine.Widgets;

/// <summary>Text as flat clockwise triangles in the XY plane, facing -Z so that it reads from behind a camera that looks along +Z.</summary>
public static class TextMesh
{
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

        var (corners, triangles) = (0, 0);
        foreach (var letter in block.Letters)
            (corners, triangles) = (
                corners + letter.Glyph.Mesh.Corners.Length,
                triangles + letter.Glyph.Mesh.Triangles.Length
            );
        var (vertices, indices, filled, joined) = (new Vertex[corners], new int[triangles], 0, 0);
        foreach (var letter in block.Letters)
        {
            var (shape, first) = (letter.Glyph.Mesh, filled);
            foreach (var corner in shape.Corners)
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

            foreach (var corner in shape.Triangles)
                indices[joined++] = first + corner;
        }

        return new(vertices, indices);
    }
}
