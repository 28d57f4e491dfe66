using Silk.NET.OpenGL;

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

    /// <summary>How far from a surface's own texel its soft taps, and its step towards the sun, may read.</summary>
    private const float ReadMarginTexels = 6f;

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0f);

    private readonly Surface map = new(gpu.Gl, SurfaceKind.Shadow);
    private readonly VisibleSet casters = new();

    /// <summary>Returns what lit surfaces need in order to receive the shadows.</summary>
    /// <param name="shown">What the view is about to draw, which alone reads the map.</param>
    public SurfaceFeatures Draw(
        RenderWorld world,
        in View view,
        VisibleSet shown,
        float distance,
        ref FrameUniforms frame
    )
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
        var toMap = toSunSpace * Matrix4x4.CreateTranslation(-Vector3.Round(centre / texel) * texel);
        var (near, far) = (-CasterReachMetres - radius, 2f * radius);
        frame.ToClip = toMap * Matrix4x4.CreateOrthographicLeftHanded(2f * radius, 2f * radius, near, far);
        (frame.ToShadow, frame.ShadowOffset, frame.ShadowTexel) = (
            frame.ToClip * ClipToTexture,
            texel * OffsetTexels,
            1f / size
        );

        map.Sized(size, size).DrawInto();
        gpu.ClearDepth();
        var read = ReadArea(view, ReceiversOf(shown), frame.ToClip, toMap, texel);
        var (first, end) = (
            Vector2.Clamp((read.Min + new Vector2(radius)) / texel, Vector2.Zero, new(size)),
            Vector2.Clamp((read.Max + new Vector2(radius)) / texel, Vector2.Zero, new(size))
        );
        var (left, bottom) = ((int)MathF.Floor(first.X), (int)MathF.Floor(first.Y));
        var (right, top) = ((int)MathF.Ceiling(end.X), (int)MathF.Ceiling(end.Y));
        if (right <= left || top <= bottom)
        {
            casters.Clear();
            map.ReadAs(TextureSlot.ShadowMap);
            return Offered(world.Quality);
        }

        // A shadow can fall anywhere from its caster to the far side of the box; casters whose shadows miss the view
        // are left out, and so are those outside the part of the map that is read.
        var (readFrom, readTo) = (
            new Vector2(left, bottom) * texel - new Vector2(radius),
            new Vector2(right, top) * texel - new Vector2(radius)
        );
        var deepest = CasterReachMetres + 3f * radius;
        casters.CollectCasters(
            world,
            new Frustum(
                toMap
                    * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
                        readFrom.X,
                        readTo.X,
                        readFrom.Y,
                        readTo.Y,
                        near,
                        far
                    )
            ),
            view,
            sun.Node.Forward * deepest,
            coarse: texel >= CoarseCastersFromMetres
        );
        pass.Begin(frame, view, SurfaceFeatures.DepthOnly);

        // The rest of the map is left as cleared. Behind a loading screen, the scissor of one pixel stays.
        var scissored = !gpu.LeavesOutPixels;
        if (scissored)
        {
            gpu.Switch(EnableCap.ScissorTest, true);
            gpu.Gl.Scissor(left, bottom, (uint)(right - left), (uint)(top - bottom));
        }

        pass.Draw(casters.Solid);
        if (scissored)
            gpu.Switch(EnableCap.ScissorTest, false);
        map.ReadAs(TextureSlot.ShadowMap);
        return Offered(world.Quality);
    }

    private static SurfaceFeatures Offered(Quality quality) =>
        SurfaceFeatures.Shadowed | (quality.SoftShadows ? SurfaceFeatures.SoftShadows : 0);

    private static Bounds ReceiversOf(VisibleSet shown)
    {
        var box = Bounds.Empty;
        foreach (ref readonly var item in shown.Solid)
            box = box.Including(item.Renderer.Bounds);
        foreach (ref readonly var item in shown.Blended)
            box = box.Including(item.Renderer.Bounds);
        return box;
    }

    /// <summary>
    /// The rectangle of the map, in metres about its middle, that surfaces in view can read, with room for the soft taps
    /// and the step off each surface: around the corners of what the view, the box of those surfaces and the map's box
    /// enclose together, as seen from the sun. Empty when they enclose nothing.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) ReadArea(
        in View view,
        in Bounds receivers,
        in Matrix4x4 toMapClip,
        in Matrix4x4 toMap,
        float texel
    )
    {
        if (receivers.Min.X > receivers.Max.X)
            return (Vector2.Zero, Vector2.Zero);
        Span<Vector4> planes = stackalloc Vector4[18];
        view.Frustum.CopyPlanesTo(planes[..6]);
        new Frustum(toMapClip).CopyPlanesTo(planes[6..12]);
        (planes[12], planes[13]) = (new(1f, 0f, 0f, -receivers.Min.X), new(-1f, 0f, 0f, receivers.Max.X));
        (planes[14], planes[15]) = (new(0f, 1f, 0f, -receivers.Min.Y), new(0f, -1f, 0f, receivers.Max.Y));
        (planes[16], planes[17]) = (new(0f, 0f, 1f, -receivers.Min.Z), new(0f, 0f, -1f, receivers.Max.Z));
        foreach (ref var plane in planes)
            plane /= plane.AsVector3().Length();

        // Every corner of the enclosed shape lies on three of the planes.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var a = 0; a < planes.Length; a++)
        for (var b = a + 1; b < planes.Length; b++)
        for (var c = b + 1; c < planes.Length; c++)
        {
            if (Corner(planes[a], planes[b], planes[c]) is not { } corner || !Inside(planes, corner))
                continue;
            var onMap = Vector3.Transform(corner, toMap);
            (min, max) = (Vector2.Min(min, new(onMap.X, onMap.Y)), Vector2.Max(max, new(onMap.X, onMap.Y)));
        }

        var margin = new Vector2(ReadMarginTexels * texel);
        return min.X > max.X ? (Vector2.Zero, Vector2.Zero) : (min - margin, max + margin);
    }

    private static Vector3? Corner(Vector4 a, Vector4 b, Vector4 c)
    {
        var (towardsA, towardsB, towardsC) = (a.AsVector3(), b.AsVector3(), c.AsVector3());
        var across = Vector3.Cross(towardsB, towardsC);
        var determinant = Vector3.Dot(towardsA, across);
        if (MathF.Abs(determinant) < 1e-6f)
            return null;
        return -(a.W * across + b.W * Vector3.Cross(towardsC, towardsA) + c.W * Vector3.Cross(towardsA, towardsB))
            / determinant;
    }

    /// <summary>Within a centimetre inside every plane, so that a corner is not lost to rounding.</summary>
    private static bool Inside(ReadOnlySpan<Vector4> planes, Vector3 point)
    {
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, new Vector4(point, 1f)) < -0.01f)
                return false;
        }

        return true;
    }
}
