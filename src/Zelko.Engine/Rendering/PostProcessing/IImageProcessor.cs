namespace Zelko.Engine.Rendering;

/// <summary>What the renderer lends to an <see cref="ImageEffect"/>.</summary>
public interface IImageProcessor
{
    RenderTarget Borrow(int width, int height);

    void GiveBack(RenderTarget image);

    /// <summary>Stretches the source over the destination, through a shader if one is given.</summary>
    void Blit(RenderTarget source, RenderTarget destination, ImageMaterial? material = null);
}
