/*
 * Dresses the whole length of the road with what stands at its edge. Build first runs down each
 * side for shoulder, rail and posts, then goes by stretch for lamps and power lines, and last sets
 * gantries over the road. Shapes given as strips are cross-sections swept along the line, while
 * posts and poles are separate plots placed beside it. The shoulder takes its colour and texture
 * scale from DesertGround, so it blends into the sand.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>What lines a desert road: sandy shoulders, guard rails, marker posts and a power line.</summary>
internal static class Highway
{
    private const float PoleSpacing = 48f;

    public static void Build(Scenery scenery)
    {
        var length = scenery.Line.Length;
        foreach (var side in Scenery.Sides)
        {
            Shoulder(scenery, side);
            scenery.WallStrip(
                Surface.Plain,
                0f,
                length,
                side,
                Color.Hex(0xD0D4D8),
                new(0.1f, 0.42f),
                new(0f, 0.72f),
                new(0.1f, 1.02f),
                new(0.16f, 0.42f)
            );
            // Counting starts afresh on each side. Every third post carries a light, so lights are
            // 18 m apart, and their colour tells the driver which side of the road they mark.
            var posts = 0;
            foreach (var distance in scenery.Line.Every(6f))
            {
                var plot = scenery.At(scenery.Beside(distance, side, 0.28f));
                plot.Detail(0x5A4A3C).Extrude(Outlines.Rectangle(new(0.22f)), -0.3f, 1f, capped: false);
                if (posts++ % 3 == 0)
                    plot.Glow(side < 0 ? 0xFFC850u : 0xFF5030u).Box(new(0f, 1.14f, 0f), new(0.14f, 0.26f, 0.2f));
            }
        }

        // Towns are left out because DesertTown.Build hangs its own lamps there, at a closer
        // spacing.
        foreach (
            var stretch in scenery.Track.Stretches.Where(stretch =>
                stretch.Setting is not (Setting.Town or Setting.Tunnel)
            )
        )
        {
            Roadside.Lamps(scenery, stretch.From, stretch.To, 44f);
            if (stretch.Setting is Setting.CactusFlats or Setting.WindFarm)
                PowerLine(scenery, stretch);
        }

        foreach (
            var distance in Scenery
                .Along(0f, length, 760f)
                .Where(distance => scenery.Track.SettingAt(distance) != Setting.Canyon)
        )
            Roadside.Gantry(scenery, distance);
    }

    /// <summary>
    /// The strip stays level to 1.5 m past the wall, then drops to 0.75 m below the road at 7 m.
    /// The desert floor lies 0.4 m below the road there, so the shoulder's outer edge dives under
    /// the sand and hides the seam. Texture coordinates come from world position rather than
    /// distance along the road, to keep the same scale as the ground.
    /// </summary>
    private static void Shoulder(Scenery scenery, int side) =>
        scenery.Strip(
            Surface.Ground,
            0f,
            scenery.Line.Length,
            6f,
            distance =>
            {
                var (kerb, wall) = (Track.HalfWidth + Track.KerbWidth, scenery.Track.WallAt(distance, side));
                return Scenery.OnSide(
                    side,
                    new(kerb, 0f),
                    new(kerb + 1.6f, 0f),
                    new(wall + 1.5f, 0f),
                    new(wall + 7f, -0.75f)
                );
            },
            (distance, at) =>
                DesertGround.ColorAt(scenery.RoadPoint(distance, at))
                * (MathF.Abs(at.X) < Track.HalfWidth + 2f ? 0.76f : 1f),
            (distance, at) => scenery.RoadPoint(distance, at).XZ / DesertGround.TextureMetres
        );

    private static void PowerLine(Scenery scenery, Stretch stretch)
    {
        // Starts empty for each stretch, so the first pole gets no wire and lines don't jump
        // across the gap between stretches.
        TrackPose? last = null;
        foreach (var distance in Scenery.Along(stretch.From, stretch.To, PoleSpacing))
        {
            var pole = scenery.Beside(distance, 1, 6f);
            scenery
                .At(pole)
                .Plain(0x5C4230)
                .Cone(Vector3.Down * 2f, Vector3.Up * 12f, 0.28f, 0.18f, 5)
                .Box(Vector3.Up * 11f, new(0.2f, 0.24f, 4f));
            if (last is { } before)
            {
                // Wires run 1.8 m out, near the tips of a crossarm that reaches 2 m each way.
                foreach (var arm in (float[])[-1.8f, 1.8f])
                {
                    var (from, to) = (before.Offset(0f, 11.2f, arm), pole.Offset(0f, 11.2f, arm));
                    // The term i * (4 - i) is zero at both poles, so the wire meets them exactly,
                    // and sags 1.2, 1.6 and 1.2 m at the points between.
                    scenery
                        .Chunk(Surface.Detail, to)
                        .Paint(0x2A2622)
                        .Tube(
                            [
                                .. Enumerable
                                    .Range(0, 5)
                                    .Select(i => Vector3.Lerp(from, to, i / 4f) + Vector3.Down * 0.4f * i * (4 - i)),
                            ],
                            0.05f,
                            3
                        );
                }
            }

            last = pole;
        }
    }
}
