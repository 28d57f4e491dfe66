/*
 * Checks how a texture gives up its pixels and gets them back when they are read. Lend takes a
 * callback that returns the pixels, called at the first read. Textures opened from a stored file
 * or unpacked into a folder already have their pixels on disk and read them there, so those tests
 * pass a callback that throws. If no file can be made, the pixels stay in memory and the callback
 * is likewise not called.
 */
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
        // The same texture is stored by name and inside a material, and both must lead to one
        // instance after reading.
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
            // Column 2 of 3 lies in the right half, which was painted blue. Reading this one texel
            // is enough to end the loan.
            Assert.Equal(Color.Blue, texture[2, 1]);
            Assert.False(texture.IsLent);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void TexturesUnpackedFromACompressedBundleKeepTheirPixelsInAFileOfTheirOwnThatLeavesNoName()
    {
        // The two pictures differ in size, content and repeating, so pixels read from the wrong
        // place would not match.
        var (flag, tiles) = (
            Texture.Paint(3, 2, uv => uv.X < 0.5f ? Color.Red : Color.Blue),
            Texture.Paint(5, 4, uv => new Color(uv.X, uv.Y, 0.5f), repeats: true)
        );
        var bundle = new Bundle("pictures");
        bundle.Add("flag", flag);
        bundle.Add("tiles", new Material { MainTexture = tiles });
        bundle.Add("again", new Material { MainTexture = flag });
        var folder = Directory.CreateTempSubdirectory("pixels-").FullName;
        try
        {
            var read = BundleFile.Unpack(BundleFile.Write(bundle), folder);
            var (readFlag, readTiles) = (
                read.Texture("flag"),
                Assert.IsType<Texture>(read.Material("tiles").MainTexture)
            );

            Assert.Same(readFlag, read.Material("again").MainTexture);
            Assert.True(readFlag is { IsStored: true, IsLent: true });
            Assert.True(readTiles is { IsStored: true, Repeats: true });
            Assert.Equal(tiles.Pixels, readTiles.Pixels);
            Assert.Equal(flag.Pixels, readFlag.Pixels);
            // The pixels of both textures were read just above, yet the folder lists no file, so
            // their storage is held open without a name.
            Assert.Empty(Directory.GetFiles(folder));

            // Lent after an upload, it reads its file again and does not ask the borrower.
            readFlag.Lend(() => throw new InvalidOperationException("The card was asked."));
            Assert.Equal(Color.Blue, readFlag[2, 1]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void WhereNoFileCanBeMadeUnpackedPixelsStayInMemory()
    {
        var flag = Texture.Paint(3, 2, uv => uv.X < 0.5f ? Color.Red : Color.Blue);
        var bundle = new Bundle("pictures");
        bundle.Add("flag", flag);
        // The parent folder has a fresh random name and is never created, so no file can be made
        // inside it.
        var nowhere = Path.Join(Path.GetTempPath(), $"{Guid.NewGuid():N}", "missing");

        var read = BundleFile.Unpack(BundleFile.Write(bundle), nowhere).Texture("flag");

        Assert.Equal(flag.Pixels, read.Pixels);
        // Lending is accepted, but the throwing callback is not reached by the read below, because
        // these pixels never left memory.
        read.Lend(() => throw new InvalidOperationException("The card was asked."));
        Assert.Equal(Color.Red, read[0, 0]);
    }

    [Fact]
    public void LentPixelsAreFetchedBackOnceWhenRead()
    {
        var texture = Texture.Paint(2, 2, _ => Color.Green);
        // Taken before lending, since reading Pixels afterwards would cause the fetch that is
        // being counted.
        var kept = texture.Pixels;
        var fetches = 0;

        texture.Lend(() =>
        {
            fetches++;
            return kept;
        });

        Assert.True(texture.IsLent);
        Assert.Equal(Color.Green, texture[1, 1]);
        // The indexer above has already fetched the pixels, so this read returns the same array
        // and the count stays at 1.
        Assert.Same(kept, texture.Pixels);
        Assert.Equal(1, fetches);
        Assert.False(texture.IsLent);
    }
}
