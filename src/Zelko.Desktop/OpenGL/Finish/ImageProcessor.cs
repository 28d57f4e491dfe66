/*
 * Keeps a small pool of idle images and a cache of shader programs, so that a chain of effects
 * need not make new ones each frame. An image is either idle here or out with a borrower, who
 * returns it through GiveBack.
 */
namespace Zelko.Desktop.OpenGL;

/// <summary>Lends working images to camera effects and runs their shaders.</summary>
internal sealed class ImageProcessor(Gpu gpu, Softener softener) : IImageProcessor
{
    private const int MostKept = 8;

    private readonly List<RenderTarget> idle = [];
    private readonly Dictionary<string, ShaderProgram> shaders = [];

    public RenderTarget Borrow(int width, int height)
    {
        foreach (var image in idle)
        {
            // Removing inside the loop works only because the method returns at once. A reused
            // image still holds its old picture.
            if ((image.Width, image.Height) == (width, height) && idle.Remove(image))
                return image;
        }

        return new RenderTarget(width, height);
    }

    public void GiveBack(RenderTarget image)
    {
        // At 8 idle images the one returned longest ago is dropped, which lets sizes no longer
        // asked for drain away.
        if (idle.Count == MostKept)
            idle.RemoveAt(0);
        idle.Add(image);
    }

    public void Blit(RenderTarget source, RenderTarget destination, ImageMaterial? material = null)
    {
        var (from, to) = (gpu.SurfaceOf(source), gpu.SurfaceOf(destination));
        if (material is null)
        {
            softener.Stretch(from, to);
            return;
        }

        // Programs are made at first use and kept by shader name, so materials that share a shader
        // share its program.
        if (!shaders.TryGetValue(material.Shader, out var program))
            shaders[material.Shader] = program = gpu.ScreenShader(material.Shader);
        program.Use().Set("texel", from.Texel);
        foreach (var (property, value) in material.Properties)
            program.Set(property, value);
        from.ReadAs(TextureSlot.Source);
        gpu.Cover(to);
    }
}
