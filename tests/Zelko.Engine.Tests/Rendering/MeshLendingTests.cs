/*
 * Checks how a mesh gives up its corner and index arrays and gets them back when they are read.
 * Lend takes a callback that returns both arrays, and the first read of either one calls it and
 * ends the loan. A mesh read from a bundle file on disk starts out lent to that file and goes back
 * to it instead of the callback. Once such a mesh is marked changed, the file is out of date and
 * the callback is used.
 */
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
        // The arrays are taken before lending, because reading them from the mesh afterwards would
        // itself trigger the fetch.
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
        // Indices and corners were both read above, so a single fetch has to have restored the
        // pair.
        Assert.Equal(1, fetches);
        Assert.False(mesh.IsLent);
    }

    [Fact]
    public void TheBoxesOfLentSectionsAreAtHandWithoutFetchingTheCornersBack()
    {
        // Both sections use the same three corners, once in each winding, so each section's box
        // equals the box of the whole mesh.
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

    [Fact]
    public void AMeshReadFromABundleHasTheBoxesOfItsCornersAsTheyWereStoredAndMeasuresThemAgainWhenChanged()
    {
        Vertex Corner(float x, float z) => new(new(x, 0f, z), Vector3.UnitY, Vector2.Zero);
        var stored = new Mesh(
            [Corner(0f, 0f), Corner(1f, 0f), Corner(0f, 1f), Corner(10f, 10f), Corner(11f, 10f), Corner(10f, 12f)],
            [0, 2, 1, 3, 5, 4],
            [3, 3]
        );
        // Corner 4 belongs to the second section, whose box becomes (10, 0, 10) to (15, 2, 12).
        // The box of the first section is untouched.
        stored.Vertices[4].Position = new(15f, 2f, 10f);
        var bundle = new Bundle("pieces");
        bundle.Add("ground", stored);

        var read = (Mesh?)BundleFile.Read(BundleFile.Write(bundle)).Find("ground")
            ?? throw new Xunit.Sdk.XunitException("The mesh was not read.");

        Assert.Equal(new Bounds(Vector3.Zero, new(15f, 2f, 12f)), read.Bounds);
        Assert.Equal(
            [new(Vector3.Zero, new(1f, 0f, 1f)), new(new(10f, 0f, 10f), new(15f, 2f, 12f))],
            read.SectionBounds
        );
        Assert.True(read.FacesUp);
        Assert.Equal(stored.Version, read.Version);

        read.Vertices[5].Position = new(20f, 3f, 12f);
        read.Vertices[5].Normal = Vector3.UnitX;
        // Boxes and facing came with the stored mesh, so edits made in place show up once the mesh
        // is marked changed. Corner 5 then stretches the second box to (20, 3, 12).
        read.MarkChanged();
        Assert.Equal(new Bounds(new(10f, 0f, 10f), new(20f, 3f, 12f)), read.SectionBounds[1]);
        Assert.False(read.FacesUp);
    }

    public static TheoryData<string> WaysOfKeepingABundle => ["stored file", "compressed"];

    [Theory]
    [MemberData(nameof(WaysOfKeepingABundle))]
    public void AMeshReadFromAFileLeavesItsArraysThereAndReadsThemAgainWhenLent(string kept)
    {
        var (corners, indices) = (Triangle().Vertices, new[] { 0, 2, 1, 0, 1, 2 });
        var built = new Mesh(corners, indices, [3, 3]);
        var bundle = new Bundle("shapes");
        bundle.Add("ramp", built);
        var tree = new Node("ramp");
        // The mesh goes in twice, by its own name and through a model, to show that reading gives
        // one shared instance and not two copies.
        tree.Add(new MeshRenderer(built, [new Material()]));
        bundle.Add("model", tree);
        var folder = Directory.CreateTempSubdirectory("meshes-").FullName;
        try
        {
            var path = Path.Join(folder, $"shapes{BundleFile.Extension}");
            File.WriteAllBytes(path, kept == "compressed" ? BundleFile.Write(bundle) : BundleFile.WriteStored(bundle));
            var read =
                kept == "compressed" ? BundleFile.Unpack(File.ReadAllBytes(path), folder) : BundleFile.Open(path);
            var mesh = Assert.IsType<Mesh>(read.Find("ramp"));

            Assert.Same(mesh, Assert.IsType<Model>(read.Find("model")).Root.Get<MeshRenderer>().Mesh);
            // Nothing has been lent by hand yet: the mesh arrives in this state, and its section
            // boxes can be had from it.
            Assert.True(mesh is { IsStored: true, IsLent: true });
            Assert.Equal(built.SectionBounds, mesh.SectionBounds);
            Assert.Equal(corners, mesh.Vertices);
            Assert.Equal(indices, mesh.Indices);
            // The one file is the bundle written above. Unpacking the compressed form leaves no
            // further name in the folder, even though the arrays have just been read.
            Assert.Single(Directory.GetFiles(folder));

            // Lent after an upload, and freed there, it reads its file again and does not ask the card.
            mesh.Lend(() => throw new InvalidOperationException("The card was asked."));
            Assert.Equal(corners, mesh.Vertices);
            Assert.Equal([3, 3], mesh.Sections);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AStoredMeshThatIsChangedIsFetchedFromTheCardAndNotItsFile()
    {
        var bundle = new Bundle("shapes");
        bundle.Add("ramp", Triangle());
        var folder = Directory.CreateTempSubdirectory("meshes-").FullName;
        try
        {
            var mesh = BundleFile.Unpack(BundleFile.Write(bundle), folder).Find("ramp") as Mesh;
            var changed = mesh!.Vertices;
            changed[1].Position = new(5f, 0f, 0f);
            // This has to come before lending. An unchanged stored mesh reads its file again,
            // which would bring back the corner's old position.
            mesh.MarkChanged();

            var fetches = 0;
            mesh.Lend(() =>
            {
                fetches++;
                return (changed, [0, 2, 1]);
            });

            Assert.False(mesh.IsStored);
            // The moved corner exists only in the array the callback returns, so finding it proves
            // where the data came from.
            Assert.Equal(new(5f, 0f, 0f), mesh.Vertices[1].Position);
            Assert.Equal(1, fetches);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
