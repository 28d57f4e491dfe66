/*
 * Lays out, along one track's centre line, the poses that turners, checkpoints, traffic, bots and
 * the autopilot go by. Track calls a builder when the matching property is first read and keeps
 * the array, so the builders hold no state and need only the finished line, trackpoints and
 * stretches. Distances along the lap become poses through the line, and the private helpers add
 * braking, drifting and heading marks where a route carries them.
 */
namespace Zelko.World.Tracks;

/// <summary>Derives the rings and lanes of a track from its centre line.</summary>
internal static class Routes
{
    public const float TrafficOffset = 7f;
    public const float BotOffset = 4f;

    private const float LaneSpacing = 20f;
    private const float CheckpointSpacing = 60f;
    private const float BrakingRun = 45f;
    private const float ApexOffset = 7f;
    private const float TurnerSpacing = 25f;
    private const float LeastScoredDegrees = 40f;

    /// <summary>
    /// Takes three poses to a bend, 25 m before the apex, at it and 25 m after, shifted 7 m to the
    /// inside because Inside carries the sign of the turn.
    /// </summary>
    public static TrackPose[] TurnerRing(Track track) =>
        [
            .. from bend in track.Line.Bends
            where MathF.Abs(bend.Degrees) >= LeastScoredDegrees
            from step in Enumerable.Range(-1, 3)
            select track.Line.At(bend.Apex + step * TurnerSpacing, bend.Inside * ApexOffset),
        ];

    public static Gate[] Checkpoints(Track track)
    {
        var distances = track.Line.Every(CheckpointSpacing);
        return
        [
            .. distances.Select(distance =>
            {
                // The second distance equals the true spacing, so gate i stands i + 1 steps past
                // the finish and the last one falls on the finish itself. The lap must be long
                // enough to give two distances.
                var pose = track.Line.At(track.FinishDistance + distance + distances[1]);
                // The axis comes from the chord between the previous gate and this one, not from
                // the road's heading at the gate.
                var segment = TrackPose.Facing(track.Line.At(track.FinishDistance + distance).Position, pose.Position);
                return new Gate(pose, WayOf(segment) is Compass.Left or Compass.Right);
            }),
        ];
    }

    public static LanePoint[] Lane(Track track, float offset, bool backward = false) =>
        [
            .. track
                .Line.Every(LaneSpacing)
                .Select(run =>
                {
                    // Backward waypoints count down from the lap's end, which keeps the array in
                    // driving order. The offset is still measured to the right of the race, hence
                    // the negative one for oncoming traffic.
                    var distance = track.Line.Wrap(backward ? -run : run);
                    var pose = backward ? track.Line.At(distance, offset).Reversed : track.Line.At(distance, offset);
                    // A tight bend from 300 to 380 marks forward waypoints from 255 to 320 and
                    // backward ones from 425 down to 360, since a backward driver enters it at To.
                    var brake = TightBends(track)
                        .Any(bend =>
                            Within(backward ? distance - bend.To : bend.From - distance, -LaneSpacing, BrakingRun)
                        );
                    return new LanePoint(pose, WayOf(pose), brake, track.SettingAt(distance) == Setting.Tunnel);
                }),
        ];

    public static PathMark[] AutopilotPath(Track track) =>
        [
            .. track.Trackpoints.Select(
                (pose, index) =>
                {
                    var distance = track.TrackpointDistance(index);
                    return new PathMark(
                        index,
                        pose,
                        RacingLine(track.Line, distance),
                        Drift: TightBends(track).Any(bend => Within(distance, bend.From, bend.Apex + LaneSpacing / 2f)),
                        Brake: TightBends(track).Any(bend => Within(bend.From - distance, 0f, BrakingRun))
                    );
                }
            ),
        ];

    /// <summary>Wide before and after a bend and close at its apex: the pull of near road less that of far road.</summary>
    private static float RacingLine(CentreLine line, float distance)
    {
        const float Gain = 1100f;
        // For a right-hand arc of radius 50 and 80 m length, the near mean at the apex is about
        // 0.02 and the far one 0.0067, giving 16, clamped to 7 m right. Some 80 m earlier only the
        // far window sees the arc, giving about 6 m left.
        return Math.Clamp((MeanCurvature(40) - 0.8f * MeanCurvature(120)) * Gain, -ApexOffset, ApexOffset);

        float MeanCurvature(int reach) =>
            Enumerable.Range(-reach, 2 * reach + 1).Average(step => line.CurvatureAt(distance + step));
    }

    private static IEnumerable<Bend> TightBends(Track track) => track.Line.Bends.Where(bend => bend.IsTight);

    private static bool Within(float value, float min, float max) => value >= min && value <= max;

    /// <summary>
    /// Expects a yaw from 0 up to but not including 360, as TrackPose.Facing gives. A quarter
    /// includes its lower bound, so 45 is Right and 315 is Forward.
    /// </summary>
    private static Compass WayOf(TrackPose pose) =>
        pose.Yaw switch
        {
            < 45f or >= 315f => Compass.Forward,
            < 135f => Compass.Right,
            < 225f => Compass.Backward,
            _ => Compass.Left,
        };
}
