/*
 * Runs the whole construction of a city track on one Scenery and returns its finished node. The
 * steps share that scenery's Lots and Dice: ground claimed by an earlier step is refused to a
 * later one, so their order sets who gets the space. Dice are seeded per track, so an added or
 * moved draw changes what comes after it. Finish comes last, because it turns the gathered chunks
 * into meshes.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>Builds the city round one of its tracks: landmarks first, then the street fronts, then the blocks behind.</summary>
internal static class CityScenery
{
    private const float StreetGlow = 0.06f;
    private const float BlockSpacing = 46f;
    private const float DenseReach = 190f;
    private const float Reach = 520f;

    public static Node Build(Track track)
    {
        var scenery = new Scenery(track, StreetGlow);
        Roadway.Build(scenery, Color.Hex(0x6E7078), Color.Hex(0xC4C2BC));
        Streets.Build(scenery);
        Roadside.Chevrons(scenery);
        PosterBoards.BuildFrames(scenery);
        MoverSites.Claim(scenery);
        CityGround.Build(scenery);
        Seafront.Build(scenery);
        CityLandmarks.Build(scenery);
        foreach (var stretch in track.Stretches)
            Districts.Build(scenery, stretch);
        Blocks(scenery);
        return scenery.Finish();
    }

    public static bool IsInland(Vector3 place, float margin) =>
        place.Z > RaceMap.CityBeachTop + margin && place.X < RaceMap.CityQuay - margin;

    /// <summary>Fills the view behind the street fronts; further out only towers show, so only towers are built.</summary>
    private static void Blocks(Scenery scenery)
    {
        var (dice, size) = (scenery.Dice, scenery.Track.Map.Size);
        for (var x = -Reach; x < size.X; x += BlockSpacing)
        for (var z = 0f; z < size.Y + Reach; z += BlockSpacing)
        {
            // With 46 m between grid points and up to 4 m of shift each, neighbours stay at least
            // 38 m apart, the widest lot.
            var place = new Vector3(x + dice.Range(-4f, 4f), 0f, z + dice.Range(-4f, 4f));
            var (distance, offset) = scenery.Line.Locate(place);
            var (away, setting) = (MathF.Abs(offset), scenery.Track.SettingAt(distance));
            var lot = new Vector2(dice.Range(24f, 38f), dice.Range(24f, 38f));
            // TryClaim must stay last: it takes the ground when it succeeds, so a test after it
            // could leave a claimed lot empty.
            if (
                away < OpenGround(setting)
                || away > Reach
                || (away > DenseReach && dice.Chance(0.68f))
                || !IsInland(place, 45f)
                || !scenery.Lots.TryClaim(new(place, 0f), lot)
            )
                continue;

            var plot = scenery.At(new(place, 0f));
            // Outside downtown this is 0.5 at 125 m. From 172.5 m it reaches 0.75, and the sum
            // below reaches 1, which leaves no room for houses.
            var tallness = setting == Setting.Downtown ? 1f : Scalar.InverseLerp(30f, 220f, away);
            if (dice.Next() > tallness + 0.25f)
                Houses.TownHouse(plot, lot, near: false);
            else
                Towers.Build(
                    plot,
                    lot,
                    34f + (30f + 120f * tallness) * MathF.Pow(dice.Next(), away > DenseReach ? 1f : 1.8f),
                    near: false
                );
        }
    }

    /// <summary>
    /// The least distance from the road to a lot's centre. In parks it is 115 m, so that half of
    /// the widest lot, 19 m, still ends beyond the lawn.
    /// </summary>
    private static float OpenGround(Setting setting) =>
        setting switch
        {
            Setting.Park => CityGround.ParkReach + 20f,
            Setting.Harbour or Setting.BuildingSite => 95f,
            _ => 55f,
        };
}
