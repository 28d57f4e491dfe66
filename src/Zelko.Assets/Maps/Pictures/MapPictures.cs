/*
 * Renders still pictures of tracks and paints the placeholder card. The short Take picks a camera
 * from the track's viewpoint and passes it to the long one, which dresses the scenery and posters,
 * switches off what the camera can't see and takes the photo under the map's own sky and sun.
 * Default needs no scene at all: it draws a road with an easel.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>The postcards of the tracks, photographed from their real scenery.</summary>
internal static class MapPictures
{
    private const int Width = 640;
    private const int Height = 360;

    /// <summary>Where along each track of <see cref="RaceTracks.All"/> it looks its best.</summary>
    private static readonly float[] Viewpoints = [320f, 640f, 1520f, 370f, 470f, 20f, 1800f];

    /// <summary>
    /// Viewpoints is matched to RaceTracks.All by position, so a track added or moved there needs
    /// its distance at the same index. A track that isn't in the list gives index -1 and throws.
    /// </summary>
    public static float Viewpoint(Track track) => Viewpoints[RaceTracks.All.ToList().IndexOf(track)];

    public static Texture Take(ContentData data, Track track, bool night)
    {
        var distance = Viewpoint(track);
        // The camera stands 5 m up and looks at a point 60 m further on and 14 m up, so it tilts
        // slightly upwards.
        var (from, towards) = (track.Line.At(distance).Offset(2f, 5f), track.Line.At(distance + 60f).Offset(0f, 14f));
        return Take(
            data,
            track,
            night,
            new(Width, Height, from, towards) { FieldOfView = 52f, ShadowReach = night ? 0f : 110f },
            []
        );
    }

    /// <summary>Any shot of a track, in the track's own light, with more things standing on it.</summary>
    public static Texture Take(ContentData data, Track track, bool night, Shot shot, IEnumerable<Node> extras)
    {
        var (light, from, towards) = (Daylight.Of(track.Map, night), shot.From, shot.Towards);
        var place = new Node("Place", RaceScene.Looks(data, track, night), PosterBoards.Posters(track, data, night));
        // This runs before the extras join the place, so they are never switched off here.
        foreach (var renderer in place.AllInTree<MeshRenderer>())
            renderer.Enabled = InView(renderer.Bounds, MathF.Min(renderer.DrawDistance, light.Sky.FogEnd));

        return Photo.Take(
            place.Holding(extras),
            shot with
            {
                Atmosphere = light.Sky,
                SunDirection = light.SunDirection,
                SunColor = light.SunColor * MathF.Sqrt(light.SunIntensity),
            }
        );

        // The second test drops what lies wholly behind the camera, taking the length of the
        // extents as a radius. With a length of 5, a centre 4 m behind is kept and one 6 m behind
        // is not. The sides of the view aren't tested.
        bool InView(Bounds bounds, float reach) =>
            Vector3.Distance(bounds.ClosestPoint(from), from) < reach
            && Vector3.Dot(bounds.Centre - from, (towards - from).Normalized) > -bounds.Extents.Length();
    }

    /// <summary>Stands in while a picture loads: a road that runs to the horizon.</summary>
    public static Texture Default()
    {
        const float Horizon = Height * 0.45f;
        using var easel = new Easel(new(Width, Height), Color.Hex(0x15171D));
        easel
            .Fade(0f, 0f, Width, Horizon, Color.Hex(0x15171D), Color.Hex(0x343846))
            .Shape(Color.Hex(0x2A2D36), Road(-1f, 0f), Road(1f, 0f), Road(1f, 1f), Road(-1f, 1f));
        // Steps grow by a ratio to imitate perspective: 0.04, 0.076, 0.144 and so on, six dashes
        // in all. Each ends at 1.45 times its start, and the last runs off the bottom edge.
        for (var near = 0.04f; near < 1f; near *= 1.9f)
            easel.Shape(
                Color.Hex(0xE5AD0F),
                Road(-0.025f, near),
                Road(0.025f, near),
                Road(0.025f, near * 1.45f),
                Road(-0.025f, near * 1.45f)
            );
        return easel.ToTexture();

        // A near of 0 is the vanishing point on the horizon and 1 the bottom edge, where the road
        // is widest: across 1 and near 1 give x = 320 + 288 = 608.
        static Vector2 Road(float across, float near) =>
            new(Width / 2f + across * near * Width * 0.45f, float.Lerp(Horizon, Height, near));
    }
}
