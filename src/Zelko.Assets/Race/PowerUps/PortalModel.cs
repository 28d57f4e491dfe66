/*
 * Bakes the teleport gate into the bundle under the name of its PowerUpType. Bake has Whirl paint
 * a texture for a flat panel, then hangs that panel and the studs as child nodes under the ring.
 * Radius ties the parts together: panel, ring and studs are all sized from it.
 */
namespace Zelko.Assets.Race;

/// <summary>The teleport's ring and the whirl inside it, centred on their origin.</summary>
internal static class PortalModel
{
    public const float Radius = 3.3f;

    private const int Segments = 12;
    private const int WhirlArms = 3;

    private static readonly Color Violet = PickupColors.Of(PowerUpType.Teleport);
    private static readonly Color Ice = Color.Hex(0x7FE4FF);

    public static void Bake(Bundle bundle)
    {
        var whirl = RaceMaterials.Haze();
        whirl.MainTexture = Texture.Paint(256, 256, Whirl);
        // At 2 × 3.3 = 6.6 wide, the panel puts the texture's unit circle on the ring's radius,
        // where the whirl has faded out.
        var quad = new MeshBuilder().Panel(Vector3.Zero, new(2f * Radius)).ToNode("Quad", whirl).Shadowless();
        bundle.Add($"{PowerUpType.Teleport}", Ring().ToNode("Portal").Holding(quad, Studs().ToNode("Studs")));
    }

    private static MeshBuilder Ring()
    {
        var (mesh, neon, metal) = (new MeshBuilder(), RaceMaterials.Neon(2.6f), RaceMaterials.Painted());
        using (mesh.At(Vector3.Zero, Quaternion.FromEuler(90f, 0f, 0f)))
        {
            mesh.Use(neon).Paint(Ice).Torus(Vector3.Zero, Radius, 0.13f, 48, 6);
            mesh.Use(metal).Paint(RaceMaterials.Carbon).Torus(Vector3.Zero, Radius + 0.36f, 0.28f, 48, 8);
        }

        return mesh;
    }

    private static MeshBuilder Studs()
    {
        var (mesh, neon) = (new MeshBuilder(), RaceMaterials.Neon(2.6f));
        for (var segment = 0; segment < Segments; segment++)
        {
            using (mesh.At(Vector3.Zero, Quaternion.FromEuler(0f, 0f, 360f * segment / Segments)))
                mesh.Use(neon)
                    .Paint(Violet)
                    .Taper(Vector3.Up * (Radius + 0.15f), new(0.6f, 0.66f), new(0.2f, 0.5f), 0.75f);
        }

        return mesh;
    }

    /// <summary>
    /// The whole number of arms makes the pattern meet itself where Atan2 jumps from π to -π. At
    /// the centre the radius is 0, so the last term is 1 and the colour is pure Ice. In the corners
    /// the radius exceeds 1; Min keeps the base of that power from going negative.
    /// </summary>
    private static Color Whirl(Vector2 at)
    {
        var offset = at * 2f - Vector2.One;
        var radius = offset.Length();
        var arm = 0.5f + 0.5f * MathF.Sin(WhirlArms * MathF.Atan2(offset.Y, offset.X) + 11f * radius);
        var color = Color.Lerp(
            Color.Lerp(Violet * 0.25f, Violet, arm),
            Ice,
            MathF.Pow(arm, 8f) * radius + MathF.Pow(1f - MathF.Min(radius, 1f), 5f)
        );
        return color.WithAlpha(0.9f * (1f - Scalar.SmoothStep(0.96f, 1f, radius)));
    }
}
