/*
 * Builds the track's light effects: a pair of glowing strips on the road from distance 0, by day
 * and night, and a row of searchlights by night alone. Pulse paints the texture that the strips
 * look up by name, and EVTrackTrailEffect gets the same material object that the strips are drawn
 * with.
 */
using Zelko.World.Tracks;
using static Zelko.Assets.Trackside.TracksideModels;

namespace Zelko.Assets.Trackside;

/// <summary>The light strips that lead away from the grid, and the searchlights of the night.</summary>
internal static class LightShow
{
    private const float StripLength = 150f,
        StripWidth = 0.55f,
        PulseMetres = 50f;
    private const int StripSteps = 15;
    private const float BeamSpacing = 520f;

    /// <summary>One pulse, brightest at its head.</summary>
    public static Texture Pulse() =>
        Texture.Paint(
            64,
            2,
            at => Color.Lerp(Color.Hex(0x0A4A78), Color.Hex(0x7AF0FF), MathF.Pow(at.X * 2f % 1f, 3f)),
            repeats: true
        );

    public static Node Build(Track track, bool night) =>
        new Node("Lights", Strips(track)).Holding(
            night ? track.Line.Every(BeamSpacing).Select((distance, i) => Searchlight(track, distance + 220f, i)) : []
        );

    private static Node Strips(Track track)
    {
        // Each strip has 16 cross-sections 10 m apart, so it follows the road's curve, and lies 2
        // cm above the surface. The texture repeats every 50 m, three times in all. As Pulse
        // paints two ramps across its width, a bright head comes every 25 m.
        var mesh = new MeshBuilder();
        foreach (var side in Scenery.Sides)
            mesh.Grid(
                StripSteps + 1,
                2,
                (step, edge) =>
                    track
                        .Line.At(
                            step * StripLength / StripSteps,
                            side * (Track.HalfWidth - 1.4f) + (edge - 0.5f) * StripWidth
                        )
                        .Offset(0f, 0.02f),
                uv: (step, edge) => new(step * StripLength / StripSteps / PulseMetres, edge)
            );
        var material = new Material
        {
            Shading = Shading.Unlit,
            Intensity = 1.6f,
            IsDecal = true,
            MainTexture = Data.Texture(nameof(Pulse)),
        };
        return mesh.ToNode("Light strips", material).Shadowless().With(new EVTrackTrailEffect { material = material });
    }

    /// <summary>It sweeps across the road, from behind the wall.</summary>
    private static Node Searchlight(Track track, float distance, int number)
    {
        // The remainder turns even numbers into -1 and odd ones into 1, so the beams alternate
        // between the sides. Their times cycle through 3.5, 4.1 and 4.7.
        var site = track.Line.At(distance, (number % 2 * 2 - 1) * (Track.WallOffset + 3f));
        return Part(LightModels.Searchlight, 500f, Glare)
            .Placed(site.Position)
            .Turned(-50f, site.Yaw + 90f, 0f)
            .With(new LightBeam { time = 3.5f + number % 3 * 0.6f });
    }
}
