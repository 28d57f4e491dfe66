/*
 * Builds the lights that can be added to a car: driving lamps with their glare, glowing strips
 * around the body, and a particle trail. Positions are read off the Coachwork's bare surfaces in
 * centimetres and come back in metres. FocusLights passes its lamp centres on to Glare, which
 * makes haloes that start switched off, so other code has to turn them on. LedStrips and Trails
 * stand alone and return nodes that are ready to attach.
 */
namespace Zelko.Assets.Cars;

/// <summary>Driving lamps, LED strips and the glare of lit lamps.</summary>
internal static class AddedLights
{
    private static readonly Color Halogen = Color.Hex(0xFFE9B0);

    /// <summary>Per style: where each lamp stands across the nose and its radius, in centimetres.</summary>
    private static readonly (float Across, float Radius)[][] Lamps =
    [
        [(13, 7.5f), (31, 6.5f)],
        [(28, 7f)],
        [(5, 3.6f), (14, 3.6f), (23, 3.6f), (32, 3.6f), (41, 3.6f)],
    ];

    public static Node FocusLights(Coachwork car, int style, Texture flare)
    {
        var (lenses, bowls) = (new MeshBuilder(), new MeshBuilder().Paint(Coachwork.Plastic));
        // In centimetres, 18 below the bonnet line at the tip of the nose.
        var height = car.Design.Spine[car.Design.Spine.End] * 100f - 18f;
        List<Vector3> centres = [];
        // Styles count from 1, and a style outside the table throws here.
        foreach (var (across, centimetres) in Lamps[style - 1])
        {
            // The lens stands 7 cm ahead of the bodywork. As the bowl is 14 cm deep, its narrow
            // end lies 7 cm behind the surface and hides the join.
            var (at, radius) = (
                car.BareFront.At(across, height).Position + Vector3.Forward * 0.07f,
                centimetres / 100f
            );
            // Centres are kept for one side, because Glare mirrors them itself.
            centres.Add(at);
            bowls.BothSides(() => bowls.Cone(at + Vector3.Back * 0.14f, at, radius * 0.6f, radius * 1.15f));
            lenses.BothSides(() => lenses.Ellipsoid(at, new(radius, radius, 0.015f), 12));
        }

        var (bowl, plastic) = (bowls.Build(), CarMaterials.Polished);
        // Lenses exist at the near level alone; the bowls stay on at the middle one.
        return new(
            "FocusLights",
            Glare("Glow", centres, 0.6f, flare, Halogen),
            Levels.One(
                "Lenses",
                Detail.Near,
                lenses.Build(),
                new Material
                {
                    Name = "Lens",
                    Color = Halogen,
                    Emission = Halogen * 0.6f,
                }
            ),
            Levels.One("Bowls", Detail.Near, bowl, plastic),
            Levels.One("Bowls", Detail.Middle, bowl, plastic)
        );
    }

    /// <summary>Haloes ahead of lamps on both sides, to be switched on at night.</summary>
    public static Node Glare(string name, IEnumerable<Vector3> lamps, float size, Texture flare, Color color)
    {
        // The tint goes into the mesh, since the glow material is given just the flare texture.
        var mesh = new MeshBuilder().Paint(color);
        // A halo is half as wide again as it is tall: a size of 0.6 gives 0.9 by 0.6 m. It hangs
        // 12 cm ahead of the lamp so that the lens does not cut through it.
        foreach (var lamp in lamps)
            mesh.BothSides(() => mesh.Panel(lamp + Vector3.Forward * 0.12f, new(-size * 1.5f, size)));
        return mesh.ToNode(name, CarMaterials.Glow(flare)).Shadowless().Inactive();
    }

    /// <summary>The middle of the right-hand half of some lamps.</summary>
    public static Vector3 Centre(MeshBuilder lamps) =>
        lamps
            .Vertices.ToArray()
            .Where(vertex => vertex.Position.X > 0f)
            .Aggregate(Bounds.Empty, (all, vertex) => all.Including(vertex.Position))
            .Centre;

    public static Node LedStrips(Coachwork car)
    {
        var design = car.Design;
        // The side strip ends 42 cm short of each axle to clear the wheels. For the Sedan, with
        // axles at -130 and 136 and a sill of 19, it runs from -88 to 94 at a height of 24.5.
        var (rear, front, sill) = (design.Axles.Rear + 42f, design.Axles.Front - 42f, design.Sill + 5.5f);
        var mesh = new MeshBuilder();
        // Stencils are in centimetres but the lift is in metres: the strips stand 12 to 16 mm off
        // the paint, which keeps the two surfaces from flickering through each other.
        car.BareSide.Copy(Stencil.Box(rear, sill, front, sill + 3f)).Lifted(0.016f).AddTo(mesh);
        car.BareFront.Copy(Stencil.Box(-1, sill - 4f, 95, sill - 1.6f)).Lifted(0.012f).AddTo(mesh);
        car.BareRear.Copy(Stencil.Box(-1, sill + 12f, 100, sill + 14.5f)).Lifted(0.012f).AddTo(mesh);
        // Runs once all strips are in the mesh. The texture's u grows outwards across the nose and
        // then back along the flanks, so the pattern carries on around the front corners and
        // matches on both sides.
        foreach (ref var vertex in mesh.Vertices)
            vertex.Uv = new(MathF.Abs(vertex.Position.X) - vertex.Position.Z, 0.5f);
        var material = new Material
        {
            Name = "LED",
            Shading = Shading.Unlit,
            MainTexture = CarTextures.LedPulse(),
            Intensity = 2f,
        };
        return mesh.ToNode("LED", material).Shadowless();
    }

    /// <summary>Streaks that the tail sheds at speed.</summary>
    public static Node Trails(Texture flare) =>
        new Node("CarTrails")
            .Placed(0f, 0.6f, -1.4f)
            .Turned(0f, 180f, 0f)
            .With(
                new ParticleSystem(CarMaterials.Glow(flare))
                {
                    Looping = true,
                    Rate = 70f,
                    Shape = EmitterShape.Box,
                    ShapeScale = new(1.8f, 1f, 1f),
                    Lifetime = (0.15f, 0.3f),
                    StartSpeed = (10f, 16f),
                    StartSize = (0.05f, 0.1f),
                    Palette = [Color.Hex(0x19D8F2), Color.Hex(0x8F7BFF), Color.White],
                    Facing = ParticleFacing.Motion,
                    StretchSeconds = 0.09f,
                }
            );
}
