/*
 * Models the locomotive and the coach from one shared cross-section. Body sweeps Flank through a
 * list of frames, then adds the rear wall, underframe, wheels and windows. A coach keeps the full
 * section from end to end, while the locomotive shrinks it towards a nose and adds lamps and a
 * windscreen. Train spaces its carriages by Length.
 */
using static Zelko.Assets.Trackside.TracksideModels;

namespace Zelko.Assets.Trackside;

/// <summary>A streamlined train. Carriages stand on the rails at their origin and point along +Z; windows are section 1.</summary>
internal static class TrainModels
{
    public const float Length = 15f;

    private const uint Silver = 0xE4E8EC;
    /// <summary>
    /// Half of the body, 7.25, so the shells of coupled carriages stand 0.5 apart.
    /// </summary>
    private const float Half = Length / 2f - 0.25f;

    /// <summary>Half of the cross-section from the roof down, with the paint of the band below each point.</summary>
    private static readonly (Vector2 Point, uint Paint)[] Flank =
    [
        (new(0f, 5f), 0xAEB4BC),
        (new(1.2f, 4.85f), Silver),
        (new(1.75f, 4.2f), Black),
        (new(1.85f, 2.9f), Yellow),
        (new(1.87f, 2.6f), Red),
        (new(1.87f, 1.6f), Silver),
        (new(1.7f, 0.8f), 0),
    ];

    public static Action<MeshBuilder>[] All => [Locomotive, Coach];

    public static void Locomotive(MeshBuilder mesh)
    {
        // Each frame is a place along Z with the scales for width and height. The last has no
        // width, which closes the nose to an upright edge.
        Body(
            mesh,
            windows: 2,
            (-Half, 1f, 1f),
            (1.5f, 1f, 1f),
            (3.8f, 0.97f, 0.9f),
            (5.8f, 0.86f, 0.6f),
            (Half, 0.55f, 0.3f),
            (Half + 0.5f, 0f, 0.12f)
        );
        // Body has left the builder in section 1, so the headlamps glow with the windows at night.
        mesh.Paint(0xFFF6D8).BothSides(() => mesh.Ellipsoid(new(0.7f, 1.75f, Half), new(0.3f, 0.18f, 0.3f), 6));
        // The windscreen must go back to the painted section, or it would glow too.
        mesh.Section = 0;
        mesh.Paint(Black).Ellipsoid(new(0f, 3.72f, 4.3f), new(1.4f, 0.68f, 1.35f), 10);
    }

    public static void Coach(MeshBuilder mesh) => Body(mesh, windows: 6, (-Half, 1f, 1f), (Half, 1f, 1f));

    /// <summary>Leaves the builder in the windows' section.</summary>
    private static void Body(MeshBuilder mesh, int windows, params (float Z, float Width, float Height)[] frames)
    {
        // Heights shrink towards the sill, not the rails, so the lower edge stays level along the
        // nose. At a scale of 0.3 the roof comes down to 0.8 + 4.2 * 0.3 = 2.06.
        var sill = Flank[^1].Point.Y;
        mesh.BothSides(() =>
        {
            // A band spans two neighbouring points, so the last point only ends the band above it
            // and its paint is never read.
            for (var band = 0; band < Flank.Length - 1; band++)
                mesh.Paint(Flank[band].Paint)
                    .Grid(frames.Length, 2, (frame, edge) =>
                        new(
                            Flank[band + edge].Point.X * frames[frame].Width,
                            sill + (Flank[band + edge].Point.Y - sill) * frames[frame].Height,
                            frames[frame].Z
                        )
                    );
        });
        // The mirrored half skips the roof's centre point, which would otherwise occur twice. The
        // box at the rear reaches 0.8 back, enough to bridge the gap to the next carriage. The
        // closing black is for the wheels.
        mesh.Paint(DarkSteel)
            .ExtrudeAlong(
                [
                    .. Flank.Select(each => each.Point),
                    .. Flank[1..].Reverse().Select(each => each.Point with { X = -each.Point.X }),
                ],
                -Half,
                -Half + 0.05f
            )
            .Box(new(0f, 2.6f, -Half), new(2.6f, 3.6f, 1.6f))
            .Box(new(0f, 0.7f, 0f), new(2.6f, 0.6f, Length - 3f))
            .Box(new(0f, 5.1f, -3f), new(1.6f, 0.35f, 3.4f))
            .Paint(Black);
        // The wheels' radius equals their centre's height, so they touch the rails at 0.
        foreach (var axle in (float[])[-5.4f, -4f, 4f, 5.4f])
            mesh.Cylinder(new(-1.2f, 0.5f, axle), new(1.2f, 0.5f, axle), 0.5f, 8);

        mesh.Section = 1;
        mesh.Paint(0x9AC8E0)
            .BothSides(() =>
            {
                // Windows are 1.8 long with 0.4 between them. They lie about 0.025 outside the
                // black band, so the two surfaces don't flicker through each other.
                for (var z = 0.8f - Half; z < 0.8f - Half + windows * 2.2f; z += 2.2f)
                    mesh.Quad(
                        new(1.79f, 4f, z),
                        new(1.79f, 4f, z + 1.8f),
                        new(1.86f, 3.1f, z + 1.8f),
                        new(1.86f, 3.1f, z)
                    );
            });
    }
}
