/*
 * Bakes the boost pad, the drag pad and the ramp into a bundle under their PowerUpType names, by
 * which Pickups instantiates them. They share one chevron texture and the helpers Rails and
 * Arrows, which take two end points, so the same code lies flat on a pad or climbs the ramp.
 * Pickups looks up the child "Arrows" by name to make the chevrons run.
 */
namespace Zelko.Assets.Race;

/// <summary>The pads and the ramp. Cars come from +Z.</summary>
internal static class PadModels
{
    public const float Width = 6f;
    public const float PadLength = 10f;
    public const float RampLength = 13f;
    public const float RampHeight = 1.6f;

    /// <summary>
    /// Keeps lights and arrows off the surface they lie on, which would otherwise coincide with
    /// them.
    /// </summary>
    private const float Lift = 0.05f;
    private const float RampShoulder = 1.4f;
    private const float MetresPerChevron = 3.2f;

    /// <summary>A pad is a sliver from the driver's seat, so a sign hangs over it, clear of the camera.</summary>
    private const float SignHeight = 4.7f;

    public static void Bake(Bundle bundle)
    {
        var chevron = Texture.Paint(128, 64, Chevron, repeats: true);
        bundle.Add($"{PowerUpType.Boost}", Pad(PowerUpType.Boost, Icon.AnglesUp, chevron));
        bundle.Add($"{PowerUpType.Drag}", Pad(PowerUpType.Drag, Icon.AnglesDown, chevron));
        bundle.Add($"{PowerUpType.Ramp}", Ramp(chevron));
    }

    /// <summary>It slopes to the sides too, so that a car which clips it is not stopped dead.</summary>
    public static MeshBuilder RampShape(MeshBuilder mesh) =>
        mesh.Taper(
            new(0f, -0.02f, -1f),
            new(Width + 2f * RampShoulder, RampLength + 2f),
            new(Width, 0.2f),
            RampHeight + 0.02f,
            new(0f, 0.9f - RampLength / 2f)
        );

    /// <summary>Points along the texture's width, with a trail that fades behind it.</summary>
    private static Color Chevron(Vector2 at)
    {
        // The shift by the distance from the middle row bends the stripe into a V. The stripe ends
        // where the value wraps: at x = 1 in the middle, but at x = 0.45 on the rim, so the tip
        // points along +X.
        var along = Scalar.Repeat(at.X + MathF.Abs(at.Y - 0.5f) * 1.1f, 1f);
        var level = along > 0.62f ? 1f : 0.1f + 0.45f * along * along;
        return Color.White * level;
    }

    private static Node Pad(PowerUpType type, Icon icon, Texture chevron)
    {
        var color = PickupColors.Of(type);
        var mesh = new MeshBuilder();
        var (near, far) = (new Vector3(0f, Lift, PadLength / 2f), new Vector3(0f, Lift, -PadLength / 2f));
        Rails(mesh, color, near, far);
        Sign(mesh, color, icon);
        // The texture points from the first end to the second. Drag swaps them, so its chevrons
        // point against the cars.
        var arrows = type == PowerUpType.Drag ? Arrows(color, chevron, far, near) : Arrows(color, chevron, near, far);
        return mesh.ToNode($"{type}").Shadowless().Holding(arrows);
    }

    private static Node Ramp(Texture chevron)
    {
        var color = PickupColors.Of(PowerUpType.Ramp);
        var (foot, lip) = (
            new Vector3(0f, Lift, RampLength / 2f),
            new Vector3(0f, RampHeight + Lift, -RampLength / 2f)
        );
        // A mesh apart from the slope, because Pickups makes the collider from the root's mesh and
        // the lights must not be part of it.
        var lights = new MeshBuilder();
        Rails(lights, color, foot, lip);
        return RampShape(new MeshBuilder().Paint(0x2A2D34))
            .ToNode("Ramp", RaceMaterials.Painted())
            .Holding(lights.ToNode("Lights").Shadowless(), Arrows(color, chevron, foot, lip));
    }

    private static Node Arrows(Color color, Texture chevron, Vector3 from, Vector3 to)
    {
        // The sign flips with the direction, so that the quad keeps its winding when the ends are
        // swapped. Ends with equal Z would give it no width.
        var across = Vector3.Right * (Width / 2f) * MathF.Sign(to.Z - from.Z);
        var material = RaceMaterials.Neon(2.2f);
        (material.MainTexture, material.Color, material.IsDecal) = (chevron, color, true);
        return new MeshBuilder()
            .Quad(
                from - across,
                to - across,
                to + across,
                from + across,
                Vector2.Zero,
                new(Vector3.Distance(from, to) / MetresPerChevron, 1f)
            )
            .ToNode("Arrows", material)
            .Shadowless();
    }

    /// <summary>A bright bar down each edge, with a curtain of light standing on it.</summary>
    private static void Rails(MeshBuilder mesh, Color color, Vector3 from, Vector3 to)
    {
        const float CurtainHeight = 1.9f;
        var (neon, haze, edge) = (RaceMaterials.Neon(2.6f), RaceMaterials.Haze(), Vector3.Right * Width / 2f);
        mesh.BothSides(() =>
        {
            mesh.Use(neon).Paint(Color.Lerp(color, Color.White, 0.25f)).Beam(from + edge, to + edge, 0.24f, 0.14f);
            // Five rows rise in steps of 0.475 to 1.9 while leaning out to 0.4. The alpha falls
            // from 0.7 through 0.175 in the middle row to 0 at the top.
            mesh.Use(haze)
                .Paint(color)
                .Grid(
                    2,
                    5,
                    (end, row) => (end == 0 ? from : to) + edge + new Vector3(0.1f, 0.25f * CurtainHeight, 0f) * row,
                    tint: (_, row) => Color.White.WithAlpha(0.7f * MathF.Pow(1f - row / 4f, 2f))
                );
        });
    }

    private static void Sign(MeshBuilder mesh, Color color, Icon icon)
    {
        var neon = RaceMaterials.Neon();
        using (mesh.At(Vector3.Up * SignHeight))
        {
            // Rim, panel and icon reach 0.06, 0.1 and 0.15 to either side of the centre, so each
            // stands out from the one before on both faces.
            mesh.Use(neon).Paint(color).ExtrudeAlong(Outlines.Circle(1.6f, 6), -0.06f, 0.06f);
            mesh.Paint(color * 0.16f).ExtrudeAlong(Outlines.Circle(1.36f, 6), -0.1f, 0.1f);
            mesh.Paint(Color.Lerp(color, Color.White, 0.35f)).Emboss(icon, Vector3.Zero, 1.55f, 0.3f);
        }
    }
}
