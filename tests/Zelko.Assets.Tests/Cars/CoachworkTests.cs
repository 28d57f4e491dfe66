/*
 * Checks the geometry of car bodies in two ways. The theory builds the bodies of each car model
 * and tests the winding, the presence of parts and the triangle count, while the fact cuts a
 * stencil out of a small flat skin and compares areas before and after.
 */
using Zelko.Assets.Cars;
using Zelko.World.Tables;

namespace Zelko.Assets.Tests.Cars;

public sealed class CoachworkTests
{
    public static TheoryData<int> Models => [.. CarModel.All.Select(model => model.Id)];

    [Theory]
    [MemberData(nameof(Models))]
    public void A_body_faces_outwards_has_its_lamps_and_keeps_to_its_budget(int model)
    {
        // Indexed by the body's Detail value, so a new level of detail needs a budget here too.
        int[] budgets = [12_000, 3_200, 1_500];
        foreach (var body in CarContent.Bodies(model))
        {
            var paint = body.Paint.Build();
            // A face counts as inward when the cross product of its edges points against its first
            // corner's normal. The small margin keeps slivers of almost no area from counting.
            var inwards = paint
                .Indices.Chunk(3)
                .Select(face => Array.ConvertAll(face, index => paint.Vertices[index]))
                .Count(corners =>
                    Vector3.Dot(
                        Vector3.Cross(
                            corners[1].Position - corners[0].Position,
                            corners[2].Position - corners[0].Position
                        ),
                        corners[0].Normal
                    ) < -1e-4f
                );
            var triangles = new[]
            {
                body.Paint,
                body.Glass,
                body.Interior,
                body.Matte,
                body.Polished,
                body.HeadLights,
                body.TailLights,
            }
                .Select(part => part.TriangleCount)
                .ToList();

            // Whole-number division allows one inward face in 50, and none in a paint part of
            // fewer than 50 triangles.
            Assert.InRange(inwards, 0, body.Paint.TriangleCount / 50);
            Assert.DoesNotContain(0, triangles);
            Assert.InRange(triangles.Sum(), 0, budgets[(int)body.Detail]);
        }
    }

    [Fact]
    public void A_cut_takes_exactly_its_stencil_from_a_skin()
    {
        // The stencil straddles the seam at x = 1, so the cut has to work across two faces. Its
        // units are hundredths: a base of 1 and a height of 0.6 give an area of 0.3, leaving 1.7
        // of 2.
        var skin = new Skin([Square(0f), Square(1f)], point => point.Position.XY);
        var piece = skin.Cut(Stencil.Of((50, 20), (150, 20), (100, 80)));

        Assert.Equal(0.3f, Area(piece), 4);
        Assert.Equal(1.7f, Area(skin), 4);

        static SkinPoint[] Square(float left) =>
            [
                .. new Vector3[] { new(left, 0, 0), new(left + 1, 0, 0), new(left + 1, 1, 0), new(left, 1, 0) }.Select(
                    corner => new SkinPoint { Position = corner }
                ),
            ];

        // Shoelace sum over the corners; faces must run counter-clockwise to count as positive.
        static float Area(Skin skin) =>
            skin.Faces.Sum(face =>
                face.Select((point, i) => Vector2.Cross(point.Position.XY, face[(i + 1) % face.Length].Position.XY))
                    .Sum()
            ) / 2f;
    }
}
