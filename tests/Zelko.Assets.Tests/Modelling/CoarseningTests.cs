/*
 * Checks that Coarsening.Welded cuts triangles without losing outline, facing or colours, first on
 * plain MeshBuilder shapes and then on the distant body that VehicleBuilder gives a car. The weld
 * size passed in is also the yardstick for how far the bounds may move. Facing and volume are
 * judged by MeshBuilderTests.OutwardVolume.
 */
using Zelko.Assets.Cars;
using Zelko.Assets.Modelling;

namespace Zelko.Assets.Tests.Modelling;

public class CoarseningTests
{
    [Fact]
    public void A_welded_mesh_keeps_its_outline_and_faces_outwards_in_fewer_triangles()
    {
        var fine = new MeshBuilder().Ellipsoid(Vector3.One, new(1f, 3f, 1f), 64).Build();

        var welded = Coarsening.Welded(fine, 0.25f);

        Assert.InRange(welded.Indices.Length, 3, fine.Indices.Length / 2);
        Assert.True(Vector3.Distance(fine.Bounds.Min, welded.Bounds.Min) < 0.25f);
        Assert.True(Vector3.Distance(fine.Bounds.Max, welded.Bounds.Max) < 0.25f);
        // The half axes 1, 3 and 1 give a volume of 4/3 π · 3 = 4π, and welding may change it by a
        // tenth. A triangle turned inwards already fails inside OutwardVolume.
        Assert.Equal(1f, MeshBuilderTests.OutwardVolume(welded) / (4f * MathF.PI), 0.1f);
    }

    [Fact]
    public void Sections_that_touch_keep_their_own_colours_in_one_section()
    {
        var (red, blue) = (Color.Hex(0xFF0000), Color.Hex(0x0000FF));
        var builder = new MeshBuilder().Paint(red).Floor(new(-1f, 0f, 0f), new(2f, 2f));
        builder.Section = 1;
        builder.Paint(blue).Floor(new(1f, 0f, 0f), new(2f, 2f));

        var welded = Coarsening.Welded(builder.Build(), 0.5f);

        Assert.Single(welded.Sections);
        // Two triangles for each floor: none is lost where the floors meet at x = 0. Blending the
        // colours at that edge would give a vertex neither red nor blue.
        Assert.Equal(4, welded.Indices.Length / 3);
        Assert.All(welded.Vertices, vertex => Assert.Contains(vertex.Color, new[] { red.Pack(), blue.Pack() }));
    }

    [Fact]
    public void A_traffic_vehicle_seen_from_afar_is_one_draw_of_fewer_triangles_than_its_far_body()
    {
        var body = VehicleBuilder.Car(EverydayCars.Sedan, Color.Hex(0x3060C0), CarTextures.Flare()).Child("Body");

        var (far, distant) = (
            body.Children[^2].Get<MeshRenderer>(),
            body.Child(VehicleBuilder.DistantBody).Get<MeshRenderer>()
        );

        // The distant body must be the last child, which makes Children[^2] above the far body
        // just before it.
        Assert.Equal(body.Children[^1], distant.Node);
        Assert.Single(distant.Mesh.Sections);
        Assert.Single(distant.Materials.ToArray());
        Assert.InRange(distant.Mesh.Indices.Length, 3, far.Mesh.Indices.Length * 2 / 3);
        Assert.True(Vector3.Distance(far.Mesh.Bounds.Min, distant.Mesh.Bounds.Min) < 0.25f);
        Assert.True(Vector3.Distance(far.Mesh.Bounds.Max, distant.Mesh.Bounds.Max) < 0.25f);
    }
}
