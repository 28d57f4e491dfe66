/*
 * Lays the driving surface and all that is painted on it. Build first claims the ground between
 * the walls, then draws the asphalt, the markings, the kerbs and, if the track has a shortcut, its
 * jump. Nearly all paint goes through Paint as flat strips that follow the line; layers are kept
 * apart by height alone, with tyre marks at half of PaintLift, markings at PaintLift and the start
 * line at twice that.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>The asphalt of a track, with its markings, kerbs and jump.</summary>
internal static class Roadway
{
    public const float PaintLift = 0.012f;

    private const float TileMetres = 9f;
    private const float LaneWidth = 6.7f;
    private const float DashSpacing = 14f;
    private const float KerbBlock = 3f;
    /// <summary>
    /// Eight gaps of a quarter of HalfWidth, so that columns fall exactly on the light and dark
    /// peaks of Wear's lane ripple. With five columns each would hit a light peak and the ripple
    /// would vanish.
    /// </summary>
    private const int Columns = 9;

    private static readonly Color Line = Color.Hex(0xE4E4DE);
    private static readonly Color Yellow = Color.Hex(0xF0B92A);
    private static readonly Color Red = Color.Hex(0xD92B24);

    public static void Build(Scenery scenery, Color asphalt, Color kerb)
    {
        var line = scenery.Line;
        foreach (var distance in line.Every(3f))
        {
            // The walls may stand at different distances, so the claim is centred between them: 10
            // on the left and 14 on the right give a centre of +2 and a width of 24. Claims are 4
            // m long about 3 m apart, so they overlap.
            var (left, right) = (scenery.Track.WallAt(distance, -1), scenery.Track.WallAt(distance, 1));
            scenery.Lots.Claim(line.At(distance, (right - left) / 2f), new(left + right, 4f));
        }

        var across = Enumerable
            .Range(0, Columns)
            .Select(i => new Vector2(float.Lerp(-Track.HalfWidth, Track.HalfWidth, i / (Columns - 1f)), 0f))
            .ToArray();
        // A whole number of tiles makes the texture meet itself where the lap closes. A lap of
        // 1000 m gets 111 tiles of about 9.01 m instead of 111.1.
        var tiles = MathF.Round(line.Length / TileMetres);
        scenery.Strip(
            Surface.Asphalt,
            0f,
            line.Length,
            5f,
            _ => across,
            (distance, at) => asphalt * Wear(scenery.Track, distance, at.X),
            (distance, at) => new(at.X / TileMetres, distance / line.Length * tiles)
        );

        Markings(scenery);
        foreach (var side in Scenery.Sides)
            Kerbs(scenery, side, kerb);
        if (scenery.Track.Shortcut is { } shortcut)
            Jump.Build(scenery, shortcut);
    }

    /// <summary>Darker down the middle of each lane and where cars corner; paler in a tunnel, whose lamps never go out.</summary>
    private static float Wear(Track track, float distance, float offset)
    {
        // The ripple repeats every half of HalfWidth, which makes four lanes: brightest at the
        // centre line and lane borders, darkest at a quarter and three quarters of HalfWidth.
        var lanes = 0.045f * MathF.Cos(offset / (Track.HalfWidth / 2f) * MathF.Tau);
        var patches = 0.14f * Noise.Smooth(new(offset / 60f, distance / track.Line.Length), (5, 90));
        // Grows with curvature and fades to nothing at the edges: a bend of 50 m radius darkens
        // the centre by 0.02 * 7 = 0.14.
        var rubber = MathF.Abs(track.Line.CurvatureAt(distance)) * 7f * (1f - MathF.Abs(offset) / Track.HalfWidth);
        return (0.92f + lanes + patches - rubber) * (track.SettingAt(distance) == Setting.Tunnel ? 1.25f : 1f);
    }

    private static void Markings(Scenery scenery)
    {
        var length = scenery.Line.Length;
        foreach (var side in Scenery.Sides)
        {
            // Both sides together make the double centre line, with a gap of 0.28 m.
            Paint(scenery, 0f, length, side * 0.24f, 0.2f, Yellow);
            Paint(scenery, 0f, length, side * (Track.HalfWidth - 0.6f), 0.28f, Line);
            foreach (var distance in scenery.Line.Every(DashSpacing))
                Paint(scenery, distance, distance + 5.5f, side * LaneWidth, 0.28f, Line);
        }

        foreach (var bend in scenery.Line.Bends.Where(bend => bend.IsTight))
        {
            foreach (var offset in (float[])[-10f, -3.4f, 3.4f, 10f])
                TurnArrow(scenery, bend.From - 45f, offset, bend.Inside);
            for (var mark = 0; mark < 5; mark++)
                TyreMarks(scenery, bend);
        }

        StartLine(scenery);
    }

    private static void Kerbs(Scenery scenery, int side, Color plain)
    {
        var blocks = scenery.Line.Every(KerbBlock);
        for (var i = 0; i < blocks.Length; i++)
        {
            // Blocks within 20 m of a bend, before, in or after it, are red and white; elsewhere
            // they alternate between the plain colour and a slightly darker shade.
            var racing = scenery.Line.Bends.Any(bend => blocks[i] > bend.From - 20f && blocks[i] < bend.To + 20f);
            var color = racing ? (i % 2 == 0 ? Red : Line) : plain * (i % 2 == 0 ? 1f : 0.88f);
            Paint(
                scenery,
                blocks[i],
                blocks[i] + blocks[1],
                side * (Track.HalfWidth + Track.KerbWidth / 2f),
                Track.KerbWidth + 0.1f,
                color
            );
        }
    }

    private static void StartLine(Scenery scenery)
    {
        const int Squares = 22;
        // Sized so that 22 squares fill the road up to 0.8 m from each edge, just inside the edge
        // lines. The three rows are centred on the finish, from -1.5 to +1.5 squares.
        const float Square = 2f * (Track.HalfWidth - 0.8f) / Squares;
        var finish = scenery.Track.FinishDistance;
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < Squares; column++)
            Paint(
                scenery,
                finish + (row - 1.5f) * Square,
                finish + (row - 0.5f) * Square,
                (column + 0.5f - Squares / 2f) * Square,
                Square,
                (row + column) % 2 == 0 ? Line : Color.Hex(0x1C1C1E),
                2f * PaintLift
            );
    }

    private static void TurnArrow(Scenery scenery, float distance, float offset, int side)
    {
        // Drawn bending towards +X; scaling X by the side mirrors it for a bend whose inside is
        // -1.
        Vector2[] outline =
        [
            new(-0.5f, -5f),
            new(0f, -5f),
            new(0f, 0f),
            new(0.7f, 1.2f),
            new(0.7f, -0.6f),
            new(1.7f, 2.6f),
            new(0.7f, 4.6f),
            new(0.7f, 2.8f),
            new(-0.5f, 0.8f),
        ];
        var pose = scenery.Line.At(distance, offset);
        var mesh = scenery.Chunk(Surface.RoadPaint, pose.Position).Paint(Line);
        using (mesh.At(pose.Position, pose.Rotation, new Vector3(side, 1f, 1f)))
            mesh.Polygon(outline, PaintLift);
    }

    /// <summary>A pair of dark arcs that swing from the outside of a bend towards its apex.</summary>
    private static void TyreMarks(Scenery scenery, Bend bend)
    {
        var dice = scenery.Dice;
        // All values are rolled before the loop over the wheels, so both marks follow the same
        // curve 1.6 m apart.
        var (from, length) = (bend.From + dice.Range(-30f, 40f), dice.Range(35f, 70f));
        var (start, swing) = (-bend.Inside * dice.Range(0f, 9f), bend.Inside * dice.Range(4f, 11f));
        foreach (var wheel in (float[])[-0.8f, 0.8f])
            scenery.Strip(
                Surface.RoadPaint,
                from,
                from + length,
                5f,
                distance =>
                {
                    // The share runs from 0 to 1, and its square makes the swing start gently.
                    // With a start of -6 and a swing of 8, the mark is at -4 halfway and at 2 in
                    // the end. The sine swells the width from 0.02 m at the tips to 0.28 m in the
                    // middle.
                    var share = (distance - from) / length;
                    var (offset, half) = (
                        start + wheel + swing * share * share,
                        0.01f + 0.13f * MathF.Sin(share * MathF.PI)
                    );
                    return [new(offset - half, PaintLift / 2f), new(offset + half, PaintLift / 2f)];
                },
                (_, _) => Color.Hex(0x353538)
            );
    }

    /// <summary>
    /// Offset is the middle of the strip, measured from the centre line. Paint that must cover
    /// other paint needs a larger lift, as the start line has.
    /// </summary>
    public static void Paint(
        Scenery scenery,
        float from,
        float to,
        float offset,
        float width,
        Color color,
        float lift = PaintLift
    ) =>
        scenery.Strip(
            Surface.RoadPaint,
            from,
            to,
            6f,
            _ => [new(offset - width / 2f, lift), new(offset + width / 2f, lift)],
            (_, _) => color
        );
}
