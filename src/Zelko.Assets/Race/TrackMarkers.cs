/*
 * Turns track data into plain nodes that carry a position and a rotation, and attaches the
 * components that refer to them. Marker and Markers are the base for the trackpoints and
 * checkpoints here and for the pickup slots in PowerUpContent. Props builds one track's
 * trackpoints and minimap shift, Container the scripts that go with them, and CheckPoints its
 * gates.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Race;

/// <summary>The unseen markers by which a race is measured.</summary>
internal static class TrackMarkers
{
    /// <summary>Passing this far from a trackpoint scores nothing.</summary>
    private const float RacerMetres = 30f,
        TurnerMetres = 22f;

    private const float MinimapPixelsPerMetre = 0.5f;
    private const float DesertMinimapScale = 0.7f;

    public static Node Marker(string name, TrackPose pose) =>
        new Node(name).Placed(pose.Position).Turned(pose.Rotation);

    /// <summary>
    /// Names count from 0 in the order of the poses, such as "Turn 0" and "Turn 1".
    /// </summary>
    public static Node[] Markers(string name, IEnumerable<TrackPose> poses) =>
        [.. poses.Select((pose, i) => Marker($"{name} {i}", pose))];

    public static Node Props(Track track)
    {
        var (racer, turner) = (Markers("Trackpoint", track.Trackpoints), Markers("Turn", track.TurnerRing));
        return new Node($"Track_0{track.Number}_Props", new Node("Racer", racer), new Node("Turner", turner)).With(
            new TrackDataStorage
            {
                racerTrackpoints = [.. racer],
                maxDistanceForTrackpoints = RacerMetres,
                turnerTrackpoints = [.. turner],
                turnDistanceForTrackpoints = TurnerMetres,
                preResultUIMapAnchorPosition = MinimapAnchor(track),
            }
        );
    }

    public static Node Container()
    {
        // The three scripts are held in the manager's fields and also attached to the node beside
        // it. Both are needed: the fields give the manager its references, the node makes the
        // scripts part of the scene.
        var manager = new TrackpointsManager
        {
            racerScript = new(),
            drifterScript = new(),
            turnerScript = new(),
        };
        return new Node("TrackpointsContainer").With(
            manager,
            manager.racerScript,
            manager.drifterScript,
            manager.turnerScript
        );
    }

    public static Node CheckPoints(Track track) =>
        new Node($"Track {track.Number}")
            .Holding(
                track.Checkpoints.Select(
                    (gate, i) =>
                        Marker($"CheckPoint {i}", gate.Pose)
                            .With(
                                new CheckPoint
                                {
                                    checkPointType = gate.AlongX ? CheckPointType.X_AXIS : CheckPointType.Z_AXIS,
                                }
                            )
                )
            )
            .With(new CheckPointsManager { trackID = track.Id });

    /// <summary>The picture shows the whole map; this shift brings the track to the middle of its frame.</summary>
    private static Vector2 MinimapAnchor(Track track)
    {
        // The middle is that of the box around the trackpoints, not their average, so a cluster of
        // points on one side does not pull it over. On a map of 1000 by 1000 with the road centred
        // on (600, 450), the shift is (-100, 50) × 0.5 = (-50, 25); in the desert the scale is
        // 0.35 and it becomes (-35, 17.5).
        var road = track.Trackpoints.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point.Position));
        var scale = MinimapPixelsPerMetre * (track.Map == RaceMap.Desert ? DesertMinimapScale : 1f);
        return (track.Map.Size / 2f - road.Centre.XZ) * scale;
    }
}
