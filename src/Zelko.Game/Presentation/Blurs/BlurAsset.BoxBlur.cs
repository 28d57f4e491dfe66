/*
 * Shrinks the source into a borrowed target, blurs it with pairs of passes and writes the result
 * to the destination. The source's own content is overwritten as soon as one iteration runs.
 */
namespace Zelko.Game.Presentation;

public abstract partial class BlurAsset
{
    /// <summary>Two box passes for each iteration, with the source as the second working image.</summary>
    public sealed class BoxBlur() : BlurAsset("blurAsset/BoxBlur")
    {
        private protected override void Blur(
            IImageProcessor images,
            RenderTarget source,
            RenderTarget destination,
            ImageMaterial material
        )
        {
            var picture = BorrowShrunken(images, source);
            images.Blit(source, picture);
            SetProperties(material);
            for (var i = 0; i < _iteration; i++)
            {
                // The second pass of each pair lands back in picture, which the final Blit reads.
                images.Blit(picture, source, material);
                images.Blit(source, picture, material);
            }

            images.Blit(picture, destination);
            images.GiveBack(picture);
        }
    }
}
