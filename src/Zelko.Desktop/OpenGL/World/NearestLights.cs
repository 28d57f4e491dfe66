namespace Zelko.Desktop.OpenGL;

/// <summary>The local lights that a picture can afford. They dim as they near the cut, so that none pops in or out.</summary>
internal sealed class NearestLights
{
    public const int Few = 2;

    private const float ReachMetres = 170f;
    private const float DimmingShare = 0.3f;

    private readonly List<(float Distance, Light Light, Bounds Lit)> chosen = [];

    public bool Any => chosen.Count > 0;

    public void Choose(RenderWorld world, in View view, ref FrameUniforms frame)
    {
        chosen.Clear();
        foreach (var light in world.Lights)
        {
            if (light.Kind == LightKind.Sun || light.Intensity <= 0f)
                continue;
            var lit = Reach(light);
            var distance = Vector3.Distance(light.Node.Position, view.Position);
            if (distance < ReachMetres && view.Frustum.Touches(lit))
                chosen.Add((distance, light, lit));
        }

        chosen.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        var count = Math.Min(chosen.Count, world.Quality.LocalLights);
        var cut = count < chosen.Count ? chosen[count].Distance : ReachMetres;
        chosen.RemoveRange(count, chosen.Count - count);
        for (var i = 0; i < count; i++)
        {
            var (distance, light, _) = chosen[i];
            var strength = light.Intensity * Scalar.InverseLerp(cut, cut * (1f - DimmingShare), distance);
            frame.Lights[i] = Describe(light, frame.Exposed(light.Color) * strength);
        }
    }

    /// <summary>The cheapest shading that holds every chosen light which reaches into the box.</summary>
    public SurfaceFeatures NeededFor(in Bounds box)
    {
        for (var i = chosen.Count - 1; i >= 0; i--)
        {
            var lit = chosen[i].Lit;
            if (Vector3.Distance(box.ClosestPoint(lit.Centre), lit.Centre) < lit.Extents.X)
                return i < Few ? SurfaceFeatures.FewLights : SurfaceFeatures.ManyLights;
        }

        return SurfaceFeatures.None;
    }

    /// <summary>The cube around the smallest ball that holds all it shines on.</summary>
    private static Bounds Reach(Light light)
    {
        if (light is not { Kind: LightKind.Spot, SpotAngle: < 90f })
            return Bounds.Around(light.Node.Position, new Vector3(2f * light.Range));
        var radius = light.Range / (2f * MathF.Cos(light.SpotAngle * Scalar.DegreesToRadians / 2f));
        return Bounds.Around(light.Node.Position + light.Node.Forward * radius, new Vector3(2f * radius));
    }

    private static FrameUniforms.LocalLight Describe(Light light, Vector3 color)
    {
        var rim = MathF.Cos(light.SpotAngle * Scalar.DegreesToRadians / 2f);
        var coneScale = light.Kind == LightKind.Spot ? 1.4f / MathF.Max(1f - rim, 1e-3f) : 0f;
        ref readonly var pose = ref light.Node.DrawMatrix;
        return new(
            new(pose.Translation, 1f / (light.Range * light.Range)),
            new(color, coneScale),
            new(-pose.Z.AsVector3().Normalized, light.Kind == LightKind.Spot ? -rim * coneScale : 1f)
        );
    }
}
