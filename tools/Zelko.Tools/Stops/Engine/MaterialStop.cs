/*
 * Lines up a ball of each finish and shoots the same row in a street by day, a street by night and
 * a dark studio. One shared method enters the scene it is given, spawns the balls, sets the view
 * and shoots, so the surroundings are all that differs between the pictures.
 */
namespace Zelko.Tools.Stops;

/// <summary>The finishes side by side under each kind of light, to judge the shading by.</summary>
internal sealed class MaterialStop : SceneStop
{
    private static readonly Color Red = Color.Hex(0xC81420);

    /// <summary>
    /// The order here is the order along the row. The first two share a colour, so that gloss and
    /// clear coat alone tell them apart.
    /// </summary>
    private static readonly Material[] Finishes =
    [
        new() { Color = Red },
        new()
        {
            Color = Red,
            Glossiness = 0.8f,
            ClearCoat = 1f,
        },
        new()
        {
            Color = Color.Hex(0x1E5FD0),
            Glossiness = 0.7f,
            Metallic = 0.8f,
            ClearCoat = 1f,
        },
        new() { Glossiness = 0.95f, Metallic = 1f },
        new()
        {
            Color = Color.Hex(0x10141A),
            Glossiness = 0.95f,
            ClearCoat = 1f,
        },
        new() { Color = Color.Black, Emission = Color.Hex(0x30C8FF) * 2f },
    ];

    public override IEnumerable<string> Pictures => ["finishes-day", "finishes-night", "finishes-studio"];

    protected override void Visit(TestSet set)
    {
        Show(set, "finishes-day", TestStreet.Build(night: false));
        Show(set, "finishes-night", TestStreet.Build(night: true));
        Show(set, "finishes-studio", Studio());
    }

    private static void Show(TestSet set, string picture, Scene scene)
    {
        set.Enter(scene);
        // Balls 1.5 wide stand 1.7 apart, from -4.25 for index 0 to 4.25 for index 5, which
        // centres six of them. Another finish needs a new offset: half of 1.7 times one less than
        // the count.
        foreach (var (index, finish) in Finishes.Index())
            Stage.Spawn(
                new MeshBuilder().Sphere(new(1.7f * index - 4.25f, 0.75f, 0f), 0.75f, 48).ToNode("Ball", finish)
            );
        set.Look(new(0f, 1.7f, -6f), new(0f, 1.9f, 0f));
        set.Shoot(picture);
    }

    private static Scene Studio() =>
        new(
            "Studio",
            new Node("Key light").Turned(65f, 30f, 0f).With(new Light(LightKind.Sun) { Intensity = 0.8f }),
            new MeshBuilder()
                .Floor(default, new(200f))
                .ToNode("Floor", new Material { Color = Color.Hex(0x30323A), Mirror = 0.6f })
        )
        {
            // The floor reaches 100 from the middle but the fog is full at 40, which hides the
            // floor's edge.
            Atmosphere = new()
            {
                Surroundings = Surroundings.Studio,
                Zenith = Color.Hex(0x08090C),
                Horizon = Color.Hex(0x22252E),
                SkyAmbient = Color.Hex(0x8A8F9C),
                GroundAmbient = Color.Hex(0x34343A),
                ShadowDistance = 15f,
                FogStart = 8f,
                FogEnd = 40f,
            },
        };
}
