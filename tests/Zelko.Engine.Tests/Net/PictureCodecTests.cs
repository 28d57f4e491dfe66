/*
 * Sends a half-transparent picture through PNG and back, and checks that a truncated file, stray
 * bytes and empty input each decode to null.
 */
namespace Zelko.Engine.Tests.Net;

public sealed class PictureCodecTests
{
    [Fact]
    public void APictureSurvivesWithItsAlphaAndADamagedFileGivesNothing()
    {
        var picture = Texture.Paint(16, 8, at => new Color(at.X, at.Y, 0.25f, 0.5f));
        var file = PictureCodec.EncodePng(picture);

        Assert.Equal(picture.Pixels, PictureCodec.Decode(file)?.Pixels);
        Assert.Null(PictureCodec.Decode(file[..(file.Length / 2)]));
        Assert.Null(PictureCodec.Decode([1, 2, 3]));
        Assert.Null(PictureCodec.Decode([]));
    }
}
