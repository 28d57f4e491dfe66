using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>The sky and the sun, or the moon, over one map at one time of day.</summary>
internal sealed record Daylight(Atmosphere Sky, Vector3 SunDirection, Color SunColor, float SunIntensity)
{
    public static Daylight Of(RaceMap map, bool night) =>
        (map == RaceMap.City, night) switch
        {
            (true, false) => new(
                new()
                {
                    Zenith = Color.Hex(0x1F6BD6),
                    Horizon = Color.Hex(0xBCDCF5),
                    Clouds = 0.4f,
                    SkyAmbient = Color.Hex(0xB2C4E2),
                    GroundAmbient = Color.Hex(0xA89C8C),
                    FogStart = 100f,
                    FogEnd = 650f,
                    Surroundings = Engine.Rendering.Surroundings.City,
                },
                new(0.42f, -0.8f, 0.55f),
                Color.Hex(0xFFF1DC),
                1.1f
            ),
            (true, true) => new(
                new()
                {
                    Zenith = Color.Hex(0x060A22),
                    Horizon = Color.Hex(0x35295E),
                    Clouds = 0.25f,
                    CloudColor = Color.Hex(0x3A3566),
                    Stars = 0.7f,
                    SkyAmbient = Color.Hex(0x4A5690),
                    GroundAmbient = Color.Hex(0x3A3050),
                    FogStart = 100f,
                    FogEnd = 420f,
                    Surroundings = Engine.Rendering.Surroundings.City,
                },
                new(0.3f, -0.5f, 0.8f),
                Color.Hex(0x9DB4FF),
                0.14f
            ),
            (false, false) => new(
                new()
                {
                    Zenith = Color.Hex(0x1C66C9),
                    Horizon = Color.Hex(0xD9D8D4),
                    Clouds = 0.28f,
                    SkyAmbient = Color.Hex(0xACB8D4),
                    GroundAmbient = Color.Hex(0xC09870),
                    FogStart = 260f,
                    FogEnd = 1000f,
                },
                new(0.55f, -0.66f, 0.5f),
                Color.Hex(0xFFEBCB),
                1.15f
            ),
            (false, true) => new(
                new()
                {
                    Zenith = Color.Hex(0x040920),
                    Horizon = Color.Hex(0x2E4080),
                    Clouds = 0.12f,
                    CloudColor = Color.Hex(0x303C6C),
                    Stars = 1f,
                    SkyAmbient = Color.Hex(0x56669E),
                    GroundAmbient = Color.Hex(0x3C3C60),
                    FogStart = 120f,
                    FogEnd = 900f,
                },
                new(-0.5f, -0.5f, -0.7f),
                Color.Hex(0xA0BCFF),
                0.42f
            ),
        };

    public Node Sun() =>
        new Node("Directional Light")
            .Turned(Quaternion.Looking(SunDirection))
            .With(new Light(LightKind.Sun) { Color = SunColor, Intensity = SunIntensity });
}
