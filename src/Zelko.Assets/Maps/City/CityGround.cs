/*
 * Lays the city's ground as columns of tiles running west from the quay, closes the seaward end of
 * each column with a strip of beach, and adds one sea for the whole map. Land, beach and water
 * share edges computed from the same RaceMap lines, so they meet without being matched up
 * afterwards. Colours, noise and the beach's texture coordinates depend on the place in the world,
 * not in the tile, so they run on across seams.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>The level ground under the city: paving, the lawns of parks, the beach and the sea.</summary>
internal static class CityGround
{
    public const float ParkReach = 95f;
    public const float SeaLevel = -2.6f;

    public static readonly Color Sand = Color.Hex(0xF0D098);
    public static readonly Color Shallows = Color.Hex(0x22D4CC);
    public static readonly Color Deep = Color.Hex(0x0A62B8);

    private const float Level = -0.12f;
    private const float Tile = 112f;
    private const int FineCells = 8;
    private const float Beyond = 800f;
    private const float TextureMetres = 16f;

    private static readonly Color Concrete = Color.Hex(0xA5A39E);
    private static readonly Color Lawn = Color.Hex(0x568C3C);

    public static void Build(Scenery scenery)
    {
        // East is the tile's right edge, so the corner handed on lies one tile further west. The
        // beach needs one strip per column.
        for (var east = RaceMap.CityQuay; east > -Beyond; east -= Tile)
        {
            for (var south = RaceMap.CityBeachTop; south < RaceMap.City.Size.Y + Beyond; south += Tile)
                Land(scenery, new(east - Tile, Level, south));
            Beach(scenery, east - Tile);
        }

        Sea(scenery);
    }

    /// <summary>Fine near the road, where lawns begin and lamps shine, and one quad elsewhere.</summary>
    private static void Land(Scenery scenery, Vector3 corner)
    {
        var centre = corner + new Vector3(Tile / 2f, 0f, Tile / 2f);
        // The limit is 95 + 112 = 207 m from the tile's centre. A corner is about 79 m from it, so
        // a tile made of one quad stays some 128 m from the road and no lawn edge can cross it.
        var cells = MathF.Abs(scenery.Line.Locate(centre).Offset) < ParkReach + Tile ? FineCells : 1;
        GroundSheet.Build(
            scenery,
            corner,
            Tile / cells,
            cells,
            TextureMetres,
            _ => Level,
            (place, _) =>
            {
                var (distance, offset) = scenery.Line.Locate(place);
                // The guard covers both settings named before it; past ParkReach they fall through
                // to concrete.
                var color = scenery.Track.SettingAt(distance) switch
                {
                    Setting.Park or Setting.Viaduct when MathF.Abs(offset) < ParkReach => Lawn,
                    Setting.BuildingSite when MathF.Abs(offset) < ParkReach => Color.Hex(0xB8946A),
                    _ => Concrete,
                };
                return color * (0.88f + 0.2f * Noise.Smooth(place.XZ / 2000f, 70));
            }
        );
    }

    private static void Beach(Scenery scenery, float west)
    {
        (float Z, float Y, float Shade)[] rows =
        [
            (RaceMap.CityBeachTop, Level, 1f),
            (RaceMap.CityBeachEdge, Level, 1f),
            (RaceMap.CityShore + 14f, -1.3f, 0.98f),
            (RaceMap.CityShore + 3f, SeaLevel + 0.15f, 0.8f),
            (RaceMap.CityShore - 4f, SeaLevel - 0.5f, 0.75f),
        ];
        // Rows run from land to sea and columns eastward, the same order as far to near and left
        // to right in Scenery.Strip. Turning one of them round would make the sand face down.
        scenery
            .Chunk(Surface.Ground, new(west, 0f, RaceMap.CityShore))
            .Paint(Sand)
            .Grid(
                FineCells + 1,
                rows.Length,
                Point,
                uv: (column, row) => Point(column, row).XZ / TextureMetres,
                tint: (_, row) => Color.White * rows[row].Shade
            );
        // A white line of foam 6 cm above the water, so that the two don't flicker. Its points are
        // 7 m apart, and its width follows noise over world x, so neighbouring strips join.
        scenery
            .Chunk(Surface.RoadPaint, new(west, 0f, RaceMap.CityShore))
            .Grid(FineCells * 2 + 1, 2, (column, row) =>
            {
                var x = west + column * Tile / FineCells / 2f;
                return new(
                    x,
                    SeaLevel + 0.06f,
                    RaceMap.CityShore + 2f - row * (2.5f + 4f * Noise.Smooth(new(x / 4000f, 0f), 300))
                );
            });

        Vector3 Point(int column, int row) => new(west + column * Tile / FineCells, rows[row].Y, rows[row].Z);
    }

    private static void Sea(Scenery scenery)
    {
        var (east, north) = (RaceMap.CityQuay + Beyond, RaceMap.City.Size.Y + Beyond);
        // Metres out from CityShore. The water starts 2 m inland, where the sand is still about 6
        // cm higher and hides its edge; the sand dips under some 0.6 m further out.
        float[] depths = [-2f, 22f, 90f, Beyond];
        var sea = scenery.Chunk(Surface.Water, Vector3.Zero);
        // The blend towards Deep is 0, 0.45 and 0.91 at the first three rows, and past its end at
        // the last.
        sea.Grid(
            2,
            depths.Length,
            South,
            uv: (column, row) => South(column, row).XZ / 70f,
            tint: (_, row) => Color.Lerp(Shallows, Deep, row / 2.2f)
        );
        // Fills the water east of the quay, from CityShore + 2 northwards, just where the grid
        // above begins, so the two neither overlap nor leave a gap.
        sea.Paint(Deep)
            .Floor(
                new((RaceMap.CityQuay + east) / 2f, SeaLevel, (north + RaceMap.CityShore + 2f) / 2f),
                new(Beyond, north - RaceMap.CityShore - 2f),
                new(Beyond / 70f, north / 70f)
            );

        Vector3 South(int column, int row) =>
            new(column == 0 ? -Beyond : east, SeaLevel, RaceMap.CityShore - depths[row]);
    }
}
