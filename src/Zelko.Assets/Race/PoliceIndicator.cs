/*
 * Builds a flat marker as one unlit mesh under a parent node: a curved band on the -Y side of the
 * origin, with two arrowheads outside it that point away from the centre.
 */
namespace Zelko.Assets.Race;

/// <summary>The arrow that circles the tail of a chased car. It is white, to be tinted by the distance.</summary>
internal static class PoliceIndicator
{
    private const float Radius = 1.3f;
    /// <summary>
    /// Measured to either side of straight back, so the band spans 60 degrees.
    /// </summary>
    private const float ArcDegrees = 30f;

    public static Node Build()
    {
        var mesh = new MeshBuilder();
        // The inner arc runs backwards so that the outline goes round the band without crossing
        // itself.
        mesh.Polygon([.. Arc(Radius + 0.1f), .. Arc(Radius).Reverse()], 0f);
        // The points describe the half from x = 0 to 0.36, and BothSides mirrors it. The two tips
        // reach 1.76 and 1.98.
        foreach (var reach in (float[])[Radius + 0.16f, Radius + 0.38f])
            mesh.BothSides(() =>
                mesh.Polygon(
                    [new(0f, -reach - 0.16f), new(0.36f, -reach), new(0.36f, -reach - 0.13f), new(0f, -reach - 0.3f)],
                    0f
                )
            );

        var tinted = new Material
        {
            Shading = Shading.Unlit,
            Blending = Blending.Alpha,
            Color = new(1f, 1f, 0f, 0f),
            Intensity = 4.5f,
            TwoSided = true,
        };
        return new("PoliceCarIndicator", mesh.ToNode("Indicator", tinted).Shadowless());
    }

    private static Vector2[] Arc(float radius) =>
        Outlines.Arc(Vector2.Zero, radius, -90f - ArcDegrees, -90f + ArcDegrees, 12);
}
