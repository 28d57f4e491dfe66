/*
 * Builds pedestrians in two stages that meet by name. Register adds an entry to the bundle for
 * each shape and number, such as "Arm 7"; later a call to one of the Templates runs Build, which
 * makes a tree of joints and fetches the mesh for each from the joint's name and the same number.
 * A node name in Build must therefore match one in Shapes. The figure moves as a single capsule,
 * while its trunk, head and limbs carry disabled bodies and colliders for use as a rag doll.
 */
using static Zelko.Game.Core.SoundType;

namespace Zelko.Assets.Trackside;

/// <summary>The pedestrians: ten rigid parts on joints, drawn as one mesh. They face +Z.</summary>
internal static class People
{
    private const int Count = 20;
    private const string BundleName = "trackside/people";
    private const float DrawDistance = 130f;
    /// <summary>
    /// Follows from the leg: the hip joint is 0.02 below the trunk's origin, and 0.02 + 0.46 + 0.48
    /// = 0.96 puts the soles at height 0. Change the thigh or shin and this has to change too.
    /// </summary>
    private const float HipHeight = 0.96f,
        NeckAboveHips = 0.6f;
    private const float UpperArm = 0.3f,
        Forearm = 0.33f,
        Thigh = 0.46f,
        Shin = 0.48f;

    /// <summary>
    /// Limbs are modelled hanging down from their joint. A sleeve or trouser leg is shortened by
    /// painting the lower segment in the skin colour; the shape stays the same.
    /// </summary>
    private static readonly (string Name, Action<MeshBuilder, Outfit> Model)[] Shapes =
    [
        ("Trunk", Trunk),
        ("Head", Head),
        ("Arm", (mesh, outfit) => Segment(mesh.Paint(outfit.Top), UpperArm, 0.068f, 0.055f)),
        ("Forearm", (mesh, outfit) =>
            Segment(mesh.Paint(outfit.ShortSleeves ? outfit.Skin : outfit.Top), Forearm - 0.08f, 0.052f, 0.04f)
                .Paint(outfit.Skin)
                .Sphere(Vector3.Down * (Forearm - 0.03f), 0.062f, 4)
        ),
        ("Leg", (mesh, outfit) => Segment(mesh.Paint(outfit.Bottom), Thigh, 0.105f, 0.08f)),
        ("Shin", (mesh, outfit) =>
            Segment(mesh.Paint(outfit.Shorts ? outfit.Skin : outfit.Bottom), Shin - 0.05f, 0.076f, 0.055f)
                .Paint(TracksideModels.White)
                .Taper(new(0f, -Shin, 0.05f), new(0.13f, 0.28f), new(0.11f, 0.15f), 0.1f, new(0f, -0.05f))
        ),
    ];

    /// <summary>
    /// Holds functions, not nodes, so nothing is built until a template is called, and each call
    /// makes a new figure.
    /// </summary>
    public static IReadOnlyList<Func<Node>> Templates { get; } =
    [.. Enumerable.Range(0, Count).Select(number => (Func<Node>)(() => Build(number)))];

    public static void Register(ContentBook book) => book.Bundle(BundleName, Shelf.BuiltIn, bundle =>
        {
            for (var number = 0; number < Count; number++)
                foreach (var (name, model) in Shapes)
                    bundle.Add(
                        $"{name} {number}",
                        TracksideModels.Lamplit(mesh => model(mesh, Outfit.Numbered(number)))
                    );
        });

    private static Node Build(int number)
    {
        var isWoman = Outfit.Numbered(number).IsWoman;
        var trunk = new Node("Trunk")
            .Placed(0f, HipHeight, 0f)
            .With(new CapsuleCollider(default, Vector3.Up * 0.42f, 0.16f) { Enabled = false });
        // The joints of the head and limbs tie to this body. With five parts of 7 it adds up to
        // 69, close to the 70 of the walking body.
        var torso = trunk.Add(new RigidBody { Mass = 34f, Enabled = false });
        // The shoulders lie 1 cm outside the chest radii in Trunk, 0.2 and 0.235, so the two sets
        // of numbers belong together.
        var shoulder = new Vector3(isWoman ? 0.21f : 0.245f, NeckAboveHips - 0.09f, 0f);
        Hinge("Head", Vector3.Up * NeckAboveHips, Vector3.Up * 0.18f, 0.13f);
        // The forearm has no body of its own and follows the upper arm stiffly. The arm's capsule
        // reaches 0.5 down, past the elbow at 0.3, to cover part of it. The legs work the same
        // way.
        foreach (var side in Scenery.Sides)
            Hinge("Arm", shoulder with { X = side * shoulder.X }, Vector3.Down * 0.5f, 0.07f)
                .AddChild(new Node("Forearm").Placed(0f, -UpperArm, 0f));
        foreach (var side in Scenery.Sides)
            Hinge("Leg", new(side * 0.105f, -0.02f, 0f), Vector3.Down * 0.8f, 0.09f)
                .AddChild(new Node("Shin").Placed(0f, -Thigh, 0f));

        var shapes = BuiltIn.Data(BundleName);
        // Walks the tree, so all the joints must have been added by now. Left and right limbs have
        // the same name and share a mesh.
        var skin = new JointedRenderer(
            [.. trunk.Tree().Select(joint => (joint, shapes.Mesh($"{joint.Name} {number}")))],
            TracksideModels.Painted
        )
        {
            DrawDistance = DrawDistance,
        };
        var sensor = new VisibilitySensor { Range = 40f };

        // The figure glides a hand above the ground, so that standing costs no contacts.
        return new Node("Pedestrian", trunk).With(
            skin,
            sensor,
            new CapsuleCollider(Vector3.Up * 0.5f, Vector3.Up * 1.5f, 0.32f),
            new RigidBody
            {
                Mass = 70f,
                UsesGravity = false,
                Drag = 3f,
                Constraints = Freeze.Y | Freeze.Rotation,
            },
            new CharacterAnimator
            {
                Animations = Stances.At,
                Skin = skin,
                Trunk = trunk,
            },
            new RagDollContainer(),
            new HitSoundManager
            {
                Sensor = sensor,
                soundPrimary = [HumanHit1, HumanHit2, HumanHit3, HumanHit4],
                soundSecondary = isWoman
                    ? [FemaleAngry1, FemaleAngry2, FemaleAngry3]
                    : [MaleAngry1, MaleAngry2, MaleAngry3, MaleAngry4],
                customTrans = trunk,
            }
        );

        // Adds a part to the trunk with its rag doll pieces switched off. The capsule starts 30%
        // of the way along the reach, which leaves room at the joint: for an arm it runs from 0.15
        // to 0.5 down. The head may swing 30 degrees, the limbs 75.
        Node Hinge(string name, Vector3 joint, Vector3 reach, float radius) =>
            trunk.AddChild(
                new Node(name)
                    .Placed(joint)
                    .With(
                        new CapsuleCollider(reach * 0.3f, reach, radius) { Enabled = false },
                        new RigidBody { Mass = 7f, Enabled = false },
                        new RagdollJoint(torso) { Axis = reach.Normalized, SwingDegrees = name == "Head" ? 30f : 75f }
                    )
            );
    }

    /// <summary>
    /// The profile runs past both ends, 0.04 below and 0.06 above, so that neighbouring segments
    /// overlap and a bent joint shows no gap. It returns the mesh so that more can be chained on.
    /// </summary>
    private static MeshBuilder Segment(MeshBuilder mesh, float length, float topRadius, float endRadius) =>
        mesh.Lathe(
            [new(0f, -length - 0.04f), new(endRadius, -length), new(topRadius, 0f), new(0f, 0.06f)],
            5,
            creaseDegrees: 180f
        );

    private static void Trunk(MeshBuilder mesh, Outfit outfit)
    {
        var (waist, chest) = outfit.IsWoman ? (0.15f, 0.2f) : (0.19f, 0.235f);
        // Squeezes the round lathe to two thirds of its depth, which makes the body oval. The top
        // starts at 0.05, below the trousers' upper edge at 0.08, and is slightly wider there, so
        // it hangs over them.
        using (mesh.At(default, scale: new Vector3(1f, 1f, 0.66f)))
            mesh.Paint(outfit.Bottom)
                .Lathe([new(0f, -0.14f), new(0.215f, -0.06f), new(0.19f, 0.08f)], 8, 180f)
                .Paint(outfit.Top)
                .Lathe(
                    [
                        new(0.205f, 0.05f),
                        new(waist, 0.2f),
                        new(chest, 0.46f),
                        new(chest - 0.04f, 0.56f),
                        new(0f, NeckAboveHips),
                    ],
                    8,
                    180f
                );
    }

    private static void Head(MeshBuilder mesh, Outfit outfit)
    {
        // The hair or cap is a second, wider ellipsoid set higher and further back. Its front ends
        // at 0.113 and the face's at 0.135, which leaves the face showing.
        mesh.Paint(outfit.Skin)
            .Cylinder(Vector3.Down * 0.03f, Vector3.Up * 0.08f, 0.055f, 4, capped: false)
            .Ellipsoid(new(0f, 0.17f, 0.01f), new(0.118f, 0.142f, 0.125f), 8)
            .Paint(outfit.Cap ?? outfit.Hair)
            .Ellipsoid(new(0f, 0.225f, -0.025f), new(0.135f, 0.115f, 0.138f), 8);
        // A cap adds a peak and takes the place of the long hair at the back.
        if (outfit.Cap is not null)
            mesh.Box(new(0f, 0.245f, 0.15f), new(0.19f, 0.02f, 0.16f));
        else if (outfit.IsWoman)
            mesh.Ellipsoid(new(0f, 0.09f, -0.08f), new(0.13f, 0.19f, 0.085f), 6);
        mesh.Paint(TracksideModels.Black)
            .BothSides(() => mesh.Box(new(0.046f, 0.18f, 0.115f), new(0.07f, 0.04f, 0.03f)));
    }
}
