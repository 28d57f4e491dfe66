using Silk.NET.OpenGL;

namespace Zelko.Desktop.OpenGL;

/// <summary>The sky and what shiny things reflect, painted once whenever their look changes.</summary>
internal sealed class Sky(Gpu gpu)
{
    private const int DomeSize = 1536;
    private const int PlainDomeSize = 512;
    private const int SurroundingsSize = 512;

    /// <summary>A sun that moves less than one part in this many is not worth a new painting.</summary>
    private const float SunSteps = 200f;

    private readonly Surface dome = new(gpu.Gl, SurfaceKind.Picture);
    private readonly Surface surroundings = new(gpu.Gl, SurfaceKind.Picture);
    private readonly ShaderProgram show = gpu.ScreenShader("skyView");
    private Look? painted;

    public void Refresh(Atmosphere air, Light? sun)
    {
        var indoors = air.Surroundings == Surroundings.Studio;
        var look = new Look(
            air.Zenith.WithAlpha(air.Stars),
            air.Horizon.WithAlpha(air.SkyRotationDegrees * Scalar.DegreesToRadians),
            air.CloudColor.WithAlpha(air.Clouds),
            air.GroundAmbient.WithAlpha((int)air.Surroundings),
            sun is null || indoors ? default : new Vector4(Vector3.Round(-sun.Node.Forward * SunSteps).Normalized, 1f),
            sun?.Color ?? Color.White
        );
        if (look != painted)
        {
            // What is painted here is kept, so it is painted whole even behind a loading screen.
            var leavingOut = gpu.LeavesOutPixels;
            gpu.LeaveOutPixels(false);
            painted = look;
            var size = indoors ? PlainDomeSize : DomeSize;
            Paint("skyDome", look, dome.Sized(size, size));
            Paint("surroundings", look, surroundings.Sized(SurroundingsSize, SurroundingsSize));
            surroundings.MakeMipmaps();
            gpu.LeaveOutPixels(leavingOut);
        }

        surroundings.ReadAs(TextureSlot.Surroundings);
    }

    /// <summary>Fills what nothing solid has covered.</summary>
    public void Draw(in View view, bool mirrored)
    {
        var right = view.Right * (mirrored ? -view.Aspect : view.Aspect);
        dome.ReadAs(TextureSlot.Source);
        show.Use()
            .Set("forward", view.Forward.AsVector4())
            .Set("right", right.AsVector4() * view.HalfHeight)
            .Set("up", view.Up.AsVector4() * view.HalfHeight);
        gpu.Gl.Disable(EnableCap.Blend);
        gpu.Gl.DepthMask(false);
        gpu.Cover();
    }

    /// <summary>
    /// The program lives only as long as one painting, as the look changes only with the scene and a software renderer
    /// would keep the memory of its code all the while.
    /// </summary>
    private void Paint(string programName, in Look look, Surface surface)
    {
        using var program = gpu.ScreenShader(programName);
        program
            .Use()
            .Set("zenith", look.Zenith.ToVector())
            .Set("horizon", look.Horizon.ToVector())
            .Set("cloudColor", look.Clouds.ToVector())
            .Set("ground", look.Ground.ToVector())
            .Set("toSun", look.ToSun)
            .Set("sunColor", look.Sun.ToVector());
        gpu.Cover(surface);
    }

    /// <summary>The uniforms of sky.glsl, which keeps a number in the alpha of each colour.</summary>
    private readonly record struct Look(
        Color Zenith,
        Color Horizon,
        Color Clouds,
        Color Ground,
        Vector4 ToSun,
        Color Sun
    );
}
