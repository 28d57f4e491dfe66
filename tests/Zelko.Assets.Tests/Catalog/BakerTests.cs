/*
 * Bakes small content books to disk and reads them back, to pin down what survives a bake, what is
 * shared, what stays in the file and what a partial or failed bake leaves. xUnit makes a new
 * instance of the class for each test, so each has its own temporary folder, which Dispose deletes
 * with all that was baked into it.
 */
using Zelko.Assets.Catalog;

namespace Zelko.Assets.Tests.Catalog;

public sealed class BakerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zelko-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AModelComesBackWithItsPosesPropertiesAndSharing()
    {
        // Used both by the material and under the key "decal", so that the last assertion can
        // check that the two lead to one object after loading.
        var texture = Texture.Paint(2, 2, _ => Color.Red, repeats: true);
        var paint = new Material
        {
            Name = "Paint",
            Blending = Blending.Alpha,
            MainTexture = texture,
            Metallic = 0.5f,
        };
        var mesh = new Mesh([new(Vector3.One, Vector3.Up, Vector2.One), default, default], [0, 1, 2]);
        var left = new Node("Left") { Tag = "Wheel", Layer = 3 }
            .Placed(1, 2, 3)
            .Turned(0, 90, 0)
            .Inactive();
        // Both wheels use the same mesh and material but differ in shadow casting, which shows
        // that sharing the assets does not merge the renderers' own settings.
        left.Add(new MeshRenderer(mesh, paint) { CastsShadows = false });
        var tree = new Node("Car", left, new Node("Right").With(new MeshRenderer(mesh, paint)));
        var book = new ContentBook();
        book.Bundle("car", Shelf.Main, bundle =>
        {
            bundle.Add("car", tree);
            bundle.Add("decal", texture);
        });

        var data = Baker.BakeInto(folder.FullName, book).Read("car");
        var copy = data.Instantiate("car").Child("Left");
        // The right node comes from a second instantiation, so the Same assertions below prove
        // sharing between separate copies of the car, not just within one.
        var (one, other) = (copy.Get<MeshRenderer>(), data.Instantiate("car").Child("Right").Get<MeshRenderer>());

        Assert.Equal(
            ("Wheel", 3, false, left.LocalPosition, left.LocalRotation),
            (copy.Tag, copy.Layer, copy.Active, copy.LocalPosition, copy.LocalRotation)
        );
        Assert.Equal((false, true), (one.CastsShadows, other.CastsShadows));
        Assert.Equal(mesh.Vertices, one.Mesh.Vertices);
        Assert.Equivalent(paint, one.Material);
        Assert.Same(one.Mesh, other.Mesh);
        Assert.Same(one.Material, other.Material);
        Assert.Same(data.Texture("decal"), one.Material.MainTexture);
    }

    [Fact]
    public void ABuiltInClipThatStreamsIsLeftInTheBakedFile()
    {
        // The cast wraps in C#'s default unchecked context: 4,681 gives 32,767 and 4,682 gives
        // -32,762, so negative samples are covered as well.
        short[] song = [.. Enumerable.Range(0, 5_000).Select(i => (short)(i * 7))];
        var book = new ContentBook();
        book.Bundle("sounds/music", Shelf.BuiltIn, bundle =>
        {
            bundle.Add("song", new AudioClip(song, 2, 32_000) { Streams = true });
            bundle.Add("blip", new AudioClip(song, 1, 32_000));
        });

        var data = Baker.BakeInto(folder.FullName, book).Read("sounds/music");
        // The streaming clip holds nothing in memory yet still yields its samples on demand; its
        // 5,000 samples over 2 channels make 2,500 frames. The plain clip has them in memory.
        Assert.Null(data.Clip("song").InMemory);
        Assert.Equal(song, data.Clip("song").Samples);
        Assert.Equal(2_500, data.Clip("song").Frames);
        Assert.Equal(song, data.Clip("blip").InMemory);
    }

    [Fact]
    public void APartialBakeRunsOnlyTheChosenAndTheNewRecipes()
    {
        // The first bake writes version 1 throughout, and the second book would write 2, so the
        // byte read back tells which recipes ran.
        var earlier = Baker.BakeInto(Path.Join(folder.FullName, "earlier"), Book(1, "cars/a", "maps/a"));
        var book = Book(2, "cars/a", "maps/a", "maps/new");
        var later = new Baker(
            book,
            Path.Join(folder.FullName, "later"),
            new(),
            new BakeReuse(earlier, ["cars/"])
        ).Run();
        // "cars/a" matches the chosen prefix and runs again, "maps/a" is carried over from the
        // earlier bake, and "maps/new" has to run because the earlier bake lacks it.
        Assert.Equal<byte>([2, 1, 2], book.Bundles.Keys.Select(name => later.Read(name).Bytes("version")[0]));
    }

    [Fact]
    public void AFailedRecipeIsNamedAndLeavesNoBake()
    {
        var book = Book(1, "cars/a");
        // This recipe is meant to fail, beside a sound one, so the message must single out its
        // bundle.
        book.Bundle("cars/lamp", Shelf.Main, bundle => bundle.Add("lamp", new Node("Lamp").With(new ContentManager())));
        Assert.Contains(
            "cars/lamp",
            Assert.Throws<AggregateException>(() => Baker.BakeInto(folder.FullName, book)).Message
        );
        // Open returns null where no bake is found; one bad recipe must therefore keep the good
        // "cars/a" from leaving a usable bake.
        Assert.Null(Bake.Open(folder.FullName));
    }

    private static ContentBook Book(byte version, params string[] bundles)
    {
        var book = new ContentBook();
        foreach (var name in bundles)
            book.Bundle(name, Shelf.Main, bundle => bundle.Add("version", [version]));
        return book;
    }
}
