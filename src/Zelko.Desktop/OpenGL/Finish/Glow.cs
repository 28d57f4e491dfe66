/*
 * Gathers the scene into a quarter-size picture and blurs it, shrinks that to a sixteenth and
 * blurs it again, then adds the wide result onto the tight one.
 */
using Silk.NET.OpenGL;

namespace Zelko.Desktop.OpenGL;

/// <summary>The halo around bright things: a tight blur and a wide one, added together.</summary>
internal sealed class Glow(Gpu gpu, Softener softener)
{
    private readonly ShaderProgram gather = gpu.ScreenShader("glowGather");
    private readonly Surface tight = new(gpu.Gl, SurfaceKind.Picture);
    private readonly Surface tightSpare = new(gpu.Gl, SurfaceKind.Picture);
    private readonly Surface wide = new(gpu.Gl, SurfaceKind.Picture);
    private readonly Surface wideSpare = new(gpu.Gl, SurfaceKind.Picture);

    public Surface Of(Surface scene)
    {
        tight.Sized(scene.Width / 4, scene.Height / 4);
        wide.Sized(scene.Width / 16, scene.Height / 16);
        gather.Use().Set("texel", scene.Texel);
        scene.ReadAs(TextureSlot.Source);
        gpu.Cover(tight);
        // Soften goes across into the spare and upward back again, so the result ends up in tight
        // itself.
        softener.Soften(tight, tightSpare, Vector2.One);
        softener.Stretch(tight, wide);
        softener.Soften(wide, wideSpare, new(1.3f, 1f));

        softener.Copy.Use();
        wide.ReadAs(TextureSlot.Source);
        tight.DrawInto();
        gpu.Gl.Enable(EnableCap.Blend);
        // One and One add the wide blur to what tight already holds instead of replacing it.
        gpu.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        gpu.Cover();
        // This surface is reused, so the next call overwrites it.
        return tight;
    }
}
