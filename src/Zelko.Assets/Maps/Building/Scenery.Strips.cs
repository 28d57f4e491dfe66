using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

// Things that follow the road.
internal sealed partial class Scenery
{
    private const float StripPiece = 60f;

    /// <summary>The left of the road, then the right.</summary>
    public static readonly int[] Sides = [-1, 1];

    /// <summary>Evenly spaced distances within a range, half a step in from its ends.</summary>
    public static IEnumerable<float> Along(float from, float to, float spacing)
    {
        var count = (int)MathF.Round((to - from) / spacing);
        return Enumerable.Range(0, count).Select(i => float.Lerp(from, to, (i + 0.5f) / count));
    }

    /// <summary>Turns a cross-section drawn for the right of the road into the same for either side.</summary>
    public static Vector2[] OnSide(int side, params Vector2[] section) =>
        side > 0 ? section : [.. section.Reverse().Select(point => point with { X = -point.X })];

    public Vector3 RoadPoint(float distance, Vector2 across) => Line.At(distance).Offset(across.X, across.Y);

    /// <summary>
    /// Sweeps a cross-section of (offset, height) along the road. It faces up where it runs to the right, and to the
    /// left where it climbs. Tints and texture coordinates are asked for by distance and point of the section.
    /// </summary>
    public void Strip(
        Surface surface,
        float from,
        float to,
        float step,
        Func<float, Vector2[]> section,
        Func<float, Vector2, Color> tint,
        Func<float, Vector2, Vector2>? uv = null
    )
    {
        var pieces = (int)MathF.Ceiling((to - from) / StripPiece);
        for (var piece = 0; piece < pieces; piece++)
        {
            var (near, far) = (
                float.Lerp(from, to, (float)piece / pieces),
                float.Lerp(from, to, (piece + 1f) / pieces)
            );
            var steps = (int)MathF.Ceiling((far - near) / step);
            var distances = Enumerable
                .Range(0, steps + 1)
                .Select(row => float.Lerp(far, near, (float)row / steps))
                .ToArray();
            var sections = Array.ConvertAll(distances, distance => section(distance));
            Chunk(surface, Line.At((near + far) / 2f).Position)
                .Grid(
                    sections[0].Length,
                    distances.Length,
                    (column, row) => RoadPoint(distances[row], sections[row][column]),
                    uv: (column, row) => uv?.Invoke(distances[row], sections[row][column]) ?? default,
                    tint: (column, row) => tint(distances[row], sections[row][column])
                );
        }
    }

    /// <summary>Sweeps a section of (metres behind the wall's face, height) in one colour, keeping its edges sharp.</summary>
    public void WallStrip(Surface surface, float from, float to, int side, Color color, params Vector2[] section)
    {
        for (var i = 1; i < section.Length; i++)
        {
            var (a, b) = (section[i - 1], section[i]);
            Strip(surface, from, to, 7f, distance => BehindWall(distance, side, a, b), (_, _) => color);
        }
    }

    public Vector2[] BehindWall(float distance, int side, params Vector2[] section) =>
        OnSide(side, [.. section.Select(point => point + Vector2.UnitX * Track.WallAt(distance, side))]);

    /// <summary>Whether something may span the road here: the start and the jumps need open sky.</summary>
    public bool MaySpan(float distance) =>
        distance > 110f
        && distance < Line.Length - 110f
        && Sides.All(side => Track.WallAt(distance, side) == Track.WallOffset)
        && Track.SettingAt(distance) != Setting.Tunnel;
}
