namespace Zelko.Assets.Cars;

/// <summary>The looks of a vehicle that no player drives, standing on the ground at its origin, and the parts that its driver works.</summary>
internal sealed class VehicleModel
{
    /// <summary>A vehicle changes level as if it were this large.</summary>
    private const float LodSize = 6f;

    private const float SmallPartMetres = 70f;

    /// <summary>
    /// Below this share of the screen's height a traffic vehicle is drawn welded: its far body has about half its
    /// triangles under a pixel there.
    /// </summary>
    private const float DistantFrom = 0.05f;

    /// <summary>Brings a baked vehicle's levels of detail, shadow and plate to life.</summary>
    public VehicleModel(Node root, float kilograms, ContentData data)
    {
        (Root, Kilograms) = (root, kilograms);
        MeshRenderer[] levels = [.. root.Child("Body").AllInTree<MeshRenderer>()];
        Wheels = [.. root.Children.Where(child => child.Name.StartsWith("Wheel"))];
        var distant = levels[^1].Node.Name == VehicleBuilder.DistantBody ? 1 : 0;
        var modelled = levels.Length - distant;
        var bounds = levels[modelled - 1].Mesh.Bounds;
        Body = bounds with { Min = bounds.Min with { Y = 0.25f } };

        // The far level carries wheels of its own, and so does the distant one welded from it.
        var tyres = Wheels.SelectMany(wheel => wheel.AllInTree<Renderer>()).ToArray();
        float[] screenHeights =
        [
            .. modelled == 2 ? [0.11f] : (float[])[0.4f, 0.11f],
            .. distant == 1 ? [DistantFrom] : (float[])[],
            0f,
        ];
        root.Add(
            new LodGroup(
                levels.Select((level, i) => new LodLevel(screenHeights[i], [level, .. i < modelled - 1 ? tyres : []]))
            )
            {
                Size = LodSize,
                ShadowLevel = modelled == 3 ? (int)Levels.ShadowDetail : 0,
            }
        );

        var reach = bounds.Extents.XZ + new Vector2(0.5f);
        root.AddChild(new Node("Shadow"))
            .Placed(bounds.Centre.Flat)
            .Add(
                new GroundProjector(data.Material("shadow"))
                {
                    Size = reach.Y,
                    Aspect = reach.X / reach.Y,
                    DrawDistance = 2f * SmallPartMetres,
                }
            );
        if (root.FindChild("PlateText") is { } plate)
        {
            PlateText = plate.Add(BaseCarModel.PlateText());
            Paint = root.Add(
                new AiBotMaterialHandler
                {
                    lodMeshes = levels,
                    solidMaterial = levels[0].Material,
                    decalMaterial = levels[0].Material.Copy(),
                }
            );
        }
    }

    public Node Root { get; }
    public float Kilograms { get; }

    /// <summary>The box around the bodywork, clear of the road.</summary>
    public Bounds Body { get; }

    /// <summary>At their hubs, front first and left before right. The first child of each is the tyre that spins.</summary>
    public Node[] Wheels { get; }

    public float WheelRadius => Wheels[0].Position.Y - Root.Position.Y;
    public bool IsBike => Wheels.Length == 2;
    public Renderer BrakeLights => Root.Child("TailLights").Get<Renderer>();
    public Node NightLights => Root.Child("NightLights");
    public Renderer? Siren => Root.FindChild("Siren")?.Get<Renderer>();
    public Node? Rider => Root.FindChild("Rider");

    /// <summary>Only bots have one.</summary>
    public WorldText? PlateText { get; }

    /// <summary>Only bots have one.</summary>
    public AiBotMaterialHandler? Paint { get; }
}
