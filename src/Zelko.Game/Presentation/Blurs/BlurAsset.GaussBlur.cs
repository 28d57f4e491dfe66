/*
 * Blurs a shrunken copy of the source by passing it between two borrowed targets, then writes it
 * to the destination.
 */
namespace Zelko.Game.Presentation;

public abstract partial class BlurAsset
{
    /// <summary>A vertical and a horizontal pass for each iteration.</summary>
    public sealed class GaussBlur() : BlurAsset("blurAsset/gaussBlur")
    {
        private protected override void Blur(
            IImageProcessor images,
            RenderTarget source,
            RenderTarget destination,
            ImageMaterial material
        )
        {
            var (picture, spare) = (BorrowShrunken(images, source), BorrowShrunken(images, source));
            images.Blit(source, picture);
            SetProperties(material);
            for (var i = 0; i < _iteration; i++)
            {
                // Both passes share one material, so the offset must be set again before each
                // Blit. The second pass ends in picture, so the result is there after any number
                // of iterations, even 0.
                material.Set("_offsets", new Vector4(0f, _blurRadius, 0f, 0f));
                images.Blit(picture, spare, material);
                material.Set("_offsets", new Vector4(_blurRadius, 0f, 0f, 0f));
                images.Blit(spare, picture, material);
            }

            images.Blit(picture, destination);
            images.GiveBack(picture);
            images.GiveBack(spare);
        }
    }
}
