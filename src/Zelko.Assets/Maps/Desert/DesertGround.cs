/*
 * Works out the height and colour of the desert floor and turns them into ground sheets. The
 * constructor samples Shape once for each point of a grid that starts Reach outside the map, and
 * HeightAt then interpolates between the stored values, so drawing and placing agree on one
 * surface. Build lays sheets from those heights, and scenery code uses On to stand things on them.
 * ColorAt depends on position alone, which lets other surfaces match the sand.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>The lie of the land round a desert track: level with the road beside it, and dunes further out.</summary>
internal sealed class DesertGround
{
    public const float TextureMetres = 18f;
    public const float Reach = 1000f;

    public static readonly Color Sand = Color.Hex(0xE2A868);

    private const float Cell = 12f;
    private const int SheetCells = 14;
    private const float BelowRoad = 0.4f;

    /// <summary>Beyond this from the road, the ground is drawn with half as many points each way.</summary>
    private const float FineReach = 270f;

    private static readonly Color RedEarth = Color.Hex(0xCC7C48);

    /// <summary>The far side of a dune, which is steeper and in its own shade.</summary>
    private static readonly Color Lee = Color.Hex(0xA85C38);
    /// <summary>
    /// Unit length (0.64 + 0.36 = 1), so a dot product with it gives metres downwind.
    /// </summary>
    private static readonly Vector3 Wind = new(0.8f, 0f, 0.6f);

    private readonly Track track;
    private readonly int size;
    private readonly float[,] heights;

    public DesertGround(Track track)
    {
        this.track = track;
        // A 4000 m map would give 6000 / 12 = 500 cells, hence 501 points each way, as the last
        // cell needs a point on its far side too.
        size = (int)((track.Map.Size.X + 2f * Reach) / Cell);
        heights = new float[size + 1, size + 1];
        for (var x = 0; x <= size; x++)
        for (var z = 0; z <= size; z++)
            heights[x, z] = Shape(new(x * Cell - Reach, 0f, z * Cell - Reach));
    }

    public static Color ColorAt(Vector3 place) =>
        Color.Lerp(Sand, RedEarth, Scalar.SmoothStep(0.42f, 0.72f, Noise.Fractal(place.XZ / 4000f, 22, 3, 5)));

    public float HeightAt(Vector3 place)
    {
        // The clamp stops just short of size so that x + 1 and z + 1 stay inside the array; a
        // place off the grid gets the height of its edge. X = -994 becomes 0.5, half way between
        // the first two columns.
        var at = Vector2.Clamp((place.XZ + new Vector2(Reach)) / Cell, Vector2.Zero, new(size - 0.001f));
        var (x, z) = ((int)at.X, (int)at.Y);
        return float.Lerp(
            float.Lerp(heights[x, z], heights[x + 1, z], at.X - x),
            float.Lerp(heights[x, z + 1], heights[x + 1, z + 1], at.X - x),
            at.Y - z
        );
    }

    public Vector3 On(Vector3 place) => place with { Y = HeightAt(place) };

    public void Build(Scenery scenery)
    {
        const float Sheet = Cell * SheetCells;
        for (var x = 0; x < size / SheetCells; x++)
        for (var z = 0; z < size / SheetCells; z++)
        {
            var corner = new Vector3(x * Sheet - Reach, 0f, z * Sheet - Reach);
            var away = MathF.Abs(track.Line.Locate(corner + new Vector3(Sheet / 2f)).Offset);
            // Coarse sheets have 8 cells of 24 m, 192 m against the 168 m of a fine sheet, and
            // start 12 m early. They therefore overlap their neighbours by 12 m on each side, and
            // lie 2 m lower so that the fine ground covers the join.
            if (away < FineReach)
                GroundSheet.Build(scenery, corner, Cell, SheetCells, TextureMetres, HeightAt, Paint);
            else if (away < Reach + Sheet / 2f)
                GroundSheet.Build(
                    scenery,
                    corner - new Vector3(Cell),
                    2f * Cell,
                    SheetCells / 2 + 1,
                    TextureMetres,
                    place => HeightAt(place) - 2f,
                    Paint
                );
        }

        // Drifts of paler and darker sand, a few dunes across, and streaks combed out along the wind keep a long
        // slope from being one flat colour where its ripples are too fine to see.
        static Color Paint(Vector3 place, Vector3 normal)
        {
            var downwind = new Vector2(Vector3.Dot(place, Wind), place.X * Wind.Z - place.Z * Wind.X) / 4000f;
            // Level ground has weight 0 and keeps its sand colour. A slope of 30 degrees facing
            // downwind gets 0.134 * 1.5 + 0.5 * 1.3 = 0.85, nearly the full lee shade.
            return Color.Lerp(ColorAt(place), Lee, (1f - normal.Y) * 1.5f + Vector3.Dot(normal, Wind) * 1.3f)
                * (
                    0.9f + 0.09f * Noise.Smooth(place.XZ / 4000f, 48, 9) + 0.09f * Noise.Smooth(downwind, (60, 200), 10)
                );
        }
    }

    private float Shape(Vector3 place)
    {
        var (distance, offset) = track.Line.Locate(place);
        var away = MathF.Abs(offset) - track.WallAt(distance, offset < 0f ? -1 : 1);
        // The ground follows the road's height up to 40 m beyond the wall, then eases to the level
        // of zero by 200 m.
        var road = track.Line.At(distance).Position.Y * (1f - Scalar.SmoothStep(40f, 200f, away)) - BelowRoad;

        var uv = place.XZ / 4000f;
        var wave = Scalar.Repeat(Vector3.Dot(place, Wind) / 115f + 2.4f * Noise.Fractal(uv, 14, 2, 1), 1f);
        // Both branches meet at the top: at 0.68 the rise reaches 0.896 / 0.9, about 1, where the
        // fall starts at 1. Of a 115 m wave, some 78 m climb and 37 m drop, before noise bends
        // them.
        var crest = wave < 0.68f ? Scalar.SmoothStep(0f, 0.85f, wave) / 0.9f : MathF.Pow((1f - wave) / 0.32f, 1.5f);
        var dunes =
            crest * (0.35f + Noise.Smooth(uv, 30, 2)) * float.Lerp(5f, 24f, Nearness(place, Setting.Dunes, 330f))
            + 7f * Noise.Smooth(uv, 45, 3);
        var hills = Scalar.SmoothStep(250f, 800f, away) * 70f * Noise.Fractal(uv, 12, 3, 4);
        // Nothing rises within 14 m of the wall, so dunes can't spill onto the road. Near a town
        // the dunes go but the hills stay.
        var height =
            road + (dunes * (1f - Nearness(place, Setting.Town, 190f)) + hills) * Scalar.SmoothStep(14f, 75f, away);
        // Ground within 18 m of the railway is pressed flat, and takes its own height again from
        // 70 m.
        return track.Railway is { } railway
            ? float.Lerp(-BelowRoad, height, Scalar.SmoothStep(18f, 70f, RailwayLine.DistanceFrom(railway, place)))
            : height;
    }

    /// <summary>1 close to the road in a setting, falling to 0 at a distance from it.</summary>
    private float Nearness(Vector3 place, Setting setting, float reach)
    {
        // A track without this setting leaves the maximum in place, which gives a nearness of 0.
        var nearest = float.MaxValue;
        foreach (var stretch in track.Stretches.Where(stretch => stretch.Setting == setting))
        {
            // The starting index is a division by the first spacing, so trackpoints must lie
            // evenly along the track. Every second one is precise enough for a blend over many
            // metres.
            for (
                var i = (int)(stretch.From / track.TrackpointDistance(1));
                i < track.Trackpoints.Count && track.TrackpointDistance(i) < stretch.To;
                i += 2
            )
                nearest = MathF.Min(nearest, Vector2.Distance(track.Trackpoints[i].Position.XZ, place.XZ));
        }

        return 1f - Scalar.SmoothStep(reach / 2f, reach, nearest);
    }
}
