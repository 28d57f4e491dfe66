/*
 * Assembles a motorbike as a node tree with two levels of detail and a seated rider, and can give
 * that rider physics bodies. Build takes a fresh Frame for each level, mounts two wheels and adds
 * the Rider, naming the nodes as VehicleModel looks them up. Ragdoll expects the rider node of
 * such a tree: it takes the first child as the trunk and the trunk's children as the head and
 * limbs.
 */
namespace Zelko.Assets.Cars;

/// <summary>A road bike and its rider, whose limbs are separate so that they can be thrown off.</summary>
internal static class Motorbike
{
    /// <summary>
    /// TrafficContent falls back on this mass for an entry whose kind is null.
    /// </summary>
    public const float Kilograms = 400f;

    /// <summary>
    /// The head counts as a limb, so a whole rider weighs 35 + 5 × 7 = 70 kg.
    /// </summary>
    private const float TrunkKilograms = 35f;
    private const float LimbKilograms = 7f;
    private const uint Leathers = 0x23252B;

    /// <summary>
    /// Hub height equals the wheel radius, so the tyres touch the ground at y = 0.
    /// VehicleModel.WheelRadius reads the radius back from the first wheel's height, so the two
    /// must stay equal.
    /// </summary>
    private static readonly Vector3 FrontHub = new(0f, BodyDesign.WheelRadius, 0.76f);
    private static readonly Vector3 RearHub = new(0f, BodyDesign.WheelRadius, -0.72f);
    /// <summary>
    /// The right-hand end of the handlebar. Frame draws the bar to it and Rider ends the arms on
    /// it, so hands and bar move together.
    /// </summary>
    private static readonly Vector3 Grip = new(0.3f, 1.04f, 0.42f);

    public static Node Build(Color color, Texture flare)
    {
        var half = VehicleBuilder.Wheel(RimStyle.All[5], Color.Hex(0xB4B8BE), Detail.Far);
        // A car wheel has its rim on one face only, so it is squeezed to half its width and
        // mirrored to show a rim on both sides.
        var wheel = new MeshBuilder { Transform = Matrix4x4.CreateScale(0.5f, 1f, 1f) };
        var tyre = wheel.BothSides(() => wheel.Add(half)).Build();
        // This level needs a builder of its own because still wheels are added to it: VehicleModel
        // shows the turning wheels only with the finer level.
        var far = Frame(color);
        far.Paint(0x1A1B1E)
            .Cylinder(FrontHub + Vector3.Left * 0.07f, FrontHub + Vector3.Right * 0.07f, BodyDesign.WheelRadius, 8);
        far.Cylinder(RearHub + Vector3.Left * 0.08f, RearHub + Vector3.Right * 0.08f, BodyDesign.WheelRadius, 8);

        var lamp = new MeshBuilder().Ellipsoid(new(0f, 0.9f, 0.86f), new(0.1f, 0.055f, 0.05f), 6);
        // In the order in which the sections are passed: frame, then lamp.
        Material[] materials = [CarMaterials.Paint, CarMaterials.HeadLight];
        return new(
            "Vehicle",
            new Node(
                "Body",
                Levels.One("Body", Detail.Middle, BaseCarModel.Sections(Frame(color), lamp), materials),
                Levels.One("Body", Detail.Far, BaseCarModel.Sections(far, lamp), materials)
            ),
            new MeshBuilder()
                .Box(new(0f, 0.95f, -0.97f), new(0.16f, 0.05f, 0.04f))
                .ToNode("TailLights", CarMaterials.TailLight)
                .Shadowless(),
            VehicleBuilder.NightLights(new(0.02f, 0.9f, 0.86f), flare),
            VehicleBuilder.Mounted("F", tyre, FrontHub, CarMaterials.Matte),
            VehicleBuilder.Mounted("B", tyre, RearHub, CarMaterials.Matte),
            new Node("Rider", Rider(color))
        );
    }

    /// <summary>Gives the trunk and each limb a body, held still until the rider is thrown.</summary>
    public static RagDollContainer Ragdoll(Node rider)
    {
        // The trunk comes first because each joint below needs its rigid body.
        var trunk = Weigh(rider.Children[0], TrunkKilograms);
        foreach (var limb in trunk.Node.Children)
        {
            Weigh(limb, LimbKilograms);
            // A limb's origin is its joint, so the centre of its box, once Weigh has added it,
            // points from the joint along the limb.
            limb.Add(new RagdollJoint(trunk) { Axis = limb.Get<BoxCollider>().Centre.Normalized });
        }

        return rider.Add(new RagDollContainer());

        static RigidBody Weigh(Node part, float kilograms)
        {
            // Mesh bounds are in the part's own space, as the collider's size and centre must be.
            var shape = part.Get<MeshRenderer>().Mesh.Bounds;
            part.Add(new BoxCollider(shape.Size * 0.7f, shape.Centre) { Enabled = false });
            return part.Add(
                new RigidBody
                {
                    Mass = kilograms,
                    IsKinematic = true,
                    UsesGravity = false,
                }
            );
        }
    }

    private static MeshBuilder Frame(Color color)
    {
        var mesh = new MeshBuilder().Paint(color);
        mesh.Ellipsoid(new(0f, 0.88f, 0.16f), new(0.18f, 0.15f, 0.33f), 8)
            .Ellipsoid(new(0f, 0.9f, 0.62f), new(0.2f, 0.17f, 0.27f), 8);
        // Outline points are (z, y) in metres, extruded across the bike from x = -0.2 to 0.2.
        mesh.ExtrudeAcross(
            [new(0.6f, 0.86f), new(0.36f, 0.28f), new(-0.15f, 0.24f), new(0.12f, 0.56f), new(0.05f, 0.8f)],
            -0.2f,
            0.2f
        );
        mesh.ExtrudeAcross(
            [
                new(-0.15f, 0.7f),
                new(-0.5f, 0.74f),
                new(-0.96f, 0.92f),
                new(-0.96f, 0.99f),
                new(-0.55f, 0.93f),
                new(-0.45f, 0.82f),
                new(-0.15f, 0.8f),
            ],
            -0.11f,
            0.11f
        );
        mesh.Paint(Coachwork.Shade)
            .Ellipsoid(new(0f, 1.04f, 0.58f), new(0.14f, 0.13f, 0.17f), 6)
            .Box(new(0f, 0.52f, -0.05f), new(0.32f, 0.42f, 0.5f));
        mesh.Beam(Grip with { X = -Grip.X }, Grip, 0.03f);
        // Drawn outside BothSides, so there is one exhaust, on the right.
        mesh.Paint(Coachwork.Chrome).Cone(new(0.17f, 0.36f, -0.25f), new(0.2f, 0.58f, -0.85f), 0.04f, 0.065f, 6);
        return mesh.Paint(Coachwork.Gunmetal)
            .BothSides(() =>
                mesh.Beam(FrontHub with { X = 0.1f }, new(0.1f, 1f, 0.48f), 0.045f)
                    .Beam(RearHub with { X = 0.11f }, new(0.11f, 0.46f, -0.15f), 0.03f, 0.07f)
            );
    }

    /// <summary>The trunk, with the head and each limb as a child at its joint.</summary>
    private static Node Rider(Color color)
    {
        var cloth = CarMaterials.Matte;
        // Both points are in the bike's space. The trunk's node stands at the hips, so whatever
        // hangs from it is placed relative to them.
        Vector3 hips = new(0f, 0.92f, -0.32f),
            neck = new(0f, 1.42f, 0.04f);
        var trunk = new MeshBuilder().Paint(Leathers);
        // Inside this scope y runs up the spine from its midpoint. The neck is 0.5 m above the
        // hips and 0.36 m ahead, a forward lean of about 36 degrees.
        using (trunk.At((neck - hips) / 2f, Quaternion.FromTo(Vector3.Up, neck - hips)))
            trunk
                .Taper(Vector3.Down * 0.34f, new(0.32f, 0.22f), new(0.42f, 0.24f), 0.6f)
                .Paint(color)
                .Box(new(0f, 0.1f, 0f), new(0.42f, 0.12f, 0.25f));
        var head = new MeshBuilder()
            .Paint(0xF2F2EE)
            .Sphere(new(0f, 0.08f, 0.05f), 0.14f, 8)
            .Paint(Coachwork.Shade)
            .Ellipsoid(new(0f, 0.08f, 0.11f), new(0.115f, 0.055f, 0.1f), 6);
        var rider = trunk.ToNode("Trunk", cloth).Placed(hips).Holding(head.ToNode("Head", cloth).Placed(neck - hips));
        // Multiplying by the side flips x alone, so one set of right-hand coordinates serves both
        // sides.
        foreach (var side in (Vector3[])[new(-1f, 1f, 1f), Vector3.One])
        {
            rider.AddChild(
                Limb(
                    "Arm",
                    0.055f,
                    new Vector3(0.2f, 1.33f, -0.02f) * side,
                    new Vector3(0.32f, 1.12f, 0.16f) * side,
                    Grip * side
                )
            );
            rider.AddChild(
                Limb(
                    "Leg",
                    0.085f,
                    new Vector3(0.12f, 0.9f, -0.32f) * side,
                    new Vector3(0.26f, 0.76f, 0.1f) * side,
                    new Vector3(0.23f, 0.36f, -0.2f) * side
                )
            );
        }

        return rider;

        // Joint, bend and end come in the bike's space; the mesh is made relative to the joint, so
        // that the node turns about it. Both cones share one mesh, so elbows and knees stay bent
        // as drawn.
        Node Limb(string name, float radius, Vector3 joint, Vector3 bend, Vector3 end) =>
            new MeshBuilder()
                .Paint(Leathers)
                .Cone(default, bend - joint, radius, radius * 0.85f, 5)
                .Cone(bend - joint, end - joint, radius * 0.85f, radius * 0.7f, 5)
                .ToNode(name, cloth)
                .Placed(joint - hips);
    }
}
