namespace Zelko.Desktop.OpenGL;

/// <summary>The local lights that a picture can afford. They dim as they near the cut, so that none pops in or out.</summary>
internal sealed class NearestLights
{
    private const float ReachMetres = 170f;
    private const float DimmingShare = 0.3f;

    private readonly List<(float Distance, Light Light, Bounds Lit)> chosen = [];

    public void Choose(RenderWorld world, in View view, ref FrameUniforms frame)
    {
        chosen.Clear();
        foreach (var light in world.Lights)
        {
            if (light.Kind == LightKind.Sun || light.Intensity <= 0f)
                continue;
            var lit = Bounds.Around(light.Node.Position, new Vector3(2f * light.Range));
            var distance = Vector3.Distance(lit.Centre, view.Position);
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

    public bool Reach(in Bounds box)
    {
        foreach (var (_, light, lit) in chosen)
        {
            if (Vector3.Distance(box.ClosestPoint(lit.Centre), lit.Centre) < light.Range)
                return true;
        }

        return false;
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
