/*
 * Models the pumps, sign, crane arm, drone, kite and lamps as separate meshes, so that a part that
 * moves can be turned about its own origin. The public measures tie the parts together: code that
 * mounts a fan or lights a lamp reads the same height that the model was built with. Several parts
 * that stand on the ground start 1 m below it, which keeps their feet buried where it slopes.
 */
using static Zelko.Assets.Trackside.TracksideModels;

namespace Zelko.Assets.Trackside;

/// <summary>The parts of the machines that move beside the road, each modelled about its own pivot.</summary>
internal static class MachineModels
{
    public const float PumpHeight = 15f,
        MastHeight = 12f,
        ColumnHeight = 9f,
        ArmReach = 11f,
        DroneSpan = 0.55f,
        LampHeight = 5f;

    private const uint Timber = 0x7A5636;

    public static Action<MeshBuilder>[] All =>
        [
            PumpTower,
            PumpFan,
            SignMast,
            Signboard,
            ArmBase,
            ArmColumn,
            ArmBoom,
            ArmHook,
            DroneBody,
            Propeller,
            Kite,
            LampPair,
        ];

    /// <summary>
    /// One leg with its braces is modelled and repeated at quarter turns. The shaft on top lies
    /// along X at PumpHeight, where DesertMovers mounts the fan at its -X end, opposite the red
    /// tail.
    /// </summary>
    public static void PumpTower(MeshBuilder mesh)
    {
        mesh.Paint(Timber);
        for (var leg = 0; leg < 4; leg++)
        {
            // The brace ends follow the leaning leg. At height 6.5 the leg is 7.5 / 15.4 of the
            // way up, which puts it at about 1.3 on both axes. Moving either end of the leg means
            // working these points out again.
            using (mesh.At(default, leg * 90f))
                mesh.Beam(new(2.2f, -1f, 2.2f), new(0.3f, PumpHeight - 0.6f, 0.3f), 0.3f)
                    .Beam(new(2f, 0.6f, 2f), new(-1.3f, 6.5f, 1.3f), 0.16f)
                    .Beam(new(1.3f, 6.5f, 1.3f), new(-1.3f, 6.5f, 1.3f), 0.2f)
                    .Beam(new(1.3f, 6.5f, 1.3f), new(-0.7f, 11.4f, 0.7f), 0.16f);
        }

        mesh.Box(Vector3.Up * 11.5f, new(2.6f, 0.2f, 2.6f))
            .Paint(DarkSteel)
            .Beam(new(-1.2f, PumpHeight, 0f), new(3f, PumpHeight, 0f), 0.3f)
            .Paint(Red)
            .ExtrudeAlong(
                [new(2.4f, PumpHeight), new(5f, PumpHeight + 1.2f), new(4.5f, PumpHeight), new(5f, PumpHeight - 1.2f)],
                -0.05f,
                0.05f
            );
    }

    /// <summary>Turns about X.</summary>
    public static void PumpFan(MeshBuilder mesh)
    {
        const int Blades = 14;
        // Fourteen blades stand about 25.7 degrees apart. Blades 0 and 7 are red, and lie opposite
        // each other.
        for (var blade = 0; blade < Blades; blade++)
        {
            Vector3 a = new(0.2f, 3.3f, -0.55f),
                b = new(-0.2f, 3.3f, 0.55f),
                c = new(0f, 0.5f, 0.08f),
                d = new(0f, 0.5f, -0.08f);
            // The second quad has the same corners in reverse order, so the blade is seen from
            // both sides.
            using (mesh.At(default, Quaternion.FromEuler(blade * 360f / Blades, 0f, 0f)))
                mesh.Paint(blade % 7 == 0 ? Red : 0xE4DCC8).Quad(a, b, c, d).Quad(b, a, d, c);
        }

        mesh.Paint(DarkSteel).Sphere(default, 0.6f, 6);
    }

    public static void SignMast(MeshBuilder mesh) =>
        mesh.Paint(DarkSteel).Cone(Vector3.Down, Vector3.Up * MastHeight, 0.6f, 0.3f, 8);

    /// <summary>Its two faces are section 0 and its frame section 1.</summary>
    public static void Signboard(MeshBuilder mesh)
    {
        foreach (var yaw in (float[])[0f, 180f])
        {
            // The panel sits 0.32 from the middle and the frame is 0.3 deep on each side, so the
            // face stands 2 cm proud of it. Without that gap the two surfaces would flicker.
            using (mesh.At(Vector3.Up * 2.3f, yaw))
                mesh.Panel(Vector3.Back * 0.32f, new(8f, 4f));
        }

        // The section holds for what is added afterwards, so the faces have to come first.
        mesh.Section = 1;
        mesh.Paint(Yellow).BevelledBox(Vector3.Up * 2.3f, new(8.6f, 4.6f, 0.6f), 0.15f);
    }

    public static void ArmBase(MeshBuilder mesh) =>
        mesh.Paint(DarkSteel).Cone(Vector3.Down, Vector3.Up * 3.4f, 2.8f, 1.9f, 10);

    /// <summary>
    /// Shares its origin with ArmBase and begins at 3.4, exactly where the base ends, so it can
    /// turn on top of it. The black ball at ColumnHeight is the upper joint.
    /// </summary>
    public static void ArmColumn(MeshBuilder mesh) =>
        mesh.Paint(Orange)
            .Cylinder(Vector3.Up * 3.4f, Vector3.Up * 4.4f, 2f, 10)
            .Taper(Vector3.Up * 4.4f, new(2.4f), new(1.4f), ColumnHeight - 4.4f)
            .Paint(Black)
            .Sphere(Vector3.Up * ColumnHeight, 1.3f, 8);

    public static void ArmBoom(MeshBuilder mesh)
    {
        // The origin is the boom's pivot, with a counterweight behind it. The tip at (0, 3,
        // ArmReach) is written twice, for the beam and for its ball, and both must agree.
        var elbow = new Vector3(0f, 4.5f, 4f);
        mesh.Paint(Orange)
            .Beam(default, elbow, 1.3f)
            .Beam(elbow, new(0f, 3f, ArmReach), 1f)
            .Paint(Black)
            .Cylinder(elbow - Vector3.Right, elbow + Vector3.Right, 0.95f, 8)
            .Box(new(0f, 0f, -2f), new(2f, 1.8f, 2.4f))
            .Sphere(new(0f, 3f, ArmReach), 0.8f, 6)
            .Paint(White)
            .Beam(new(0f, 0.8f, 1.6f), new(0f, 3.6f, 7f), 0.3f);
    }

    /// <summary>
    /// Hangs down from its origin. The claws' inner faces are at 1 - 0.125 = 0.875, half the load's
    /// width of 1.75, so they just touch its sides.
    /// </summary>
    public static void ArmHook(MeshBuilder mesh) =>
        mesh.Paint(Steel)
            .Cylinder(default, Vector3.Down * 1.4f, 0.35f, 6)
            .Paint(Black)
            .Box(Vector3.Down * 1.5f, new(2.2f, 0.35f, 0.7f))
            .BothSides(() => mesh.Box(new(1f, -2.1f, 0f), new(0.25f, 1.2f, 0.7f)))
            .Paint(0x2A74C8)
            .Box(Vector3.Down * 2.5f, new(1.75f, 1.3f, 3.4f));

    public static void DroneBody(MeshBuilder mesh)
    {
        mesh.Paint(White)
            .Ellipsoid(default, new(0.26f, 0.14f, 0.4f), 8)
            .Paint(Black)
            .Sphere(new(0f, -0.16f, 0.22f), 0.13f, 6);
        // The arms run out to the corners of a square with sides of 2 * 0.55 = 1.1. Propeller
        // blades reach 0.37 from their hub, so neighbours clear each other.
        foreach (var corner in Outlines.Rectangle(new(2f * DroneSpan)))
            mesh.Paint(Black)
                .Beam(default, new(corner.X, 0f, corner.Y), 0.07f)
                .Paint(Yellow)
                .Box(new(corner.X, 0.03f, corner.Y), new(0.13f, 0.16f, 0.13f));
    }

    public static void Propeller(MeshBuilder mesh) =>
        mesh.Paint(DarkSteel).Box(default, new(0.74f, 0.02f, 0.09f)).Box(default, new(0.09f, 0.02f, 0.74f));

    public static void Kite(MeshBuilder mesh)
    {
        mesh.Paint(0xFF3D6E)
            .ExtrudeAlong([new(0f, 2.2f), new(1.9f, 0.6f), new(0f, -2.8f)], 0f, 0.05f)
            .Paint(Yellow)
            .ExtrudeAlong([new(0f, 2.2f), new(-1.9f, 0.6f), new(0f, -2.8f)], 0f, 0.05f);
        // Five bows hang 1 m apart from y = -3.6 to -7.6, and the sine swings them sideways by up
        // to 0.7 so that the tail looks wavy.
        for (var bow = 1; bow < 6; bow++)
            mesh.Paint(bow % 2 == 0 ? White : 0x16C2C8)
                .Box(new(0.7f * MathF.Sin(bow * 1.3f), -2.6f - bow, 0f), new(0.7f, 0.35f, 0.1f));
    }

    /// <summary>A post behind each guard rail, its dark lamp facing the traffic.</summary>
    public static void LampPair(MeshBuilder mesh) =>
        mesh.BothSides(() =>
            mesh.Paint(DarkSteel)
                .Taper(new(LightModels.LampOffset, -1f, 0.2f), new(0.4f), new(0.24f), LampHeight + 1f)
                .Paint(0x5A4A30)
                .Box(new(LightModels.LampOffset, LampHeight - 1f, 0f), new(0.5f, 2.4f, 0.24f))
        );
}
