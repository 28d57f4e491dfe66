/*
 * Gives the light that one lamp adds at a surface point. In collects the enabled lamps of a tree
 * and leaves out suns, since PointShader takes its sun from the shot and sums LightOn over the
 * rest.
 */
namespace Zelko.Assets.Pictures;

/// <summary>A point or spot light of a photo's subject. It casts no shadow.</summary>
internal sealed class Lamp(Light light)
{
    private readonly Vector3 position = light.Node.Position;
    private readonly Vector3 aim = light.Node.Forward;
    private readonly Vector3 power = Linear.Of(light.Color) * light.Intensity;
    private readonly float coneEdge = MathF.Cos(light.SpotAngle / 2f * Scalar.DegreesToRadians);

    public static Lamp[] In(Node subject) =>
        [
            .. subject
                .AllInTree<Light>(includeInactive: false)
                .Where(light => light is { Enabled: true, Kind: not LightKind.Sun })
                .Select(light => new Lamp(light)),
        ];

    public Vector3 LightOn(Vector3 point, Vector3 normal)
    {
        // Squared distance over squared range, which needs no root: 0 at the lamp, 1 at the end of
        // its range.
        var reach = Vector3.DistanceSquared(point, position) / (light.Range * light.Range);
        if (reach >= 1f)
            return Vector3.Zero;
        var toLamp = (position - point).Normalized;
        var cone = light.Kind == LightKind.Spot ? Scalar.InverseLerp(coneEdge, 1f, -Vector3.Dot(toLamp, aim)) : 1f;
        var fade = (1f - reach) * cone;
        // At half the range reach is 0.25, so on a point lamp's axis 0.75 * 0.75 / 2.5 leaves
        // 0.225 of the power.
        return power * (fade * fade / (1f + 6f * reach) * Scalar.Clamp01(Vector3.Dot(normal, toLamp)));
    }
}
