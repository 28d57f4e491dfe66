/*
 * Builds an avenue scene in code, by day or by night, as a setting for test pictures. The builder
 * makes the shared materials, then walks along the street and sets a tower, a lamp post with a
 * tree and a point light on either side at each step. Road, towers and posts gather under one
 * scenery node that is merged into chunks at the end, while the lights stay outside it. The night
 * flag changes materials, lights and atmosphere and leaves out the glass, but the layout stays the
 * same.
 */
namespace Zelko.Tools.Stops;

/// <summary>A short avenue that uses each kind of surface and light, merged as real scenery is.</summary>
internal static class TestStreet
{
    private const float Length = 640f;
    private const float HalfRoad = 8f;
    private const float LampSpacing = 28f;

    /// <summary>
    /// Has to match the 8 cells across that IsPane and LitPane use, or the glass would miss the
    /// painted windows.
    /// </summary>
    private const int PanesAcross = 8;
    private const float StoreyHeight = 3.2f;
    /// <summary>
    /// Glass in the very plane of the wall would flicker against it.
    /// </summary>
    private const float GlassStandOff = 0.04f;

    private static readonly uint[] Facades = [0xE9DCC5, 0xC98F6B, 0x9FB4C4, 0xF1EEE8, 0x7F93A8, 0xD9B38C];

    public static Scene Build(bool night)
    {
        var plain = new Material();
        // One tile of the texture holds 8 by 8 windows. The emission map follows the same grid, so
        // the glow stays inside the panes, and the night flag switches it on.
        var windows = new Material
        {
            MainTexture = Texture.Paint(256, 256, uv => IsPane(uv) ? Color.Hex(0x44607E) : Color.White, repeats: true),
            EmissionMap = Texture.Paint(256, 256, LitPane, repeats: true),
            Emission = Color.White,
            EmissionEnabled = night,
        };
        // By day the panes are real glass that mirrors the sky; by night the lit panes of the facade show instead.
        Material? glass = night
            ? null
            : new()
            {
                Color = Color.Hex(0x2C4560),
                Glossiness = 0.92f,
                ClearCoat = 1f,
            };
        var bulb = new Material { Emission = Color.Hex(0xFFD9A0) * (night ? 2.5f : 0.6f) };
        // The fixed seed repeats the same street on each run. Neither the night flag nor the glass
        // draws from the dice, so day and night get the same towers; an extra draw would change
        // all that come after it.
        var dice = new Dice(7);
        var scenery = new Node("Scenery", Road(plain));
        var lamps = new Node("Lamps");
        // Runs from -56 in steps of 28 up to 308, which makes 14 rows, most of them ahead of the
        // origin.
        for (var z = -2f * LampSpacing; z < Length / 2f; z += LampSpacing)
        {
            foreach (var side in (float[])[-1f, 1f])
            {
                // A tower is 21 deep, so a centre 25 to 29 out puts its near wall at least 14.5
                // from the middle, clear of the posts at 9.
                scenery.AddChild(Tower(dice, windows, plain, glass).Placed(side * dice.Range(25f, 29f), 0f, z));
                // The post is built with its arm towards -Z, and this turn swings the arm over the
                // road on either side. The bulb, 2.5 along the arm, ends up 6.5 from the middle,
                // right above the point light added next.
                scenery.AddChild(
                    LampAndTree(plain, bulb).Placed(side * (HalfRoad + 1f), 0f, z).Turned(0f, side * 90f, 0f)
                );
                lamps
                    .AddChild(new Node("Lamp").Placed(side * (HalfRoad - 1.5f), 7f, z))
                    .Add(
                        new Light(LightKind.Point)
                        {
                            Color = Color.Hex(0xFFD9A0),
                            Intensity = 5f,
                            Range = 18f,
                            Enabled = night,
                        }
                    );
            }
        }

        var sun = night
            ? new Light(LightKind.Sun) { Color = Color.Hex(0x9DB4FF), Intensity = 0.2f }
            : new Light(LightKind.Sun) { Color = Color.Hex(0xFFF0D8), Intensity = 1.15f };
        // The ground box is 2 high and centred 1 down, so its top lies at 0, level with the road
        // surface.
        return new Scene(
            "Street",
            [
                new Node("Sun").Turned(night ? 20f : 46f, night ? 185f : 14f, 0f).With(sun),
                new Node("Ground").With(new BoxCollider(new(80f, 2f, Length), Vector3.Down)),
                lamps,
                .. StaticBatcher.Merge(scenery).Select(chunk => chunk.ToNode()),
            ]
        )
        {
            Atmosphere = night
                ? Night
                : new()
                {
                    Clouds = 0.45f,
                    Surroundings = Surroundings.City,
                    FogStart = 60f,
                    FogEnd = 420f,
                },
        };
    }

    private static Atmosphere Night =>
        new()
        {
            Zenith = Color.Hex(0x060A1E),
            Horizon = Color.Hex(0x2B2850),
            Clouds = 0.25f,
            CloudColor = Color.Hex(0x353558),
            Stars = 1f,
            SkyAmbient = Color.Hex(0x4A5480),
            GroundAmbient = Color.Hex(0x35303A),
            Surroundings = Surroundings.City,
            FogStart = 40f,
            FogEnd = 380f,
        };

    /// <summary>
    /// The remainder is the place within a cell: 0.3 gives 2.4 and so 0.4, which is inside the pane
    /// both ways. These limits make a pane 0.68 by 0.53 of a cell, centred at 0.5 and 0.485, and
    /// Glaze repeats those numbers.
    /// </summary>
    private static bool IsPane(Vector2 uv) =>
        uv.X * 8f % 1f is > 0.16f and < 0.84f && uv.Y * 8f % 1f is > 0.22f and < 0.75f;

    /// <summary>
    /// The whole parts pick the cell, so a pane has one hash all over. A hash of 0.75 lights it at
    /// three quarters, while 0.5 leaves it dark.
    /// </summary>
    private static Color LitPane(Vector2 uv) =>
        Color.Hex(0xFFCF8A)
        * (IsPane(uv) && Noise.Hash((int)(uv.X * 8f), (int)(uv.Y * 8f)) is > 0.6f and var lit ? lit : 0f);

    private static Node Road(Material plain)
    {
        var asphalt = new Material
        {
            Glossiness = 0.3f,
            MainTexture = Texture.Paint(
                256,
                256,
                uv => Color.Hex(0x55565C) * (0.8f + 0.2f * Noise.Smooth(uv, 128) + 0.2f * Noise.Fractal(uv, 4)),
                repeats: true
            ),
        };
        var road = new MeshBuilder().Use(asphalt).Floor(default, new(2f * HalfRoad, Length), new(3f, Length / 5f));
        // The pavement is 40 wide and centred 28 out, so it starts exactly at the road's edge, 8
        // from the middle.
        road.Use(plain).Paint(0xB5B0A6).BothSides(() => road.Box(new(HalfRoad + 20f, 0f, 0f), new(40f, 0.3f, Length)));
        // The markings lie at the same height as the asphalt, so they are drawn as decals.
        road.Use(new Material { IsDecal = true }).Paint(0xEDEDE6);
        // Dashes 3 long every 8 leave gaps of 5, while the edge strips are 8 long and join into an
        // unbroken line.
        for (var z = -Length / 2f; z < Length / 2f; z += 8f)
            road.BothSides(() =>
                road.Floor(new(2.6f, 0f, z), new(0.18f, 3f)).Floor(new(HalfRoad - 0.5f, 0f, z), new(0.18f, 8f))
            );
        return road.ToNode("Road");
    }

    private static Node Tower(Dice dice, Material windows, Material plain, Material? glass)
    {
        const float side = 21f;
        var floors = dice.Range(3, 13);
        var height = StoreyHeight * floors;
        var tower = new MeshBuilder().Use(windows).Paint(dice.Pick(Facades));
        for (var yaw = 0f; yaw < 360f; yaw += 90f)
        {
            // Each wall is built on the -Z side of a turned frame, which the using block undoes.
            // The texture repeats floors / 8 times in height, so 12 floors take 1.5 tiles and each
            // window row fills one storey.
            using (tower.At(default, yaw))
                tower.Panel(new(0f, height / 2f, -side / 2f), new(side, height), default, new(1f, floors / 8f));
        }

        if (glass is not null)
            Glaze(tower.Use(glass).Paint(Color.White), side, floors);

        tower.Use(plain).Box(new(0f, height, 0f), new(side + 0.8f, 0.8f, side + 0.8f));
        return tower.Box(new(0f, 3.3f, 0f), new(side + 1.5f, 0.4f, side + 1.5f)).ToNode("Tower");
    }

    /// <summary>A pane over each window of the facade's texture, just proud of the wall.</summary>
    private static void Glaze(MeshBuilder tower, float side, int floors)
    {
        var cell = new Vector2(side / PanesAcross, StoreyHeight);
        var pane = cell * new Vector2(0.68f, 0.53f);
        for (var yaw = 0f; yaw < 360f; yaw += 90f)
        {
            using (tower.At(default, yaw))
            {
                for (var floor = 0; floor < floors; floor++)
                {
                    for (var column = 0; column < PanesAcross; column++)
                    {
                        // Rows count down from the roof, as the texture does. On 3 floors the top
                        // row's centre is 9.6 - 0.485 * 3.2, about 8.05 up.
                        var centre = new Vector3(
                            -side / 2f + (column + 0.5f) * cell.X,
                            (floors - floor) * StoreyHeight - 0.485f * StoreyHeight,
                            -side / 2f - GlassStandOff
                        );
                        tower.Panel(centre, pane);
                    }
                }
            }
        }
    }

    /// <summary>
    /// The tree stands 14 along X, half the lamp spacing, so once the piece is turned to the road
    /// it falls midway between two lamps.
    /// </summary>
    private static Node LampAndTree(Material plain, Material bulb)
    {
        var lamp = new MeshBuilder().Use(plain).Paint(0x33373D);
        lamp.Tube([default, new(0f, 6.4f, 0f), new(0f, 7.2f, -0.7f), new(0f, 7.4f, -2.6f)], 0.08f);
        lamp.Paint(0x6B4F38).Cylinder(new(14f, 0f, 2f), new(14f, 3f, 2f), 0.18f);
        lamp.Paint(0x4F8A3A)
            .Sphere(new(14f, 4.2f, 2f), 1.8f)
            .Sphere(new(14.9f, 3.6f, 1.3f), 1.2f)
            .Sphere(new(13f, 3.7f, 2.4f), 1.3f);
        return lamp.Use(bulb)
            .Paint(Color.White)
            .Ellipsoid(new(0f, 7.3f, -2.5f), new(0.22f, 0.12f, 0.55f))
            .ToNode("Lamp");
    }
}
