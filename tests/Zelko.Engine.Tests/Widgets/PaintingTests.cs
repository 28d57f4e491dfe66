/*
 * Checks the triangles that widgets put into a draw list. Most tests add a widget to the canvas,
 * call Draw and examine the vertices, which are in window pixels, and the indices, which are read
 * in threes; one fills a DrawList directly. Since no picture is rendered, CoverAt works out from
 * the triangles how opaque a pixel would be. Build makes the sample shapes that Kinds names, and
 * PixelToLocal takes drawn vertices back to the widget's own units.
 */
namespace Zelko.Engine.Tests.Widgets;

public sealed class PaintingTests : EngineTest
{
    private readonly Canvas canvas;

    public PaintingTests() => canvas = Stage.Spawn(new Canvas("Canvas"));

    /// <summary>
    /// Positions are the image's centre, so at x = 960 or y = -560 a part of its 100 units still
    /// reaches into a window of 1920 by 1080 units, while the other rows lie clear of it on one or
    /// both axes.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(960f, 0f, true)]
    [InlineData(0f, -560f, true)]
    [InlineData(1500f, 0f, false)]
    [InlineData(-1500f, 300f, false)]
    [InlineData(0f, 700f, false)]
    [InlineData(1500f, 700f, false)]
    public void OnlyWhatReachesIntoTheWindowIsDrawn(float x, float y, bool shows)
    {
        canvas.AddChild(
            new Image { Radius = 12f, Softness = 6f }
                .Sized(100f)
                .At(x, y)
        );
        var list = Canvases.Current.Draw();

        Assert.Equal(shows, list.Indices.Length > 0);
        // A widget that is left out must not leave vertices behind without triangles.
        Assert.Equal(list.Vertices.Length > 0, list.Indices.Length > 0);
    }

    [Fact]
    public void NoTriangleHasTwoCornersInOnePlace()
    {
        // A ring wider than its corners' radius traces each inner corner as one point many times over.
        canvas.AddChild(
            new Image
            {
                Radius = 6f,
                Stroke = 30f,
                Border = 2f,
            }.Sized(200f, 120f)
        );
        var list = Canvases.Current.Draw();

        var vertices = list.Vertices;
        var indices = list.Indices;
        var area = 0f;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            // The comparison is exact, so corners that are merely close together are allowed.
            Assert.True(a.Position != b.Position && b.Position != c.Position && c.Position != a.Position);
            area += MathF.Abs(Vector2.Cross(b.Position - a.Position, c.Position - a.Position)) / 2f;
        }

        // Indices are drawn through batches, so one that no batch counts would be lost from the
        // picture.
        var batched = 0;
        foreach (var batch in list.Batches)
            batched += batch.IndexCount;
        Assert.Equal(indices.Length, batched);

        // Leaving out the empty triangles leaves all of the ring and its border: about 8,400 pixels, with overlaps.
        Assert.InRange(area, 8_200f, 8_600f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(37)]
    [InlineData(64)]
    public void AConvexShapeIsCutIntoTrianglesThatTileIt(int corners)
    {
        var list = new DrawList();
        // The list is given its texture and blending before any shape is added.
        list.Use(null, additive: false);
        var outline = Enumerable
            .Range(0, corners)
            .Select(i => new DrawVertex(
                100f * new Vector2(float.CosPi(2f * i / corners), float.SinPi(2f * i / corners)),
                default,
                default,
                0
            ))
            .ToArray();
        list.AddConvex(outline);

        var vertices = list.Vertices;
        var indices = list.Indices;
        // A convex shape with n corners always takes n - 2 triangles, so five corners give 9
        // indices.
        Assert.Equal(3 * (corners - 2), indices.Length);
        var area = 0f;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            var turn = Vector2.Cross(b - a, c - a) / 2f;
            Assert.True(turn > 0f, "Every triangle runs the same way round, so none overlaps another.");
            area += turn;
        }

        // The shape is n triangles from the centre, each r * r * sin(2 pi / n) / 2. Four corners
        // give 4 * 10,000 / 2 = 20,000. Equal area together with one common turn shows that the
        // pieces leave no gap.
        var whole = corners * 100f * 100f * float.SinPi(2f / corners) / 2f;
        Assert.Equal(whole, area, whole * 1e-4f);
        // Not a fan: no more than a handful of triangles meet at any corner.
        var meeting = new int[corners];
        foreach (var index in indices)
            meeting[index]++;
        // With 64 corners the limit is 12, whereas a fan would have 62 triangles at its hub. With
        // 8 or fewer a fan stays within the limit, so the two larger rows are the ones that tell.
        Assert.InRange(meeting.Max(), 1, 2 * (int)MathF.Ceiling(MathF.Log2(corners)));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.93f)]
    public void ALineFadesInAndOutOverItsFeatherAndIsWholeBetween(float fill)
    {
        // Turned, so that nothing is snapped to whole pixels; filled from the bottom, so that the cut runs along the top
        // side's line, just under its outer edge.
        var line = new Image
        {
            Stroke = 12f,
            Angle = 30f,
            Fill = fill,
            FillMode = FillMode.FromBottom,
        }.Sized(150f, 90f);
        canvas.AddChild(line);
        var list = Canvases.Current.Draw();
        // Width and feather are in pixels, as are inward and depth below, while the rect and the
        // cut are in the widget's units. Dividing by PixelsPerUnit leads from one to the other.
        var (width, feather) = (12f * Canvas.PixelsPerUnit, 0.6f);
        var rect = line.Rect;
        // At a fill of 0.93 the cut lies 6.3 units below the top of the 90, within the 12 units of
        // the top line.
        var cut = rect.Min.Y + fill * rect.Height;

        // The walk starts and ends 1.5 pixels outside the line, beyond both feathers, so it also
        // covers pixels that must stay empty.
        for (var inward = -1.5f; inward < width + 1.5f; inward += 0.09f)
        {
            // Across the left side at half height, and down from the top side's outer edge, or from the cut.
            foreach (
                var (local, depth) in (ReadOnlySpan<(Vector2, float)>)
                    [
                        (new(rect.Min.X + inward / Canvas.PixelsPerUnit, rect.Center.Y), inward),
                        (new(rect.Center.X, rect.Max.Y - inward / Canvas.PixelsPerUnit), inward),
                    ]
            )
            {
                // A part of a shape is cut at its frame, feather and all.
                if (local.Y > cut - 0.01f || (fill < 1f && depth < 0f))
                    continue;
                // One ramp rises across the outer edge and the other falls across the inner one.
                // Each is 0 at 0.6 pixels outside its edge, 0.5 on it and 1 at 0.6 pixels inside,
                // and their product is the cover.
                var expected =
                    Math.Clamp((depth + feather) / (2f * feather), 0f, 1f)
                    * Math.Clamp((width + feather - depth) / (2f * feather), 0f, 1f);
                Assert.Equal(expected, CoverAt(list, Canvas.WorldToPixel(line.PointToWorld(new(local, 0f)))), 0.02f);
            }
        }
    }

    /// <summary>What the interface's program gives a plain shape's pixel, whose texel is white.</summary>
    private static float CoverAt(DrawList list, Vector2 pixel)
    {
        // The first triangle that holds the pixel decides and nothing is blended, so this suits
        // shapes whose triangles do not overlap there.
        var vertices = list.Vertices;
        var indices = list.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var area = Vector2.Cross(b.Position - a.Position, c.Position - a.Position);
            // These are the weights of corners a and b. Dividing by the signed area makes them
            // positive inside, whichever way the triangle turns.
            var (u, v) = (
                Vector2.Cross(b.Position - pixel, c.Position - pixel) / area,
                Vector2.Cross(c.Position - pixel, a.Position - pixel) / area
            );
            if (u < 0f || v < 0f || u + v > 1f)
                continue;
            var w = 1f - u - v;
            var alpha = u * Color.Unpack(a.Color).A + v * Color.Unpack(b.Color).A + w * Color.Unpack(c.Color).A;
            // The edge values are blended before they are clamped; clamping at the corners first
            // would change the slope of the fade.
            var edge = u * a.Edge + v * b.Edge + w * c.Edge;
            return alpha * Math.Clamp(edge.X + edge.Y, 0f, 1f);
        }

        return 0f;
    }

    /// <summary>
    /// Each name picks an arm in Build. "turned" has none of its own and gets the last one, as
    /// would any new name added here without an arm.
    /// </summary>
    public static TheoryData<string> Kinds =>
        ["soft", "slanted ring", "tab", "bar", "sector", "icon", "label", "turned"];

    private static Widget Build(string kind) =>
        kind switch
        {
            "soft" => new Image { Radius = 20f, Softness = 24f }.Sized(120f, 60f),
            "slanted ring" => new Image
            {
                Slant = -0.4f,
                Stroke = 8f,
                Border = 3f,
            }.Sized(200f, 80f),
            "tab" => new Image { Corners = [new(-0.3f, 0f), new(1.4f, 0f), new(1f, 1.2f), new(0f, 1f)] }.Sized(
                90f,
                40f
            ),
            "bar" => new Image
            {
                Radius = 10f,
                Fill = 0.6f,
                FillMode = FillMode.FromRight,
            }.Sized(300f, 20f),
            "sector" => new Image { Fill = 0.7f, FillMode = FillMode.Clockwise }.Sized(80f),
            "icon" => new Image { Icon = Icon.Warehouse }.Sized(64f, 40f),
            "label" => new Label(new(40f, FontWeight.Bold, Color.White), "Wrapped jgq text, Ygl")
            {
                Shadow = Color.Black,
                Outline = (Color.Black, 3f),
            }
                .Wrapping()
                .Sized(240f, 120f),
            _ => new Image { Softness = 10f, Angle = 35f }.Sized(160f, 30f),
        };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EverythingAWidgetPaintsLiesWithinItsReach(string kind)
    {
        var widget = Build(kind);
        canvas.AddChild(widget.At(37f, -21f));
        var list = Canvases.Current.Draw();
        // Without this check a widget that draws nothing would pass, since the loop below would
        // have no vertices to look at.
        Assert.NotEmpty(list.Indices.ToArray());

        var reach = widget.Reach ?? throw new InvalidOperationException("A shape has a reach.");
        // Two pixels, in the widget's units, are allowed beyond the reach.
        var spill = 2f / Canvas.PixelsPerUnit;
        foreach (var vertex in list.Vertices)
        {
            // The reach is in the widget's own frame, so each vertex is moved and turned back into
            // it first; a turned shape is thus held to its own sides and not to an upright box
            // around it.
            var local = widget.PixelToLocal(vertex.Position);
            Assert.InRange(local.X, reach.Min.X - spill, reach.Max.X + spill);
            Assert.InRange(local.Y, reach.Min.Y - spill, reach.Max.Y + spill);
        }
    }

    [Theory]
    [InlineData(TextOverflow.Spill)]
    [InlineData(TextOverflow.Shrink)]
    public void TextThatRunsOverItsBoxOutsideTheWindowStillShowsWhereItReachesIn(TextOverflow overflow)
    {
        // The box lies left of the window, and its one long line runs on into it.
        var text = new Label(new(30f, FontWeight.Regular, Color.White), new string('W', 60)) { Overflow = overflow }
            .Aligned(Anchor.Left)
            .Sized(20f, 30f);
        // The box is 20 units wide and centred 60 beyond the window's left side, so it ends 50
        // short of it. A test against the box instead of the text's real extent would drop the
        // line. In the Shrink row, too, the sixty letters must stay long enough to reach in.
        canvas.AddChild(text.At(-Canvas.WindowSize.X / 2f - 60f, 0f));
        Assert.NotEmpty(Canvases.Current.Draw().Indices.ToArray());
    }
}
