/*
 * Chooses eight places round the lap and builds a group of pedestrian slots at each. Build lists
 * the distances where people fit, spreads the groups over that list, and has Group pick poses and
 * character types to suit the setting. Group also adds towels and chairs to the shared furniture
 * node as it goes, so both results of Build come from the same pass. The slots hold a
 * CharacterHandler and no figure.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Trackside;

/// <summary>Where a track's pedestrians are found: a crowd by the start, and small groups round the lap.</summary>
internal static class Gatherings
{
    private const int Groups = 8;
    private const float FirstDistance = 36f;
    private const float Offset = 17.4f;
    private const float Room = 18f;
    private const float StrollMetres = 14f;

    /// <returns>The groups, whose children are the slots, and the chairs and towels that go with them.</returns>
    public static (Node[] Groups, Node Furniture) Build(Track track, IReadOnlyList<Vector3> parked)
    {
        var furniture = new Node("Furniture");
        // Tries a point every 10 m and drops those whose centreline lies within 18 + 8.7 = 26.7 m
        // of a parked car.
        var open = track
            .Line.Every(10f)
            .Where(distance =>
                distance > FirstDistance
                && IsPeopled(track, distance)
                && parked.All(car => Vector3.Distance(car, track.Line.At(distance).Position) > Room + Offset / 2f)
            )
            .ToArray();
        // Spreads the groups over the open places, not over the lap: with 40 places, group 3 takes
        // index 15. Group 0 gets the first one, near the start. With fewer than eight places some
        // groups share one, and with none the indexing throws.
        return (
            [
                .. Enumerable
                    .Range(0, Groups)
                    .Select(group => Group(track, open[open.Length * group / Groups], group, furniture)),
            ],
            furniture
        );
    }

    /// <summary>
    /// Asks for level ground and for walls at their usual offset on both sides, here and a little
    /// further on, because a group stretches ahead of its distance. The comparisons are exact, so a
    /// slight slope is enough to refuse a place.
    /// </summary>
    private static bool IsPeopled(Track track, float distance) =>
        track.SettingAt(distance) is not (Setting.Tunnel or Setting.Viaduct)
        && track.Line.At(distance).Position.Y == track.Line.At(distance + StrollMetres).Position.Y
        && Scenery.Sides.All(side =>
            track.WallAt(distance, side) == Track.WallOffset && track.WallAt(distance + Room, side) == Track.WallOffset
        );

    private static Node Group(Track track, float distance, int number, Node furniture)
    {
        // Groups 2 and 5 stand on the -1 side and the other six on the opposite one.
        var side = number % 3 == 2 ? -1 : 1;
        // A turn of 90 degrees would face straight across the road. The extra 20 looks back
        // towards the oncoming cars.
        var towardsRoad = -side * 110f;
        var (first, second) = (At(0f, towardsRoad), At(1.8f, towardsRoad));
        // The stroll runs from 4 m to 18 m ahead, clear of the pair at the front and ending at the
        // distance where IsPeopled checks the walls.
        var walker = new Node(
            "Slot",
            new Node("From").Standing(At(4f)),
            new Node("To").Standing(At(4f + StrollMetres))
        ).With(new CharacterHandler { characterType = CharacterType.WalkOnly });
        // Null sends group 0 to the default case whatever its setting, so the start gets five
        // spectators. Settings not named below get three.
        switch (number == 0 ? (Setting?)null : track.SettingAt(distance))
        {
            case Setting.Beachfront:
                furniture.Holding(
                    TracksideModels.Part(PropModels.Towel).Standing(first),
                    TracksideModels.Part(PropModels.Towel).Standing(second)
                );
                return new(
                    "Sunbathers",
                    Slot(CharacterType.BeachSide, first),
                    Slot(CharacterType.BeachSide, second),
                    walker
                );
            case Setting.Park or Setting.Town:
                furniture.Holding(
                    PropKind.Of(Interactables.Chair).Build().Standing(first.Reversed),
                    PropKind.Of(Interactables.Chair).Build().Standing(second.Reversed)
                );
                return new("Sitters", Slot(CharacterType.SitOnly, first), Slot(CharacterType.SitOnly, second), walker);
            case Setting.Downtown or Setting.OldTown or Setting.BuildingSite or Setting.Harbour:
                // They stand 1.4 m apart, the second turned by 180 degrees, so that they face each
                // other.
                return new(
                    "Talkers",
                    Slot(CharacterType.ConversationType, At(0f)),
                    Slot(CharacterType.ConversationType, At(1.4f, 180f)),
                    walker
                );
            default:
                // Odd spectators stand 0.9 m further from the road, which breaks up the row.
                return new Node("Spectators").Holding(
                    Enumerable
                        .Range(0, number == 0 ? 5 : 3)
                        .Select(i => Slot(CharacterType.Random, At(1.5f * i, towardsRoad, i % 2 * 0.9f)))
                );
        }

        TrackPose At(float ahead, float turn = 0f, float back = 0f)
        {
            var pose = track.Line.At(distance + ahead, side * (Offset + back));
            return pose with { Yaw = pose.Yaw + turn };
        }
    }

    private static Node Slot(CharacterType type, TrackPose pose) =>
        new Node("Slot").Standing(pose).With(new CharacterHandler { characterType = type });
}
