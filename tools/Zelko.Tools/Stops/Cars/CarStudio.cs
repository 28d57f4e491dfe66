/*
 * Builds a new scene on each call, so whatever a stop spawns into one studio does not carry over
 * to the next.
 */
namespace Zelko.Tools.Stops;

/// <summary>A plain studio with a polished floor, to judge vehicles in.</summary>
internal static class CarStudio
{
    /// <summary>
    /// The collider is 2 high and centred 1 below the origin, which puts its top level with the
    /// visible floor at height 0.
    /// </summary>
    public static Scene Build() =>
        new(
            "Studio",
            new Node("Key light").Turned(58f, 140f, 0f).With(new Light(LightKind.Sun) { Intensity = 0.85f }),
            new MeshBuilder()
                .Floor(default, new(400f))
                .ToNode("Floor", new Material { Color = Color.Hex(0x4A4D57), Mirror = 0.3f })
                .With(new BoxCollider(new(600f, 2f, 600f), Vector3.Down))
        )
        {
            // Fog is complete at 70, far nearer than the rim of the 400-wide floor, so the floor
            // fades out instead of ending in an edge.
            Atmosphere = new()
            {
                Surroundings = Surroundings.Studio,
                Zenith = Color.Hex(0x08090C),
                Horizon = Color.Hex(0x22252E),
                SkyAmbient = Color.Hex(0x9A9FAC),
                GroundAmbient = Color.Hex(0x44444A),
                ShadowDistance = 35f,
                FogStart = 30f,
                FogEnd = 70f,
            },
        };
}
