namespace Zelko.Engine.Widgets;

/// <summary>Text as flat triangles in the XY plane, facing -Z so that it reads from behind a camera that looks along +Z.</summary>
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

        List<Vertex> vertices = [];
        foreach (var letter in block.Letters)
        foreach (var corner in Trapezoids(letter.Glyph))
        {
            var lean = letter.Slanted ? (corner.Y - Font.CapHeight / 2f) * Font.ItalicSlant : 0f;
            var point =
                lift
                + letter.Position
                + new Vector2(corner.X + lean, corner.Y) * letter.Size
                + new Vector2(letter.Bearing, 0f);
            vertices.Add(new(new(point * scale, 0f), Vector3.Back, Vector2.Zero, (letter.Color ?? style.Color).Pack()));
        }

        var indices = Enumerable
            .Range(0, vertices.Count / 4)
            .SelectMany(quad => ((int[])[0, 1, 2, 0, 2, 3]).Select(i => quad * 4 + i));
        return new([.. vertices], [.. indices]);
    }

    /// <summary>Cuts a glyph at the height of every corner; gives four clockwise corners for each piece.</summary>
    private static IEnumerable<Vector2> Trapezoids(Glyph glyph)
    {
        var levels = glyph.Edges.Select(edge => edge.From.Y).Distinct().Order().ToArray();
        foreach (var (low, high) in levels.Zip(levels.Skip(1)))
        {
            var middle = (low + high) / 2f;
            var crossing = glyph
                .Edges.Where(edge => edge.CrossingAt(middle) is not null)
                .OrderBy(edge => edge.XAt(middle));
            foreach (var sides in crossing.Chunk(2).Where(pair => pair.Length == 2))
            {
                yield return new(sides[0].XAt(low), low);
                yield return new(sides[0].XAt(high), high);
                yield return new(sides[1].XAt(high), high);
                yield return new(sides[1].XAt(low), low);
            }
        }
    }
}
