namespace Zelko.Desktop.OpenGL;

/// <summary>Blurs and stretches whole pictures.</summary>
internal sealed class Softener(Gpu gpu)
{
    private readonly ShaderProgram soften = gpu.ScreenShader("soften");

    public ShaderProgram Copy { get; } = gpu.ScreenShader("copy");

    /// <summary>Made when first needed: a copy at the same size is drawn only at the qualities that finish at full size.</summary>
    private ShaderProgram? sameSize;

    public void Stretch(Surface source, Surface destination)
    {
        var copy =
            (source.Width, source.Height) == (destination.Width, destination.Height)
                ? sameSize ??= gpu.ScreenShader("copy", "SAME_SIZE")
                : Copy;
        copy.Use();
        source.ReadAs(TextureSlot.Source);
        gpu.Cover(destination);
    }

    /// <param name="stride">In texels, across and upward; the blur reaches about three times as far.</param>
    public void Soften(Surface picture, Surface spare, Vector2 stride)
    {
        spare.Sized(picture.Width, picture.Height);
        Pass(picture, spare, new(stride.X, 0f, 0f, 0f));
        Pass(spare, picture, new(0f, stride.Y, 0f, 0f));
    }

    private void Pass(Surface source, Surface destination, Vector4 stride)
    {
        soften.Use().Set("stride", stride * source.Texel);
        source.ReadAs(TextureSlot.Source);
        gpu.Cover(destination);
    }
}
