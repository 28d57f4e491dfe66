namespace Zelko.Game.Presentation;

public abstract partial class BlurAsset
{
    /// <summary>Two box passes for each iteration, with the source as the second working image.</summary>
    public sealed class BoxBlur() : BlurAsset("blurAsset/BoxBlur")
    {
        public override void Apply(IImageProcessor images, RenderTarget source, RenderTarget destination)
        {
            var picture = BorrowShrunken(images, source);
            images.Blit(source, picture);
            SetProperties();
            for (var i = 0; i < _iteration; i++)
            {
                images.Blit(picture, source, _material);
                images.Blit(source, picture, _material);
            }

            images.Blit(picture, destination);
            images.GiveBack(picture);
        }
    }
}
