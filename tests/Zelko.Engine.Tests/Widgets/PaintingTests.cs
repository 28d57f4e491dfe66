namespace Zelko.Engine.Tests.Widgets;

public sealed class PaintingTests : EngineTest
{
    private readonly Canvas canvas;

    public PaintingTests() => canvas = Stage.Spawn(new Canvas("Canvas"));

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
            Assert.True(a.Position != b.Position && b.Position != c.Position && c.Position != a.Position);
            area += MathF.Abs(Vector2.Cross(b.Position - a.Position, c.Position - a.Position)) / 2f;
        }

        var batched = 0;
        foreach (var batch in list.Batches)
            batched += batch.IndexCount;
        Assert.Equal(indices.Length, batched);

        // Leaving out the empty triangles leaves all of the ring and its border: about 8,400 pixels, with overlaps.
        Assert.InRange(area, 8_200f, 8_600f);
    }
}
