/*
 * Chooses what lines a stretch by its setting, and supplies the placing routines that BuildingSite
 * also uses. Row and Scatter find a pose, test it and claim its ground before handing a plot to
 * the caller's build action; Avenue only asks whether a place is free. So within a setting,
 * buildings go first and the planting fits in between. Settings without a case get nothing here.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>Lines each stretch of a city track with what its setting calls for.</summary>
internal static class Districts
{
    /// <summary>
    /// Metres from the wall to the nearest a row's building may stand; the strip in front is left
    /// to the avenue's plants, 3 m behind the wall.
    /// </summary>
    private const float FrontLine = 6.5f;

    public static void Build(Scenery scenery, Stretch stretch)
    {
        var dice = scenery.Dice;
        switch (stretch.Setting)
        {
            case Setting.Downtown:
                Crossings.Footbridge(scenery, stretch.From + stretch.Length * 0.62f);
                // The power keeps most towers low: a draw of 0.5 gives about 65 m, where the top
                // of the range is 135 m.
                Row(scenery, stretch, 26f, 42f, (plot, size) =>
                    Towers.Build(plot, size, 30f + 105f * MathF.Pow(dice.Next(), 1.6f), near: true)
                );
                Avenue(scenery, stretch, 27f, 0.72f, Plants.Tree);
                break;
            case Setting.OldTown:
                foreach (var distance in Scenery.Along(stretch.From, stretch.To, 60f))
                    Crossings.Bunting(scenery, distance);
                Row(scenery, stretch, 14f, 23f, (plot, size) => Houses.TownHouse(plot, size, near: true));
                Avenue(scenery, stretch, 45f, 0.9f, Plants.Palm);
                break;
            case Setting.Beachfront:
                Row(scenery, stretch, 26f, 38f, Houses.Hotel, gap: 7f);
                Avenue(scenery, stretch, 17f, 1.1f, Plants.Palm);
                break;
            case Setting.Park:
                Avenue(scenery, stretch, 18f, 1.1f, Plants.Tree);
                Scatter(scenery, stretch, 7f, 9f, plot =>
                    (dice.Chance(0.25f) ? Plants.Palm : (Action<Plot>)Plants.Tree)(
                        plot.Moved(0f, 0f, 0f, dice.Range(0f, 360f), dice.Range(1f, 1.7f))
                    )
                );
                break;
            case Setting.Harbour:
                Harbour.Build(scenery, stretch);
                break;
            case Setting.BuildingSite:
                BuildingSite.Build(scenery, stretch);
                break;
            case Setting.Viaduct:
                Viaduct.Build(scenery, stretch);
                Scatter(scenery, stretch, 16f, 9f, plot =>
                    Plants.Palm(plot.Moved(0f, 0f, 0f, dice.Range(0f, 360f), 1.5f))
                );
                break;
        }
    }

    /// <summary>Buildings shoulder to shoulder on both sides, wherever there is land for them.</summary>
    public static void Row(
        Scenery scenery,
        Stretch stretch,
        float narrowest,
        float widest,
        Action<Plot, Vector2> build,
        float gap = 0.5f
    )
    {
        foreach (var side in Scenery.Sides)
        {
            // Only a lot's start is held to the stretch, so the last one may reach into the next
            // stretch, whose own row then finds that ground taken.
            for (var distance = stretch.From; distance < stretch.To; )
            {
                // Drawn afresh on every try, so after a refusal a smaller building may fit where a
                // larger did not.
                var size = new Vector2(scenery.Dice.Range(narrowest, widest), scenery.Dice.Range(narrowest, widest));
                var pose = scenery.Beside(
                    distance + size.X / 2f,
                    side,
                    FrontLine + size.Y / 2f + scenery.Dice.Range(0f, 1.5f)
                );
                // The land test comes first, so a place in the sea or past the quay claims
                // nothing.
                var fits = CityScenery.IsInland(pose.Position, size.Y / 2f) && scenery.Lots.TryClaim(pose, size);
                if (fits)
                    build(scenery.At(pose), size);

                // The outside of a bend is longer than its middle.
                distance += fits
                    ? (size.X + gap)
                        / MathF.Max(1f, 1f - side * scenery.Line.CurvatureAt(distance) * (Track.WallOffset + FrontLine))
                    : 3f;
            }
        }
    }

    /// <summary>Things on free ground within sight of the road, about one for each spacing of its length.</summary>
    public static void Scatter(Scenery scenery, Stretch stretch, float spacing, float size, Action<Plot> build)
    {
        // A refused place is not tried again, so crowded ground gets fewer. Along rounds the
        // count: 100 m at a spacing of 30 gives three tries, at about 17, 50 and 83 m.
        foreach (var distance in Scenery.Along(stretch.From, stretch.To, spacing))
        {
            // The near edge stays at least 4 m behind the wall, and the power draws things towards
            // the road: a draw of 0.5 adds 23 m, not 32.5.
            var pose = scenery.Beside(
                distance,
                scenery.Dice.Pick(Scenery.Sides),
                size / 2f + 4f + 65f * MathF.Pow(scenery.Dice.Next(), 1.5f)
            );
            // Flat drops the road's height, so that things beside a raised road stand on the
            // ground.
            if (CityScenery.IsInland(pose.Position, size) && scenery.Lots.TryClaim(pose, new(size)))
                build(scenery.At(pose with { Position = pose.Position.Flat }));
        }
    }

    private static void Avenue(Scenery scenery, Stretch stretch, float spacing, float scale, Action<Plot> plant)
    {
        foreach (var distance in Scenery.Along(stretch.From, stretch.To, spacing))
        foreach (var side in Scenery.Sides)
        {
            // Nothing is claimed for a plant, so a row laid after the avenue could build over it.
            var place = scenery.Beside(distance + 4f, side, 3f).Position;
            if (scenery.Lots.IsFree(place))
                plant(scenery.Anyhow(place, scale));
        }
    }
}
