using Zelko.Engine.Delivery;

namespace Zelko.Engine.Tests.Rendering;

public sealed class TextureLendingTests
{
    [Fact]
    public void OnlyTexturesReadFromABundleMayBeLent()
    {
        var painted = Texture.Paint(2, 1, uv => uv.X < 0.5f ? Color.Red : Color.Blue);
        var bundle = new Bundle("pictures");
        bundle.Add("flag", painted);

        var read = (Texture?)BundleFile.Read(BundleFile.Write(bundle)).Find("flag");

        Assert.False(painted.CanBeLent());
        Assert.True(read?.CanBeLent());
        Assert.Equal(painted.Pixels, read?.Pixels);
    }

    [Fact]
    public void ATextureReadFromAStoredFileLeavesItsPixelsThereAndReadsThemAgainWhenLent()
    {
        var painted = Texture.Paint(3, 2, uv => uv.X < 0.5f ? Color.Red : Color.Blue);
        var bundle = new Bundle("pictures");
        bundle.Add("flag", painted);
        bundle.Add("tiles", new Material { MainTexture = painted });
        var path = Path.Join(Path.GetTempPath(), $"{Guid.NewGuid():N}{BundleFile.Extension}");
        File.WriteAllBytes(path, BundleFile.WriteStored(bundle));
        try
        {
            var read = BundleFile.Open(path);
            var texture = read.Texture("flag");
            Assert.Same(texture, read.Material("tiles").MainTexture);
            Assert.True(texture is { IsStored: true, IsLent: true });
            Assert.Equal(painted.Pixels, texture.Pixels);

            // Lent after an upload, it asks its file and not the borrower.
            texture.Lend(() => throw new InvalidOperationException("The card was asked."));
            Assert.Equal(Color.Blue, texture[2, 1]);
            Assert.False(texture.IsLent);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void LentPixelsAreFetchedBackOnceWhenRead()
    {
        var texture = Texture.Paint(2, 2, _ => Color.Green);
        var kept = texture.Pixels;
        var fetches = 0;

        texture.Lend(() =>
        {
            fetches++;
            return kept;
        });

        Assert.True(texture.IsLent);
        Assert.Equal(Color.Green, texture[1, 1]);
        Assert.Same(kept, texture.Pixels);
        Assert.Equal(1, fetches);
        Assert.False(texture.IsLent);
    }
}
