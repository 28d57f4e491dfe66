/*
 * Turns a room's furnishing and light settings into a model, a playable scene and a picture.
 * Subclasses supply Furnish and the light properties; Model runs Furnish on a new RoomBuilder,
 * builds it and adds the podium. Stage wraps a model that the caller has loaded, while Picture
 * builds its own. Both take the key light and the rim lamps from the same members, so that the
 * picture matches the scene.
 */
namespace Zelko.Assets.Showrooms;

/// <summary>A place in which a car is shown, with its light. Cameras need 8 m clear all round, and 13 m towards +Z where there is a podium.</summary>
internal abstract class Room
{
    private const float PodiumRadius = 3.1f;

    /// <summary>The glow of the turntable's rim; null for a room without one.</summary>
    protected virtual uint? PodiumGlow => null;

    protected virtual float Mirror => 0.45f;
    protected virtual uint KeyLight => 0xFFF6EA;

    /// <summary>The colours that catch the car's edges from behind, left and right.</summary>
    protected abstract (uint Left, uint Right) RimLights { get; }

    protected abstract Atmosphere Air { get; }

    public Node Model()
    {
        var room = new RoomBuilder();
        Furnish(room);
        var model = room.Build(Mirror);
        // The podium joins after Build, which turns off shadow casting for the room's renderers,
        // so that step does not touch it. Only null leaves the podium out; a glow of 0 would still
        // give one.
        return PodiumGlow is { } glow ? model.Holding(Podium(glow)) : model;
    }

    public Scene Stage(string name, Node model) =>
        new(
            name,
            model,
            RimLamps(),
            new Node("Directional Light")
                .Turned(Quaternion.Looking(KeyDirection))
                .With(new Light(LightKind.Sun) { Color = Color.Hex(KeyLight), Intensity = 0.95f })
        )
        {
            // The copy changes these two settings for the scene alone; Picture uses Air as it
            // stands.
            Atmosphere = Air with { Surroundings = Surroundings.Studio, ShadowDistance = 18f },
        };

    /// <summary>The empty room, for the picker.</summary>
    public Texture Picture() =>
        Photo.Take(
            Model().Holding(RimLamps()),
            new Shot(480, 270, new(1.5f, 1.9f, 7f), new(0f, 1.9f, -4f))
            {
                FieldOfView = 42f,
                Atmosphere = Air,
                SunDirection = KeyDirection,
                SunColor = Color.Hex(KeyLight),
                ShadowReach = 0f,
            }
        );

    protected abstract void Furnish(RoomBuilder room);

    /// <summary>
    /// Derives the whole atmosphere from two colours: the zenith is the haze at 60%, and the light
    /// from the ground is the ambient at 60%. Fog starts at 14 m, which keeps the car clear of it.
    /// </summary>
    protected static Atmosphere Indoors(uint haze, uint ambient, float fogEnd = 140f) =>
        new()
        {
            Zenith = Color.Hex(haze) * 0.6f,
            Horizon = Color.Hex(haze),
            SkyAmbient = Color.Hex(ambient),
            GroundAmbient = Color.Hex(ambient) * 0.6f,
            FogStart = 14f,
            FogEnd = fogEnd,
        };

    /// <summary>
    /// The way the light travels, so a negative y shines down from above.
    /// </summary>
    private static Vector3 KeyDirection => new(-0.25f, -1f, -0.5f);

    private static Node Podium(uint glow)
    {
        const int Marks = 36;
        var mesh = new MeshBuilder().Use(new Material { Glossiness = 0.3f, Mirror = 0.4f });
        // Disc, rim and marks lie at 6, 8 and 12 mm, apart from one another and above the floor at
        // 0, so that they do not flicker.
        RoomBuilder.Ring(mesh.Paint(0x1A1B21), 0f, PodiumRadius, 0.006f);
        RoomBuilder.Ring(
            mesh.Use(new Material { Shading = Shading.Unlit, Intensity = 2.4f }).Paint(glow),
            PodiumRadius,
            PodiumRadius + 0.09f,
            0.008f
        );
        for (var mark = 0; mark < Marks; mark++)
        {
            // There is no Use here, so the marks keep the rim's unlit material. They reach from
            // 2.77 to 2.99 m, just inside the rim.
            using (mesh.At(Vector3.Zero, mark * 360f / Marks))
                mesh.Paint(Color.Hex(glow) * 0.55f).Floor(new(0f, 0.012f, PodiumRadius - 0.22f), new(0.05f, 0.22f));
        }

        var podium = mesh.ToNode("Podium");
        podium.Tag = "Podium";
        return podium;
    }

    /// <summary>
    /// Left is at +X because the car is seen from +Z, looking towards -Z.
    /// </summary>
    private Node RimLamps() => new("Rim lights", Lamp(RimLights.Left, 4.5f), Lamp(RimLights.Right, -4.5f));

    private static Node Lamp(uint rgb, float x) =>
        new Node("Rim light")
            .Placed(x, 3f, -3.5f)
            .With(
                new Light(LightKind.Point)
                {
                    Color = Color.Hex(rgb),
                    Intensity = 2.4f,
                    Range = 13f,
                }
            );
}
