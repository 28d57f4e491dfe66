using Zelko.Engine.Delivery;

namespace Zelko.Engine.Tests.Rendering;

public sealed class MeshLendingTests
{
    private static Mesh Triangle() =>
        new(
            [
                new(Vector3.Zero, Vector3.UnitY, Vector2.Zero),
                new(Vector3.UnitX, Vector3.UnitY, Vector2.UnitX),
                new(Vector3.UnitZ, Vector3.UnitY, Vector2.UnitY),
            ],
            [0, 2, 1]
        );

    [Fact]
    public void OnlyMeshesReadFromABundleMayBeLent()
    {
        var built = Triangle();
        var bundle = new Bundle("shapes");
        bundle.Add("ramp", built);

        var read = (Mesh?)BundleFile.Read(BundleFile.Write(bundle)).Find("ramp");

        Assert.False(built.CanBeLent());
        Assert.True(read?.CanBeLent());
        Assert.Equal(built.Vertices, read?.Vertices);
        Assert.Equal(built.Indices, read?.Indices);
    }

    [Fact]
    public void LentCornersAndIndicesAreFetchedBackTogetherOnceWhenEitherIsRead()
    {
        var mesh = Triangle();
        var (corners, indices, bounds) = (mesh.Vertices, mesh.Indices, mesh.Bounds);
        var fetches = 0;

        mesh.Lend(() =>
        {
            fetches++;
            return (corners, indices);
        });

        Assert.True(mesh.IsLent);
        Assert.Equal(bounds, mesh.Bounds);
        Assert.Equal([3], mesh.Sections);
        Assert.Same(indices, mesh.Indices);
        Assert.Same(corners, mesh.Vertices);
        Assert.Equal(1, fetches);
        Assert.False(mesh.IsLent);
    }

    [Fact]
    public void TheBoxesOfLentSectionsAreAtHandWithoutFetchingTheCornersBack()
    {
        var (corners, indices) = (Triangle().Vertices, new[] { 0, 2, 1, 0, 1, 2 });
        var mesh = new Mesh(corners, indices, [3, 3]);
        var fetches = 0;

        mesh.Lend(() =>
        {
            fetches++;
            return (corners, indices);
        });

        Assert.Equal([mesh.Bounds, mesh.Bounds], mesh.SectionBounds);
        Assert.Equal(0, fetches);
        Assert.True(mesh.IsLent);
    }
}
