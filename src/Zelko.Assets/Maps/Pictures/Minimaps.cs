/*
 * Draws top-down pictures of a map or a single track at half a pixel per metre. Overall paints the
 * ground of the city or the desert and then lays every lap over it; Of draws one lap on a
 * transparent picture of the same size, so the two line up. All world positions go through Plan,
 * and Lap turns a track into the points that the easel joins.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>Plans of the maps and their tracks. Each covers the whole terrain, with +Z at the top.</summary>
internal static class Minimaps
{
    private const float PixelsPerMetre = 0.5f;
    private const float CityBlock = 92f;

    /// <summary>Dim, so that the track and the icons stand out on it.</summary>
    public static Texture Overall(RaceMap map)
    {
        var city = map == RaceMap.City;
        using var easel = new Easel(SizeOf(map), Color.Hex(city ? 0x171B22u : 0x2B2119u));
        if (city)
            PaintCity(easel, map);
        else
            PaintDesert(easel, map);
        foreach (var track in map.Tracks)
            easel.Line(Color.Hex(city ? 0x39414Du : 0x4E3F31u), 5f, Lap(track));
        return easel.ToTexture();
    }

    /// <summary>The road alone, on clear ground.</summary>
    public static Texture Of(Track track)
    {
        const float Road = 2f * Track.HalfWidth * PixelsPerMetre;
        using var easel = new Easel(SizeOf(track.Map), Color.Clear);
        // Order matters: the dark line is 7 pixels wider and leaves a 3.5 pixel rim, and the road
        // goes on last to cover the ends of the shortcut.
        easel.Line(Color.Hex(0x0B0C10), Road + 7f, Lap(track));
        if (track.Shortcut is { } cut)
            easel.Line(
                Color.Hex(0xE5AD0F),
                Road / 2.5f,
                Plan(track.Map, cut.Entrance.Position),
                Plan(track.Map, cut.Exit.Position)
            );
        return easel.Line(Color.Hex(0xD9DDE3), Road, Lap(track)).ToTexture();
    }

    private static void PaintCity(Easel easel, RaceMap map)
    {
        var (dice, size) = (new Dice(1), SizeOf(map));
        const float Block = CityBlock * PixelsPerMetre;
        // A block is 46 pixels with 3 left free on each side, which leaves streets 6 pixels wide.
        for (var x = 0f; x < size.X; x += Block)
        for (var y = 0f; y < size.Y; y += Block)
            easel.Rect(
                x + 3f,
                y + 3f,
                Block - 6f,
                Block - 6f,
                Color.Hex(dice.Chance(0.1f) ? 0x1D3328u : 0x232933u) * dice.Range(0.9f, 1.12f),
                3f
            );

        var (beach, corner) = (
            Plan(map, new(0f, 0f, RaceMap.CityBeachTop)),
            Plan(map, new(RaceMap.CityQuay, 0f, RaceMap.CityShore))
        );
        var sea = Color.Hex(0x123652);
        // Later rectangles cover earlier ones, so sand stays visible only between the beach top
        // and the shore. The sizes run past the picture's edge on purpose of coverage, not
        // measure.
        easel
            .Rect(0f, beach.Y, size.X, size.Y, Color.Hex(0x4A4434))
            .Rect(0f, corner.Y, size.X, size.Y, sea)
            .Rect(corner.X, 0f, size.X, size.Y, sea);
    }

    private static void PaintDesert(Easel easel, RaceMap map)
    {
        var dice = new Dice(2);
        for (var i = 0; i < 150; i++)
        {
            var (place, radius) = (
                new Vector3(dice.Range(0f, map.Size.X), 0f, dice.Range(0f, map.Size.Y)),
                dice.Range(25f, 80f)
            );
            // Keeps patches off the road: one of radius 50 is dropped if a centre line passes
            // within 70 m of its middle.
            if (map.Tracks.Any(track => MathF.Abs(track.Line.Locate(place).Offset) < radius + 20f))
                continue;
            // Stored as an array because the query rolls dice: both shades below must share one
            // outline, and a lazy query would roll a new one for each.
            Vector2[] outline =
            [
                .. Outlines.Circle(radius * PixelsPerMetre, 11).Select(point => point * dice.Range(0.7f, 1f)),
            ];
            foreach (var (scale, color) in ((float, uint)[])[(1f, 0x36271C), (0.62f, 0x453022)])
                easel.Shape(Color.Hex(color), [.. outline.Select(point => Plan(map, place) + point * scale)]);
        }
    }

    private static Vector2 SizeOf(RaceMap map) => Vector2.Round(map.Size * PixelsPerMetre);

    /// <summary>
    /// Flips Z, since a picture's Y runs downwards: the map's Corner lands at the bottom left.
    /// Dividing by the map's size and multiplying by the rounded picture size puts the map's edges
    /// exactly on the picture's edges.
    /// </summary>
    private static Vector2 Plan(RaceMap map, Vector3 place) =>
        new Vector2(place.X - map.Corner.X, map.Corner.Z + map.Size.Y - place.Z) / map.Size * SizeOf(map);

    /// <summary>
    /// The appended 0 leads back to the start and closes the loop.
    /// </summary>
    private static Vector2[] Lap(Track track) =>
        [.. track.Line.Every(6f).Append(0f).Select(distance => Plan(track.Map, track.Line.At(distance).Position))];
}
