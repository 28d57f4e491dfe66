/*
 * Models glows, beams and the tornado's funnel as plain meshes whose vertex alpha falls to zero at
 * their soft edges. Halo makes the discs for the lantern, signal and lamp glows, and Fade shades
 * the searchlight. The lamp glow takes its place from LampOffset and MachineModels.LampHeight,
 * which also place the dark lamp that it covers.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Trackside;

/// <summary>Shapes of light and of dust, which thin out with their vertices' alpha.</summary>
internal static class LightModels
{
    public const float LampOffset = Track.WallOffset + 1f;

    public static Action<MeshBuilder>[] All => [LanternGlow, SignalGlow, LampPairGlow, Searchlight, Funnel];

    public static void LanternGlow(MeshBuilder mesh)
    {
        mesh.Paint(0xFFD890).Taper(Vector3.Up * 3.99f, new(0.38f), new(0.62f), 0.66f);
        Halo(mesh.Paint(Color.Hex(0xFFC070, 0.7f)), new(0f, PropModels.LanternHeight, -0.4f), 1.5f);
        // A quarter turn about X lays the upright disc flat, 4 cm above the ground, as a pool of
        // light.
        using (mesh.At(Vector3.Up * 0.04f, Quaternion.FromEuler(90f, 0f, 0f)))
            Halo(mesh.Paint(Color.Hex(0xFFB860, 0.3f)), default, 4f);
    }

    public static void SignalGlow(MeshBuilder mesh) => Halo(mesh.Paint(0x40FF90), new(0f, 3.4f, -0.3f), 0.8f);

    /// <summary>The lamps are section 0 and their glare section 1.</summary>
    public static void LampPairGlow(MeshBuilder mesh) =>
        mesh.BothSides(() =>
        {
            // Shares its centre with the dark lamp of MachineModels.LampPair and is 0.06 larger in
            // each dimension, so the lit box encloses the dark one.
            var lamp = new Vector3(LampOffset, MachineModels.LampHeight - 1f, 0f);
            mesh.Section = 0;
            mesh.Paint(0xFFB030).Box(lamp, new(0.56f, 2.46f, 0.3f));
            mesh.Section = 1;
            Halo(mesh.Paint(Color.Hex(0xFFA030, 0.6f)), lamp + Vector3.Back * 0.4f, 3f);
        });

    /// <summary>Shines along +Y.</summary>
    public static void Searchlight(MeshBuilder mesh) =>
        mesh.Paint(0xA8D4FF)
            .Grid(3, 3, (column, row) => new((column - 1) * (0.8f + row * 4.5f), row * 80f, 0f), tint: Fade)
            .Grid(3, 3, (column, row) => new(0f, row * 80f, (column - 1) * (0.8f + row * 4.5f)), tint: Fade);

    public static void Funnel(MeshBuilder mesh)
    {
        // Full down to the ground, so that the part a driver sees under the sky's edge still reads as a funnel.
        float[] radii = [24f, 16.5f, 11.5f, 8.4f, 6.6f, 5.4f, 4.6f, 4.4f, 6.5f];
        // Two shells, one inside the other, give the funnel depth; the inner is darker, at 0.35 +
        // 0.65 * 0.6 = 0.74. Rows run from the top at 64 down to 0, each turned 25 degrees further
        // and shifted round a small circle, so the funnel twists and leans.
        foreach (var shell in (float[])[0.6f, 1f])
            mesh.Grid(
                12,
                radii.Length,
                (column, row) =>
                    LandingSet.Polar(row * 25f - column * 30f, radii[row] * shell, 64f - 8f * row)
                    + LandingSet.Polar(row * 50f, 1.6f, 0f),
                closed: true,
                tint: (_, row) =>
                    (Color.White * (0.35f + 0.65f * shell)).WithAlpha(
                        row == 0 ? 0f
                        : row == 1 ? 0.6f
                        : 1f
                    )
            );
    }

    /// <summary>
    /// Leaves the outer columns clear and dims the middle one with height: 0.7 at the lamp, about
    /// 0.23 halfway and 0 at the far end.
    /// </summary>
    private static Color Fade(int column, int row) =>
        Color.White.WithAlpha(column == 1 ? 0.7f * (1f - row / 2f) * (1f - row / 3f) : 0f);

    /// <summary>An upright disc, bright in the middle.</summary>
    private static void Halo(MeshBuilder mesh, Vector3 centre, float radius)
    {
        (float Share, float Alpha)[] rings = [(0f, 1f), (0.35f, 0.3f), (1f, 0f)];
        // The first ring has share 0, which draws all its points together at the centre, so the
        // grid closes into a disc.
        var rim = Outlines.Circle(radius, 10);
        mesh.Grid(
            rim.Length,
            rings.Length,
            (column, row) => centre + new Vector3(rim[column] * rings[row].Share, 0f),
            closed: true,
            tint: (_, row) => Color.White.WithAlpha(rings[row].Alpha)
        );
    }
}
