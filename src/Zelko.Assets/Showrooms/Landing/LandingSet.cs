/*
 * Stores the parts of the main menu's scenery in one bundle and puts them together again as a node
 * tree. Register bakes the meshes made by Terrace, Bay, Skyline and SkyProps under string keys,
 * and Build instantiates them by those same keys, so the two must change together. Build also
 * turns the whole tree by Heading, adds the lights and hands the moving props to a PropsRotation.
 * Polar is the shared coordinate helper that the other landing classes use to place their
 * geometry.
 */
namespace Zelko.Assets.Showrooms;

/// <summary>Where the player's car stands behind the main menu: a terrace in the bay at sundown, with the city across the water.</summary>
internal static class LandingSet
{
    private const string Data = "landing/set";

    /// <summary>Compass bearing of the setting sun, over the open sea.</summary>
    private const float SunBearing = 150f;

    /// <summary>Turns the whole set, so that the city lies behind the car when the menu opens.</summary>
    private const float Heading = 130f;

    private static readonly (float Bearing, float Distance)[] Turbines =
    [
        (196, 250),
        (206, 300),
        (216, 235),
        (227, 290),
        (112, 280),
    ];
    private static readonly Vector3[] BalloonPlaces =
    [
        Polar(20, 120, 42),
        Polar(100, 140, 50),
        Polar(185, 110, 34),
        Polar(290, 130, 56),
    ];

    /// <summary>
    /// Makes a new object on each read, so a caller that changes its copy does not affect the menu
    /// or the garages, which read it too.
    /// </summary>
    public static Atmosphere Atmosphere =>
        new()
        {
            Zenith = Color.Hex(0x1C3478),
            Horizon = Color.Hex(0xF2A477),
            Clouds = 0.38f,
            CloudColor = Color.Hex(0xFFC2A0),
            SkyAmbient = Color.Hex(0x8090C8),
            GroundAmbient = Color.Hex(0x54444A),
            FogStart = 90f,
            FogEnd = 1000f,
            ShadowDistance = 22f,
            Surroundings = Surroundings.Studio,
        };

    public static BundleRecipe Register(ContentBook book) => book.Bundle(Data, Shelf.BuiltIn, bundle =>
        {
            bundle.Add("terrace", Terrace.Build());
            bundle.Add("bay", Bay.Build());
            bundle.Add("skyline", Skyline.Build());
            bundle.Add("billboard", Terrace.Billboard());
            bundle.Add("turbine", SkyProps.Turbine());
            // Keys run from 0 to Variants - 1 for all three kinds, the range that Templates in
            // Build counts through.
            for (var i = 0; i < SkyProps.Variants; i++)
            {
                bundle.Add($"plane-{i}", SkyProps.Plane(i));
                bundle.Add($"flock-{i}", SkyProps.Flock(i));
                bundle.Add($"balloon-{i}", SkyProps.Balloon(i));
            }
        });

    public static Node Build(ContentData data)
    {
        // Turbines are instantiated from one bundled mesh, stand in the water and are turned 15
        // degrees past their own bearing, so none faces the stage squarely.
        var turbines = Array.ConvertAll(Turbines, at =>
            data.Instantiate("turbine")
                .Placed(Polar(at.Bearing, at.Distance, Bay.SeaLevel))
                .Turned(0f, at.Bearing + 15f, 0f)
        );
        var billboard = data.Instantiate("billboard");
        var scenery = new Node("Scenery", data.Instantiate("bay"), data.Instantiate("skyline")).Holding(turbines);
        // Runs after the turbines have joined the scenery, so it covers them as well; the terrace
        // and billboard are outside this tree and keep their own settings.
        foreach (var far in scenery.AllInTree<MeshRenderer>())
            far.CastsShadows = false;

        return new Node("LandingScene", data.Instantiate("terrace"), scenery, Lights())
            .Turned(0f, Heading, 0f)
            .Holding([.. billboard.Children])
            .With(
                new PropsRotation
                {
                    turbineFan = [.. turbines.Select(turbine => turbine.Child("Fan"))],
                    planeStartPos = [new(-150f, 75f, 320f), new(170f, 95f, 340f), new(-70f, 30f, 260f)],
                    planeEndPos = [new(-150f, 85f, -420f), new(170f, 80f, -420f), new(-70f, 36f, -420f)],
                    planes = Templates("plane"),
                    birdsGO = Templates("flock"),
                    hotAirBalloons = Templates("balloon"),
                    hotAirBalloonPos = BalloonPlaces,
                }
            );

        // Returns one factory per variant instead of nodes: each call instantiates a fresh copy,
        // and nothing is created until then.
        Func<Node>[] Templates(string kind) =>
            [
                .. Enumerable
                    .Range(0, SkyProps.Variants)
                    .Select(i => (Func<Node>)(() => data.Instantiate($"{kind}-{i}"))),
            ];
    }

    /// <summary>A point by its compass bearing and distance from the car.</summary>
    public static Vector3 Polar(float bearing, float distance, float height) =>
        Quaternion.FromEuler(0f, bearing, 0f) * new Vector3(0f, height, distance);

    private static Node Lights() =>
        new(
            "Lights",
            new Node("Directional Light")
                .Turned(17f, SunBearing + 180f, 0f)
                .With(new Light(LightKind.Sun) { Color = Color.Hex(0xFFC896), Intensity = 1.05f }),
            new Node("Rim light")
                .Placed(Polar(SunBearing + 170f, 6.5f, 3.5f))
                .With(
                    new Light(LightKind.Point)
                    {
                        Color = Color.Hex(0x9FC0FF),
                        Intensity = 2.2f,
                        Range = 14f,
                    }
                )
        );
}
