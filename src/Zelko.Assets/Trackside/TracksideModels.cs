namespace Zelko.Assets.Trackside;

/// <summary>The small meshes that stand and move by the road. Each is baked under the name of the method that models it.</summary>
internal static class TracksideModels
{
    public const uint White = 0xF4F4F0,
        Black = 0x1C1E24,
        Red = 0xDC2F26,
        Orange = 0xFF6A14,
        Yellow = 0xFFC21E,
        Steel = Roadside.Steel,
        DarkSteel = Roadside.DarkSteel;

    private const string BundleName = "trackside/models";
    private const string Folder = "Trackside/";
    private const float UsualDrawDistance = 170f;

    /// <summary>The scenery has its lamplight baked in; what can move gets the same share of it everywhere.</summary>
    private static readonly Color Lamplight = new(0.82f, 0.72f, 0.6f);

    public static ContentData Data => BuiltIn.Data(BundleName);

    /// <summary>Whether the race that is being built is held by night.</summary>
    public static bool AtNight => Singleton<GameManager>.Current is { isNightMap: true };

    /// <summary>Takes its colours from the vertices.</summary>
    public static Material Painted => BuiltIn.Load<Material>(Folder + (AtNight ? "Night" : "Day"));
    public static Material Neon => BuiltIn.Load<Material>(Folder + nameof(Neon));

    /// <summary>Light in the air, as thick as the vertices' alpha.</summary>
    public static Material Glare => BuiltIn.Load<Material>(Folder + nameof(Glare));

    public static void Register(ContentBook book)
    {
        book.Bundle(BundleName, Shelf.BuiltIn, Bake);
        book.ResourceAsset(Folder + "Day", _ => RaceMaterials.Painted());
        book.ResourceAsset(Folder + "Night", _ => new Material { BakedLight = Lamplight });
        book.ResourceAsset(Folder + nameof(Neon), _ => RaceMaterials.Neon(2.2f));
        book.ResourceAsset(Folder + nameof(Glare), _ => new Material
        {
            Shading = Shading.Unlit,
            Blending = Blending.Additive,
            TwoSided = true,
        });
    }

    /// <summary>A mesh that takes all of its material's baked light.</summary>
    public static Mesh Lamplit(Action<MeshBuilder> model)
    {
        var mesh = new MeshBuilder();
        model(mesh);
        foreach (ref var vertex in mesh.Vertices)
            vertex.Color = Color.Unpack(vertex.Color).WithAlpha(0f).Pack();
        return mesh.Build();
    }

    public static Mesh MeshOf(Action<MeshBuilder> model) => Data.Mesh(model.Method.Name);

    /// <summary>A node that draws a model; painted unless other materials are given, one for each section.</summary>
    public static Node Part(
        Action<MeshBuilder> model,
        float drawDistance = UsualDrawDistance,
        params Material[] materials
    ) =>
        new Node(model.Method.Name).With(
            new MeshRenderer(MeshOf(model), materials.Length > 0 ? materials : [Painted])
            {
                DrawDistance = drawDistance,
            }
        );

    public static Node Standing(this Node node, World.Tracks.TrackPose pose) =>
        node.Placed(pose.Position).Turned(pose.Rotation);

    private static void Bake(Bundle bundle)
    {
        Action<MeshBuilder>[] solid =
        [
            .. PropKind.All.Select(kind => kind.Model),
            PropModels.Towel,
            .. MachineModels.All,
            .. TrainModels.All,
            .. AircraftModels.All,
        ];
        foreach (var model in solid)
            bundle.Add(model.Method.Name, Lamplit(model));
        foreach (var model in LightModels.All)
        {
            var mesh = new MeshBuilder();
            model(mesh);
            bundle.Add(model.Method.Name, mesh.Build());
        }

        bundle.Add(nameof(LightShow.Pulse), LightShow.Pulse());
        bundle.Add(nameof(Weather.Whirl), Weather.Whirl());
    }
}
