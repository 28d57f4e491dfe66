/*
 * Builds a car's node tree in two stages. Build turns the bodies of one design, one per detail
 * level, into named nodes and meshes that can be baked, and leaves bare nodes where text, lights
 * and projectors belong. Rig then takes an instance of that tree, finds those nodes by path and
 * attaches what needs loaded textures or live components. The paths tie the two stages together,
 * so a node renamed in Build must be renamed in Rig and wherever else its path is looked up, as in
 * the portraits.
 */
namespace Zelko.Assets.Cars;

/// <summary>The tree of a player's car before it gets its paint, wheels and add-ons.</summary>
internal static class BaseCarModel
{
    /// <summary>A car changes level as if it were this large, which keeps its add-ons in sight down a straight.</summary>
    private const float LodSize = 8f;

    private const float MassKilograms = 1500f;

    /// <summary>How each mount turns a wheel, in the order of <see cref="WheelSide"/>, as the steering does in a race.</summary>
    private static readonly Vector3[] MountAngles =
    [
        new(180f, 180f, 0f),
        new(0f, 0f, 0f),
        new(0f, 180f, 0f),
        new(180f, 0f, 0f),
    ];

    /// <summary>The bodies of base models 1 to 8.</summary>
    public static IReadOnlyList<BodyDesign> Designs { get; } =
    [
        Hatch.Design,
        Coupe.Design,
        Muscle.Design,
        Rally.Design,
        Saloon.Design,
        GrandTourer.Design,
        Wedge.Design,
        Hypercar.Design,
    ];

    /// <summary>
    /// The result follows the order of Levels.All. Build picks a body with (int)detail, so that
    /// order has to match the values of Detail, with the nearest level at index 0.
    /// </summary>
    public static Coachwork[] Bodies(BodyDesign design) =>
        [.. Levels.All.Select(detail => new Coachwork(design, detail))];

    /// <summary>
    /// Things that do not change with distance, such as the plate, the driver and the tail lights,
    /// are taken from the nearest body alone; the rest gets one mesh per level. The flare texture
    /// is passed in because the tree is built before any bundle that holds it can be loaded.
    /// </summary>
    public static Node Build(Coachwork[] bodies, Texture flare)
    {
        var (near, paint, matte, polished, lit) = (
            bodies[0],
            CarMaterials.Paint,
            CarMaterials.Matte,
            CarMaterials.Polished,
            CarMaterials.HeadLight
        );
        // The farthest body is made without mirrors, so a mirror node is added for the first two
        // levels and not for the third.
        var body = Part("Body", each => each.Paint, paint)
            .Holding(bodies[..2].Select(each => Levels.One("Mirrors", each.Detail, each.Mirrors.Build(), paint)));
        // The lamp's housing and its glow are separate builders because each becomes a section
        // with its own material. The glow's centre lies 8 mm lower and 1 cm further back than the
        // housing's.
        var plateLamp = new MeshBuilder()
            .Paint(Coachwork.Shade)
            .Box(near.PlateCentre + new Vector3(0f, 0.078f, 0.02f), new(0.2f, 0.014f, 0.06f));
        var plateGlow = new MeshBuilder().Box(
            near.PlateCentre + new Vector3(0f, 0.07f, 0.01f),
            new(0.12f, 0.003f, 0.02f)
        );
        // Nodes without a mesh here are slots: NumberPlateText, HeadLamp, FillLight, Body_Damage
        // and BlobShadowProjector get their components in Rig. Body_Damage and Lamps also start
        // inactive, and Rig does not switch them on.
        return new(
            "Car",
            new Node(
                "BaseCar",
                body,
                Part("GlassDark", each => each.Glass, CarMaterials.Glass),
                Part("Interior", each => each.Interior, matte),
                Part("Matte", each => each.Matte, matte),
                new Node(
                    "NumberPlate",
                    new Node("NumberPlateText").Placed(near.PlateCentre + Vector3.Back * 0.004f),
                    near.Plate.ToNode(
                            "Plate",
                            new Material
                            {
                                Name = "Plate",
                                Shading = Shading.Unlit,
                                Color = Color.White * 0.8f,
                            }
                        )
                        .Shadowless()
                ),
                new Node("Grill")
                    .Holding(
                        bodies
                            .Where(each => each.Grille.TriangleCount > 0)
                            .Select(each => Levels.One("Grill", each.Detail, each.Grille.Build(), polished))
                    )
                    .Shadowless(),
                new Node("Body_Damage").Inactive(),
                Driver(near.DriverHead).ToNode("Character", polished).Shadowless(),
                new Node(
                    "LightGlow",
                    near.TailLights.ToNode("TailLight_Emission", CarMaterials.TailLight).Shadowless(),
                    AddedLights.Glare(
                        "HeadLight_Emission",
                        [AddedLights.Centre(near.HeadLights)],
                        0.7f,
                        flare,
                        Color.Hex(0xD8E8FF)
                    )
                ),
                Levels
                    .Of(
                        "Lights",
                        detail => Sections(bodies[(int)detail].Polished, bodies[(int)detail].HeadLights),
                        polished,
                        lit
                    )
                    .Holding(
                        Levels.One("PlateLamp", Detail.Near, Sections(plateLamp, plateGlow), polished, lit).Shadowless()
                    ),
                new Node(
                    "Lamps",
                    new Node("HeadLamp").Placed(0f, 1.1f, near.Design.Spine.End).Turned(7f, 0f, 0f),
                    new Node("FillLight").Placed(0f, 3.4f, -3.8f).Turned(42f, 0f, 0f)
                ).Inactive()
            ),
            new Node("BlobShadowProjector").Placed(0f, 1.8f, 0f),
            new Node("CenterOfMass"),
            new Node("WheelModels").Holding(Enumerable.Range(0, 4).Select(i => new Node($"Wheel_{i}"))),
            new Node("WheelMounts").Holding(Enum.GetValues<WheelSide>().Select(side => Mount(near.Design, side)))
        );

        // Builds the named mesh once per detail level, taking the body whose index is the level's
        // number.
        Node Part(string name, Func<Coachwork, MeshBuilder> mesh, Material material) =>
            Levels.Of(name, detail => mesh(bodies[(int)detail]).Build(), material);
    }

    /// <summary>Adds what a baked tree cannot hold: text, lights, physics and tuning.</summary>
    public static Node Rig(Node car, int modelId, ContentData data)
    {
        // Model ids count from 1 and the list from 0, so id 1 is the hatch and id 8 the hypercar.
        var design = Designs[modelId - 1];
        // The overlay starts with an alpha of 0 and so shows nothing until its colour is raised.
        // Its texture comes from the bundle shared by the cars, while "shadow" below comes from
        // the model's own bundle, so data must cover both.
        var damage = new Material
        {
            Name = "Damage",
            Blending = Blending.Alpha,
            MainTexture = data.Texture("damage"),
            Color = Color.White.WithAlpha(0f),
        };
        var shadow = data.Texture("shadow");
        var shadowQuad = new Node("ShadowQuad").With(
            new GroundProjector(CarMaterials.Shadow(shadow))
            {
                Size = ShadowReach(modelId) * 0.85f,
                Aspect = CarTextures.GroundAspect,
            }
        );

        car.Child("BaseCar/NumberPlate/NumberPlateText").With(PlateText());
        // The overlay reuses the mesh of the nearest body. Scaling it by 1.002 keeps it from lying
        // in the same plane as the paint, which would flicker: a point 2 m from the origin moves
        // out by 4 mm.
        car.Child("BaseCar/Body_Damage")
            .Scaled(1.002f)
            .With(
                new MeshRenderer(car.Child("BaseCar/Body/Body_LOD0").Get<MeshRenderer>().Mesh, damage)
                {
                    CastsShadows = false,
                    DrawDistance = 25f,
                }
            );
        // These two lights hang under the inactive Lamps node and stay dark until that node is
        // activated.
        car.Child("BaseCar/Lamps/HeadLamp").With(HeadLamp());
        car.Child("BaseCar/Lamps/FillLight").With(FillLight());
        car.Child("BaseCar/Character").Get<Renderer>().DrawDistance = 25f;
        car.Child("BlobShadowProjector")
            .With(
                new GroundProjector(CarMaterials.Shadow(shadow))
                {
                    Size = ShadowReach(modelId),
                    Aspect = CarTextures.GroundAspect,
                }
            );
        (car.Tag, car.Layer) = (Tags.Player, Layers.Car);
        // The mounts are handed over as Build made them, in the order of WheelSide, which is also
        // the order of MountAngles. The quad is hung on the car inactive and passed to the
        // settings as well, and its shadow reaches 85% as far as the projector's.
        return car.Holding(shadowQuad.Inactive())
            .With(
                Levels.Group(car, LodSize, 0.3f, 0.15f, 0f),
                new RigidBody { Mass = MassKilograms, Constraints = Freeze.Sideways | Freeze.Rotation },
                new MeshCollider(Hull(design)),
                CarTuning.Settings(modelId, [.. car.Child("WheelMounts").Children], shadowQuad, design.Spine.End)
            );
    }

    /// <summary>How far the builder lets the ground shadow of a model reach.</summary>
    public static float ShadowReach(int modelId) => modelId == CarModel.Wedge.Id ? 3.6f : 3.1f;

    /// <summary>
    /// Shared with the portraits, which use the tree without Rig and have to attach the text
    /// themselves. The width given is 4 cm less than the plate's, which leaves a margin at the
    /// ends.
    /// </summary>
    public static WorldText PlateText() =>
        new(new TextStyle(0.095f, FontWeight.Bold, Color.Hex(0x16171A)), "ZELKO", Coachwork.PlateSize.X - 0.04f)
        {
            CastsShadows = false,
            DrawDistance = 25f,
        };

    private static Light HeadLamp() =>
        new(LightKind.Spot)
        {
            Color = Color.Hex(0xE6EEFF),
            Intensity = 3.5f,
            Range = 60f,
            SpotAngle = 75f,
        };

    /// <summary>Keeps the paint readable from the chase camera at night.</summary>
    private static Light FillLight() =>
        new(LightKind.Spot)
        {
            Color = Color.Hex(0xDCE4FF),
            Intensity = 2.4f,
            Range = 11f,
            SpotAngle = 62f,
        };

    /// <summary>One mesh with a section for each of the given ones.</summary>
    public static Mesh Sections(params MeshBuilder[] parts)
    {
        var mesh = new MeshBuilder();
        // A part's place in the arguments becomes its section number, so materials must be listed
        // in the same order: with the polished part first and the lamps second, polished is
        // section 0 and lit is section 1.
        foreach (var (section, part) in parts.Index())
        {
            mesh.Section = section;
            mesh.Add(part.Build());
        }

        return mesh.Build();
    }

    /// <summary>A plain shape for collisions, clear of the road and with corners that glance off a wall.</summary>
    public static Mesh Hull(BodyDesign design)
    {
        const float Clearance = 0.22f,
            Chamfer = 0.35f;
        var (width, front, rear) = (design.HalfSize.X, design.Spine.End, design.Spine.Start);
        // The right-hand outline from front to rear, with each corner cut at 45 degrees. For a
        // half width of 0.9 m the front edge ends at x = 0.55 and the side starts 0.35 m further
        // back.
        Vector2[] side =
        [
            new(width - Chamfer, front),
            new(width, front - Chamfer),
            new(width, rear + Chamfer),
            new(width - Chamfer, rear),
        ];
        // The left side is the right side mirrored and reversed, so the eight corners run round
        // the outline in one direction without crossing. The box on top stands for the cabin.
        return new MeshBuilder()
            .Extrude([.. side, .. side.Reverse().Select(corner => corner with { X = -corner.X })], Clearance, 0.8f)
            .Box(new(0f, 1f, -0.3f), new(1.2f, 0.4f, 1.2f))
            .Build();
    }

    private static Node Mount(BodyDesign design, WheelSide side)
    {
        // Relies on the order of the enum: both front wheels have values from FrontRight upwards,
        // and both rear wheels lie below it.
        var hub = design.Hub(side >= WheelSide.FrontRight ? design.Axles.Front : design.Axles.Rear);
        // Hub gives the place of the right-hand wheel, so a left-hand mount takes the same point
        // with x negated.
        var isRight = side is WheelSide.BackRight or WheelSide.FrontRight;
        return new Node(side.ToString())
            .Placed(hub with { X = isRight ? hub.X : -hub.X })
            .Turned(Quaternion.FromEuler(MountAngles[(int)side]));
    }

    /// <summary>
    /// All shapes are placed from the head, so the driver moves as one piece. The dark visor is
    /// centred 4 cm ahead with a depth of 9 cm, so it reaches 13 cm and stands 1.5 cm proud of the
    /// helmet. The arms end 0.52 m ahead, close to the steering wheel that the cabin's interior
    /// places 0.55 m ahead of the same point.
    /// </summary>
    private static MeshBuilder Driver(Vector3 head) =>
        new MeshBuilder()
            .Paint(0xF2F2EE)
            .Sphere(head, 0.115f, 12)
            .Paint(Coachwork.Shade)
            .Ellipsoid(head + new Vector3(0f, 0.005f, 0.04f), new(0.102f, 0.05f, 0.09f), 8)
            .Paint(0xB3161B)
            .Ellipsoid(head + Vector3.Down * 0.26f, new(0.22f, 0.17f, 0.12f), 8)
            .Cylinder(head + new Vector3(-0.19f, -0.2f, 0f), head + new Vector3(-0.14f, -0.22f, 0.52f), 0.04f, 5)
            .Cylinder(head + new Vector3(0.19f, -0.2f, 0f), head + new Vector3(0.14f, -0.22f, 0.52f), 0.04f, 5);
}
