/*
 * Builds solids whose volumes are known from geometry and compares them with the volume measured
 * from their triangles. Names feeds the theory with the keys of Solids, and the test looks up the
 * model and its volume by that key. OutwardVolume does the measuring and also serves
 * CoarseningTests.
 */
using Zelko.Assets.Modelling;

namespace Zelko.Assets.Tests.Modelling;

public class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3, a 2 by 2 square less a 1 by 1 corner, so a height or depth of 2 gives the
    /// volume 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Vector2[] Square = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    /// <summary>
    /// Round solids use 64 sides to come within one per cent of the exact formula. The cone holds π
    /// · 1² · 3 / 3 = π, the torus 2π² · 2 · 0.5² = π². The tube swells from 0 to 1 and back over
    /// two lengths of 1, which makes two cones of π / 3 each.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["ringed plan"] = (mesh => Ringed(mesh, Square), 8f),
        ["ringed plan the other way round"] = (mesh => Ringed(mesh, [.. Square.Reverse()]), 8f),
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3)), 6f),
        ["bevelled box"] = (mesh => mesh.BevelledBox(Vector3.One, new(1, 2, 3), 0.02f), 6f),
        ["concave plan"] = (mesh => mesh.Extrude(Ell, 1f, 3f), 6f),
        ["side view"] = (mesh => mesh.ExtrudeAcross(Ell, -1f, 1f), 6f),
        ["front view"] = (mesh => mesh.ExtrudeAlong(Ell, -1f, 1f), 6f),
        ["mirrored pair"] = (mesh => mesh.BothSides(() => mesh.Box(Vector3.One, Vector3.One)), 2f),
        ["cone"] = (mesh => mesh.Cone(Vector3.Zero, Vector3.Down * 3f, 1f, sides: 64), MathF.PI),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Vector3.One, new(1, 3, 1), 64), 4f * MathF.PI),
        ["torus"] = (mesh => mesh.Torus(Vector3.Zero, 2f, 0.5f, 64, 64), MathF.PI * MathF.PI),
        ["tube"] = (
            mesh => mesh.Tube([Vector3.Zero, Vector3.Right, Vector3.Right * 2f], t => t == 0.5f ? 1f : 0f, 64),
            MathF.Tau / 3f
        ),
    };

    /// <summary>A block whose top and bottom are each a ring round a polygon.</summary>
    private static void Ringed(MeshBuilder mesh, Vector2[] plan)
    {
        Vector2[] inner = [.. plan.Select(corner => corner * 0.4f)];
        // Without caps the extrusion is only the side wall, so the rings and inner polygons must
        // close it at heights 3 and 1, the lower ones facing down.
        mesh.Extrude(plan, 1f, 3f, capped: false)
            .Ring(plan, inner, 3f)
            .Polygon(inner, 3f)
            .Ring(plan, inner, 1f, facingDown: true)
            .Polygon(inner, 1f, facingDown: true);
    }

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Model(builder);

        Assert.Equal(1f, OutwardVolume(builder.Build()) / Solids[name].Volume, 0.01f);
    }

    /// <summary>The volume a closed mesh holds, once each of its triangles is checked to turn the way its normals do.</summary>
    internal static float OutwardVolume(Mesh mesh)
    {
        var volume = 0f;
        foreach (var face in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[face[0]], mesh.Vertices[face[1]], mesh.Vertices[face[2]]);
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(normal, a.Normal + b.Normal + c.Normal) > 0f);
            // Each triangle and the world's origin span a tetrahedron whose signed volume is this
            // term. For a = (1, 0, 0), b = (0, 1, 0), c = (0, 0, 1) the normal is (1, 1, 1) and
            // the term 1/6. Over a closed mesh the parts outside cancel, wherever it stands.
            volume += Vector3.Dot(a.Position, normal) / 6f;
        }

        return volume;
    }
}
