/*
 * Checks the shape of the listed tracks against limits on spacing, turning, height and width. Each
 * theory takes a map and an id from Tracks, fetches that track from RaceTracks.Get and only reads
 * it, so the tests need no order among themselves. Line.Locate turns a position into a distance
 * along the lap and an offset from the middle, and Line.At turns a distance back into a pose. The
 * ring, the lanes and the gates are closed loops, so their indices wrap round.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Tests.Maps;

/// <summary>What the race rules, the ranking and the computer drivers take for granted about every track.</summary>
public class TrackGeometryTests
{
    /// <summary>
    /// A track is checked only if it is listed here: CITY 0 to 3 and DESERT 0 to 2.
    /// </summary>
    public static TheoryData<string, int> Tracks =>
        new()
        {
            { "CITY", 0 },
            { "CITY", 1 },
            { "CITY", 2 },
            { "CITY", 3 },
            { "DESERT", 0 },
            { "DESERT", 1 },
            { "DESERT", 2 },
        };

    [Theory, MemberData(nameof(Tracks))]
    public void RacerRingIsEvenGentleAndKeepsItsDistance(string map, int id)
    {
        var track = RaceTracks.Get(map, id);
        var ring = track.Trackpoints;

        Assert.InRange(track.Line.Length, 2600f, 3200f);
        Assert.InRange(ring.Count, 130, 255);
        for (var i = 0; i < ring.Count; i++)
        {
            var (here, next) = (ring[i], ring[(i + 1) % ring.Count]);
            Assert.InRange(Vector3.Distance(here.Position, next.Position), 20f, 25f);
            Assert.InRange(Vector3.Angle(here.Forward, (next.Position - here.Position).Flat), 0f, 22.5f);
            // Four points on, 80 to 100 further along, the track must have turned by less than a
            // right angle, so the two directions still have a positive dot product.
            Assert.InRange(Vector3.Angle(here.Forward, ring[(i + 4) % ring.Count].Forward), 0f, 89f);
            Assert.InRange(here.Position.X, 50f, track.Map.Size.X - 50f);
            // Map.Size is two-dimensional, so its Y is the extent along the world's Z.
            Assert.InRange(here.Position.Z, 50f, track.Map.Size.Y - 50f);

            // A crest sharper than this lifts the wheels at top speed.
            Assert.InRange(MathF.Abs(here.Pitch - next.Pitch), 0f, 1f);
            // The five neighbours on either side are left out, since five steps of 20 cover only
            // 100. In a ring of 130, ahead runs from 6 to 124, and 124 on is the same as 6 back.
            for (var ahead = 6; ahead <= ring.Count - 6; ahead++)
                Assert.True(Vector3.Distance(here.Position, ring[(i + ahead) % ring.Count].Position) > 100f);
        }
    }

    [Theory, MemberData(nameof(Tracks))]
    public void GridAndRunOutAreStraightAndLevel(string map, int id)
    {
        var track = RaceTracks.Get(map, id);

        Assert.Equal(0f, track.Finish.Position.Y);
        // Points from 40 before the finish to 100 past it are laid on a straight ray from its pose
        // and must meet the real line, so a bend or a change of slope shows as a gap.
        for (var ahead = -40f; ahead <= 100f; ahead += 10f)
            Assert.True(
                Vector3.Distance(
                    track.Finish.Offset(0f, 0f, ahead),
                    track.Line.At(track.FinishDistance + ahead).Position
                ) < 0.01f
            );
    }

    [Theory, MemberData(nameof(Tracks))]
    public void CheckpointsEndOnTheFinishAndFollowTheirAxes(string map, int id)
    {
        var track = RaceTracks.Get(map, id);
        var gates = track.Checkpoints;

        Assert.InRange(gates.Count, 10, 255);
        Assert.True(Vector3.Distance(gates[^1].Pose.Position, track.Finish.Position) < 0.01f);
        Assert.InRange(track.Line.Locate(gates[0].Pose.Position).Distance, 20f, 100f);
        for (var i = 0; i < gates.Count; i++)
        {
            // Gate 0 is measured from the last gate: with 10 gates, (0 + 10 - 1) % 10 is 9. Adding
            // the count keeps the index from going negative.
            var segment = gates[i].Pose.Position - gates[(i + gates.Count - 1) % gates.Count].Pose.Position;
            Assert.True(MathF.Abs(gates[i].AlongX ? segment.X : segment.Z) >= 40f);
        }

        Assert.All(track.Line.Every(5f), at => Assert.True(MathF.Max(track.WallAt(at, -1), track.WallAt(at, 1)) < 50f));
    }

    [Theory, MemberData(nameof(Tracks))]
    public void LanesRunTheirOwnWayAndBotsAimAtTheRoad(string map, int id)
    {
        var track = RaceTracks.Get(map, id);
        // The order must match the numeric values of Way, which index this array below.
        Vector3[] compass = [Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right];

        foreach (var lane in new[] { track.ForwardLane, track.BackwardLane, track.BotLane })
        {
            Assert.Contains(lane, point => point.Brake);
            for (var i = 0; i < lane.Count; i++)
            {
                var step = lane[(i + 1) % lane.Count].Pose.Position - lane[i].Pose.Position;
                Assert.InRange(step.Length(), 16f, 24f);
                // A diagonal step is 45 degrees from both of its nearest ways, so a limit of 55
                // lets it carry either.
                Assert.InRange(Vector3.Angle(step, compass[(int)lane[i].Way]), 0f, 55f);
            }
        }

        foreach (var point in track.BotLane)
        foreach (var aim in new[] { -15f, 7.5f })
        {
            // The cross product with Up is level and at right angles to the compass way, so the
            // aim shifts sideways from that way and not from the lane's actual direction.
            var target = point.Pose.Position + Vector3.Cross(Vector3.Up, compass[(int)point.Way]) * aim;
            Assert.InRange(MathF.Abs(track.Line.Locate(target).Offset), 0f, Track.HalfWidth - 2f);
        }
    }

    [Theory, MemberData(nameof(Tracks))]
    public void PickupsStandApartOnTheRoadAndTeleportsStayWithinTheLap(string map, int id)
    {
        var track = RaceTracks.Get(map, id);
        foreach (var layout in track.PickupLayouts)
        {
            TrackPose[] anchors =
            [
                .. layout.Boosts,
                .. layout.Draggers,
                .. layout.Changers,
                .. layout.Ramps,
                .. layout.Bombs,
                .. layout.Coins,
                .. layout.Charges,
                .. layout.Repairs,
                .. layout.Codes,
                layout.TeleportEntrance,
                layout.MysteryKey,
                layout.MysteryBox,
            ];
            foreach (var anchor in anchors)
            {
                Assert.InRange(MathF.Abs(track.Line.Locate(anchor.Position).Offset), 0f, Track.HalfWidth - 4f);
                // Anchors face against the run of the line; below -0.99 means within about 8
                // degrees of exactly opposite.
                Assert.True(Vector3.Dot(anchor.Forward, track.Line.At(Along(anchor)).Forward) < -0.99f);
                // An anchor is at distance 0 from itself, so it is the single match, and a second
                // one on the same spot fails.
                Assert.Single(anchors, other => Vector3.Distance(other.Position, anchor.Position) < 25f);
            }

            Assert.True(Along(layout.MysteryKey) < Along(layout.MysteryBox));
            Assert.InRange(Along(layout.TeleportExit), Along(layout.TeleportEntrance), track.FinishDistance - 100f);
        }

        float Along(TrackPose pose) => track.Line.Locate(pose.Position).Distance;
    }
}
