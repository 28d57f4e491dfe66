namespace Zelko.Assets.Cars;

/// <summary>Builds the trees of bots and traffic, which are never changed part by part and so are drawn in few pieces.</summary>
internal static class VehicleBuilder
{
    private static readonly Color GlassTint = Color.Hex(0x0D1117);

    /// <summary>
    /// The side of the cubes in which the far body is welded into the distant one: about a pixel where that level is
    /// first shown at low quality.
    /// </summary>
    private const float DistantCell = 0.25f;

    /// <summary>How the distant body of a traffic vehicle is named, after its finer levels.</summary>
    public const string DistantBody = "Body_Distant";

    public static Node Bot(int modelId, Texture flare)
    {
        var bodies = CarContent.Bodies(modelId);
        var addOns = new MeshBuilder().Paint(Coachwork.Plastic);
        AddOns.Spoiler(addOns, bodies[0], 2 + modelId % 2);
        AddOns.SideSkirts(addOns, bodies[0], 1);
        var wheel = Wheel(
            RimStyle.All[modelId + 1],
            Color.Hex(modelId % 2 == 0 ? 0xCDD1D6u : 0x55585Fu),
            Detail.Middle
        );
        return Build(bodies, Color.White, wheel, 1f, flare, addOns.Build())
            .Holding(new Node("PlateText").Placed(bodies[0].PlateCentre + Vector3.Back * 0.004f));
    }

    public static Node Car(TrafficKind kind, Color color, Texture flare) =>
        Build(
            [new(kind.Design, Detail.Middle), new(kind.Design, Detail.Far)],
            color,
            Wheel(RimStyle.All[3], Color.Hex(0xB4B8BE), Detail.Far),
            kind.Scale,
            flare,
            distant: true
        );

    /// <summary>Tyre and rim as one mesh.</summary>
    public static Mesh Wheel(RimStyle style, Color rim, Detail detail) =>
        new MeshBuilder().Add(WheelMeshes.Tyre(Detail.Middle)).Paint(rim).Add(WheelMeshes.Rim(style, detail)).Build();

    public static Node Mounted(string name, Mesh wheel, Vector3 hub, Material material) =>
        new Node(
            $"Wheel {name}",
            new Node("Tyre")
                .Turned(0f, hub.X > 0f ? 180f : 0f, 0f)
                .With(new MeshRenderer(wheel, material) { CastsShadows = false })
        ).Placed(hub);

    /// <summary>The glare of the head lamps and the pool that they throw on the road.</summary>
    public static Node NightLights(Vector3 lamp, Texture flare)
    {
        var beam = new MeshBuilder().Paint(Color.Hex(0xFFF1D2, 0.4f)).Floor(new(0f, 0.06f, lamp.Z + 4f), new(6f, 12f));
        return AddedLights
            .Glare("NightLights", [lamp], 0.8f, flare, Color.Hex(0xFFF1D2))
            .Holding(beam.ToNode("Beam", CarMaterials.Glow(flare)).Shadowless());
    }

    private static Node Build(
        Coachwork[] bodies,
        Color color,
        Mesh wheel,
        float scale,
        Texture flare,
        Mesh? addOns = null,
        bool distant = false
    )
    {
        var (finest, design, matte) = (bodies[0], bodies[0].Design, CarMaterials.Matte);
        Material[] materials = [CarMaterials.Paint, CarMaterials.Polished, matte, CarMaterials.HeadLight];
        var (front, rear, left) = (
            design.Hub(design.Axles.Front),
            design.Hub(design.Axles.Rear),
            new Vector3(-1f, 1f, 1f)
        );
        (string Name, Vector3 Hub)[] hubs = [("FL", front * left), ("FR", front), ("BL", rear * left), ("BR", rear)];
        var tyre = Sized().Add(wheel).Build();
        var levels = bodies.Select(body => Levels.One("Body", body.Detail, Merged(body), materials)).ToList();

        // Seen from far enough, the far body's lamps, glass and wheels are each a pixel or less: welded into one
        // section and drawn with the paint, it keeps their colours in a draw instead of four.
        if (distant)
            levels.Add(
                new Node(DistantBody).With(
                    new MeshRenderer(Coarsening.Welded(Merged(bodies[^1]), DistantCell * scale), materials[0])
                )
            );
        return new Node(
            "Vehicle",
            new Node("Body").Holding(levels),
            Sized().Add(finest.TailLights.Build()).ToNode("TailLights", CarMaterials.TailLight).Shadowless(),
            NightLights(AddedLights.Centre(finest.HeadLights) * scale, flare)
        ).Holding(hubs.Select(each => Mounted(each.Name, tyre, each.Hub * scale, matte)));

        MeshBuilder Sized() => new() { Transform = Matrix4x4.CreateScale(scale) };

        Mesh Merged(Coachwork body)
        {
            var dull = Sized().Add(body.Matte.Build()).Add(body.Plate.Build());
            if (addOns is not null)
                dull.Add(addOns);
            if (body.Detail == Detail.Far)
                dull.BothSides(() => StillWheels(dull, front, rear));
            return BaseCarModel.Sections(
                Sized().Paint(color).Add(body.Paint.Build()).Add(body.Mirrors.Build()),
                Sized().Add(body.Polished.Build()).Add(body.Grille.Build()).Paint(GlassTint).Add(body.Glass.Build()),
                dull,
                Sized().Add(body.HeadLights.Build())
            );
        }
    }

    private static void StillWheels(MeshBuilder mesh, params Vector3[] hubs)
    {
        foreach (var hub in hubs)
        {
            using (mesh.At(hub, Quaternion.FromTo(Vector3.Up, Vector3.Right)))
            {
                mesh.Paint(0x1A1B1E)
                    .Lathe(
                        [
                            new(BodyDesign.WheelRadius, -WheelMeshes.Face),
                            new(BodyDesign.WheelRadius, WheelMeshes.Face),
                            new(0f, WheelMeshes.Face),
                        ],
                        8
                    );
                mesh.Paint(0x74777D)
                    .Lathe([new(0.22f, WheelMeshes.Face + 0.02f), new(0f, WheelMeshes.Face + 0.02f)], 6);
            }
        }
    }
}
