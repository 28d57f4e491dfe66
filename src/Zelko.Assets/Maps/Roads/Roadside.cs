/*
 * Furnishes the edges of a road. Chevrons takes the bends chosen by ArrowRuns and lines their
 * outer walls, with warning boards on the approach; Lamps and Gantry are called with distances and
 * build single pieces there. Pieces are modelled in a plot whose -Z side is the one that matters:
 * lamp arms reach that way and signs are mounted on that face.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>What lines every road: lamps, chevrons and the signs that span it.</summary>
internal static class Roadside
{
    public const uint Steel = 0x8F979F;
    public const uint DarkSteel = 0x343A42;
    public const uint LampWhite = 0xFFE9C4;

    private const float LampHeight = 10.5f;
    private const float LampArm = 8.5f;
    private const float ArrowMetres = 3.6f;

    /// <summary>The lengths of wall that carry chevrons: round the outside of each real bend.</summary>
    public static IEnumerable<(float From, float To, int Side)> ArrowRuns(Track track) =>
        from bend in track.Line.Bends
        where MathF.Abs(bend.Degrees) > 60f && bend.Radius <= 140f
        select (bend.From + 8f, bend.To + 12f, -bend.Inside);

    public static void Chevrons(Scenery scenery)
    {
        foreach (var (from, to, side) in ArrowRuns(scenery.Track))
        {
            // The texture repeats every 3.6 m along the wall. The strip has just two heights, 1.3
            // and 3.5, so comparing with 2 tells the upper edge from the lower; new heights must
            // stay on either side of that.
            scenery.Strip(
                Surface.Arrows,
                from,
                to,
                4f,
                distance => scenery.BehindWall(distance, side, new(0.2f, 1.3f), new(0.2f, 3.5f)),
                (_, _) => Color.White,
                (distance, at) => new(distance / ArrowMetres, at.Y > 2f ? 0.02f : 0.98f)
            );
            // The dark backing starts 0.1 m behind the arrows and shows 0.15 m above and below
            // them.
            scenery.WallStrip(
                Surface.Plain,
                from,
                to,
                side,
                Color.Hex(DarkSteel),
                new(0.3f, 1.15f),
                new(0.3f, 3.65f),
                new(0.5f, 3.65f),
                new(0.5f, 1.15f)
            );
            foreach (var distance in Scenery.Along(from, to, 8f))
                scenery
                    .At(scenery.Beside(distance, side, 0.6f))
                    .Detail(DarkSteel)
                    .Box(new(0f, 1.5f, 0f), new(0.2f, 3f, 0.2f));
            // Boards stand every 25 m from 75 m before the run. They get -side, which is the
            // inside of the bend.
            foreach (var distance in Scenery.Along(from - 75f, from, 25f))
                ChevronBoard(
                    scenery.At(scenery.Line.At(distance, side * (scenery.Track.WallAt(distance, side) + 1f))),
                    -side
                );
        }
    }

    /// <summary>Lamps on alternate sides, whose arms reach over the road.</summary>
    public static void Lamps(Scenery scenery, float from, float to, float spacing)
    {
        var side = 1;
        foreach (var distance in Scenery.Along(from, to, spacing))
        {
            // The side flips before use, so the first lamp stands on side -1. The poses from
            // Beside have the road on their -Z side, hence the negative arm.
            var plot = scenery.At(scenery.Beside(distance, side = -side, 1f));
            var head = new Vector3(0f, LampHeight, -LampArm);
            plot.Detail(DarkSteel).Cone(Vector3.Zero, new(0f, 1.8f, 0f), 0.34f, 0.24f, 5, capped: false);
            // The tube thins from 0.2 to 0.09 and stops 0.8 m short of the head's centre, inside
            // the 2.2 m long housing.
            plot.Plain(Steel)
                .Tube(
                    [
                        new(0f, 0f, 0f),
                        new(0f, LampHeight - 2f, 0f),
                        new(0f, LampHeight - 0.6f, -1.3f),
                        head + new Vector3(0f, 0.1f, 0.8f),
                    ],
                    share => 0.2f - 0.11f * share,
                    4
                );
            plot.Detail(DarkSteel).Box(head + Vector3.Up * 0.15f, new(0.8f, 0.22f, 2.2f));
            plot.Glow(LampWhite).Box(head, new(0.6f, 0.16f, 1.8f));
            plot.Halo(head, 7.5f, Color.Hex(0xFFC878, 0.8f));
            plot.Shine(new(0f, 5.5f, -LampArm - 4.5f), 19f, 1.25f);
            plot.Shine(head, 22f, 0.22f);
            if (side > 0 && scenery.Track.Map == RaceMap.City)
                Flag(plot.Moved(0f, 0f, -0.95f, 90f), SignTexture.Blade(SignTexture.Blades - 1));
        }
    }

    /// <summary>A truss over the road with direction signs or an advertiser's banner.</summary>
    public static void Gantry(Scenery scenery, float distance)
    {
        if (!scenery.MaySpan(distance))
            return;
        const float Leg = Track.WallOffset + 1.6f;
        var plot = scenery.At(scenery.Line.At(distance));
        plot.Lattice(new(-Leg, 11f, 0f), new(Leg, 11f, 0f), 1.8f, 0xC9CED4);
        // Rolled once, outside the loop, so that both halves of a gantry carry the same kind of
        // sign.
        var sponsored = scenery.Dice.Chance(0.5f);
        foreach (var side in Scenery.Sides)
        {
            plot.Plain(Steel).Box(new(side * Leg, 5.5f, 0f), new(0.8f, 13f, 1.2f));
            // Direction signs come in pairs: the roll picks a pair, and the side adds 0 for -1 or
            // 1 for +1. A roll of 3 gives sign 6 on side -1 and 7 on side +1. Each side rolls its
            // own pair.
            var patch = sponsored
                ? SignTexture.Sponsor(scenery.Dice.Range(0, SignTexture.Sponsors))
                : SignTexture.Direction(scenery.Dice.Range(0, SignTexture.Directions / 2) * 2 + (side + 1) / 2);
            // The backing leaves a margin of 0.2 m round the sign, whose height follows from its
            // aspect.
            plot.Plain(DarkSteel).Box(new(side * 8f, 11f, -1f), new(14.9f, 14.5f / patch.Aspect + 0.4f, 0.2f));
            plot.Sign(patch, new(side * 8f, 11f, -1.2f), 14.5f);
        }
    }

    /// <summary>A sign that reads the same from both sides, six metres up.</summary>
    private static void Flag(Plot plot, Patch patch)
    {
        plot.Sign(patch, new(0f, 6f, 0f), 1.2f);
        // A second sign turned by 180 degrees, since one seen from behind would not read
        // correctly.
        plot.Moved(0f, 0f, 0f, 180f).Sign(patch, new(0f, 6f, 0f), 1.2f);
    }

    private static void ChevronBoard(Plot plot, int pointing)
    {
        plot.Detail(DarkSteel)
            .Box(new(0f, 1.2f, 0.2f), new(0.18f, 2.4f, 0.18f))
            .Box(new(0f, 3.2f, 0.12f), new(2.5f, 2.1f, 0.1f));
        // A pointing of -1 runs the texture from 0 to -1, which mirrors the arrow.
        plot.On(Surface.Arrows, Color.White)
            .Panel(new(0f, 3.2f, 0f), new(2.3f, 1.9f), new(0f, 0.02f), new(pointing, 0.98f));
    }
}
