namespace Zelko.Desktop.OpenGL;

/// <summary>One shadow map around what lies just ahead of the camera.</summary>
internal sealed class SunShadows(Gpu gpu, ScenePass pass)
{
    /// <summary>How far towards the sun a tower may stand and still cast into view.</summary>
    private const float CasterReachMetres = 200f;

    private const float AheadShare = 0.38f;

    /// <summary>From this texel size on, a vehicle's coarser level throws the shadow of its finer ones.</summary>
    private const float CoarseCastersFromMetres = 0.04f;
    private const float OffsetTexels = 1.4f;

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0f);

    private readonly Surface map = new(gpu.Gl, SurfaceKind.Shadow);
    private readonly VisibleSet casters = new();

    /// <summary>Returns what lit surfaces need in order to receive the shadows.</summary>
    public SurfaceFeatures Draw(RenderWorld world, in View view, float distance, ref FrameUniforms frame)
    {
        var size = world.Quality.ShadowMapSize;
        if (size == 0 || world.Sun is not { CastsShadows: true } sun)
        {
            // The casters of an earlier scene would otherwise stay alive, and the map with them.
            casters.Clear();
            map.Dispose();
            return SurfaceFeatures.None;
        }

        var radius = distance * (1f - AheadShare);
        var texel = 2f * radius / size;
        var toSunSpace = Matrix4x4.CreateFromQuaternion(sun.Node.Rotation.Inverted);

        // Moving in whole texels keeps the edges of shadows from crawling.
        var centre = Vector3.Transform(view.Position + view.Forward * (distance * AheadShare), toSunSpace);
        frame.ToClip =
            toSunSpace
            * Matrix4x4.CreateTranslation(-Vector3.Round(centre / texel) * texel)
            * Matrix4x4.CreateOrthographicLeftHanded(
                2f * radius,
                2f * radius,
                -CasterReachMetres - radius,
                2f * radius
            );
        (frame.ToShadow, frame.ShadowOffset, frame.ShadowTexel) = (
            frame.ToClip * ClipToTexture,
            texel * OffsetTexels,
            1f / size
        );

        // A shadow can fall anywhere from its caster to the far side of the box; casters whose shadows miss the view
        // are left out.
        var deepest = CasterReachMetres + 3f * radius;
        casters.CollectCasters(
            world,
            new Frustum(frame.ToClip),
            view,
            sun.Node.Forward * deepest,
            coarse: texel >= CoarseCastersFromMetres
        );
        map.Sized(size, size).DrawInto();
        gpu.ClearDepth();
        pass.Begin(frame, view, SurfaceFeatures.DepthOnly);
        pass.Draw(casters.Solid);
        map.ReadAs(TextureSlot.ShadowMap);
        return SurfaceFeatures.Shadowed | (world.Quality.SoftShadows ? SurfaceFeatures.SoftShadows : 0);
    }
}
