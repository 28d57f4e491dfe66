namespace Zelko.Engine.Rendering;

/// <summary>On a camera's node: reworks the camera's finished picture, before the interface is drawn over it.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>Must fill the destination, and may overwrite the source.</summary>
    public abstract void Apply(IImageProcessor images, RenderTarget source, RenderTarget destination);
}
