/*
 * Models the two banner carriers and the jet as methods that each fill a MeshBuilder with
 * vertex-painted shapes. TracksideModels.Bake runs through All and stores each mesh under its
 * method's name, so renaming a method also renames its mesh. The carriers draw their banners first
 * and then switch to section 1, and Carriers lists its two materials in that same order. Fighter
 * never switches section, so one material covers it.
 */
using static Zelko.Assets.Trackside.TracksideModels;

namespace Zelko.Assets.Trackside;

/// <summary>What flies over the tracks. A carrier's banners are its section 0; all point along +Z.</summary>
internal static class AircraftModels
{
    private const uint Navy = 0x16305E;

    public static Action<MeshBuilder>[] All => [Blimp, Balloon, Fighter];

    public static void Blimp(MeshBuilder mesh)
    {
        // Each point is a radius and a place along the axis. Lathe spins the profile upright, and
        // the 90 degree pitch below lays it along Z, with the tail at -24 and the nose at 22.
        Vector2[] hull =
        [
            new(0f, -24f),
            new(2.6f, -20.5f),
            new(5.6f, -13f),
            new(7f, -7f),
            new(7.4f, 0f),
            new(7.2f, 9f),
            new(6f, 15f),
            new(4.4f, 18.6f),
            new(2.4f, 20.9f),
            new(0f, 22f),
        ];
        // One banner for each flank. Its rows run from 26 degrees above the horizontal to 26 - 6 *
        // 12 = -46 degrees, at radius 7.55, just clear of the hull's widest 7.4.
        foreach (var yaw in (float[])[0f, 180f])
        {
            using (mesh.At(Vector3.Forward, yaw))
                mesh.Grid(2, 7, (column, row) =>
                    Quaternion.FromEuler(0f, 0f, 26f - row * 12f) * new Vector3(7.55f, 0f, column * 19f - 9.5f)
                );
        }

        mesh.Section = 1;
        // Neighbouring slices share their boundary point, as [..3] and [2..7] share index 2, so
        // the colour bands meet without a gap.
        using (mesh.At(default, Quaternion.FromEuler(90f, 0f, 0f)))
            mesh.Paint(Navy)
                .Lathe(hull[..3], 16)
                .Paint(White)
                .Lathe(hull[2..7], 16)
                .Paint(Yellow)
                .Lathe(hull[6..8], 16)
                .Paint(Navy)
                .Lathe(hull[7..], 16);
        // The fins' roots lie inside the hull, such as 5.4 where its radius is about 5.8, so no
        // gap shows at the curved skin.
        for (var fin = 0; fin < 4; fin++)
        {
            using (mesh.At(default, Quaternion.FromEuler(0f, 0f, fin * 90f)))
                mesh.Paint(Yellow)
                    .ExtrudeAcross([new(-12f, 5.4f), new(-17.5f, 9f), new(-22f, 9f), new(-21.5f, 1.5f)], -0.2f, 0.2f);
        }

        mesh.Paint(Navy)
            .BevelledBox(new(0f, -8f, 3f), new(2.8f, 2.4f, 9f), 0.8f)
            .Paint(0x9AC8E0)
            .Box(new(0f, -8.1f, 3.6f), new(2.86f, 0.7f, 6f));
    }

    public static void Balloon(MeshBuilder mesh)
    {
        const float Scale = 1.7f;
        // The banners are scaled by hand because they are drawn outside the scaled block below;
        // both must use Scale or they part from the envelope. The middle row stands further out to
        // follow the bulge.
        foreach (var facing in (float[])[0f, 180f])
            mesh.Grid(9, 3, (column, row) =>
                LandingSet.Polar(
                    facing + 64f - column * 16f,
                    Scale * (row == 1 ? 5.75f : 5.2f),
                    Scale * (12.6f - row * 2.6f)
                )
            );
        mesh.Section = 1;
        using (mesh.At(default, 0f, Scale))
            mesh.Add(SkyProps.Balloon(3).Get<MeshRenderer>().Mesh);
    }

    public static void Fighter(MeshBuilder mesh)
    {
        // The first slice runs from the centre at -7 back to a rim at -7.6, which leaves the
        // exhaust hollow.
        using (mesh.At(default, Quaternion.FromEuler(90f, 0f, 0f)))
            mesh.Paint(DarkSteel)
                .Lathe([new(0f, -7f), new(0.7f, -7.6f), new(0.95f, -6.4f)], 10)
                .Paint(White)
                .Lathe([new(0.95f, -6.4f), new(1.2f, -2f), new(1.05f, 3f), new(0.7f, 6f)], 10)
                .Paint(Red)
                .Lathe([new(0.7f, 6f), new(0.38f, 7.7f), new(0f, 9f)], 10);
        mesh.Paint(Navy).Ellipsoid(new(0f, 0.85f, 3.8f), new(0.6f, 0.65f, 2f), 8);
        mesh.BothSides(() =>
        {
            // Each wing piece starts on the edge where the last one ends. The tip reaches 6.5 at
            // -4, which is where Jet hangs its vapour trails.
            mesh.Paint(Red)
                .Extrude(
                    [new(0.8f, 3.6f), new(2f, 0.8f), new(5f, -2f), new(5f, -3.9f), new(0.8f, -3.6f)],
                    -0.14f,
                    0.04f
                )
                .Extrude([new(0.7f, -4.8f), new(3.4f, -6.9f), new(3.4f, -7.9f), new(0.7f, -7f)], -0.05f, 0.08f)
                .Paint(White)
                .Extrude([new(5f, -2f), new(5.7f, -2.65f), new(5.7f, -3.95f), new(5f, -3.9f)], -0.14f, 0.04f)
                .Paint(Navy)
                .Extrude([new(5.7f, -2.65f), new(6.5f, -3.4f), new(6.5f, -4f), new(5.7f, -3.95f)], -0.14f, 0.04f)
                .Box(new(1.2f, -0.5f, 0f), new(0.8f, 0.8f, 4f));
            using (mesh.At(new(0.7f, 0.6f, 0f), Quaternion.FromEuler(0f, 0f, -18f)))
                mesh.Paint(Red)
                    .ExtrudeAcross([new(-3.4f, 0f), new(-6f, 2.9f), new(-7.1f, 2.9f), new(-6.5f, 0f)], -0.07f, 0.07f);
        });
    }
}
