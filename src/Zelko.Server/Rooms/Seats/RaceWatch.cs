using System.Numerics;

namespace Zelko.Server.Rooms;

/// <summary>
/// What the room has seen of one player's race in the positions relayed: how far round the course the car has come in
/// order, how fast, when it ended each lap, and how long it went sideways. A finish, a lap and the skill scores count
/// only as far as this agrees with them.
/// </summary>
/// <remarks>
/// Lines come every 0.15 s, late, in bursts after a stall, and not at all while the connection is down, so a car may
/// seem to jump. A jump counts as long as the car could have driven it in the time since it was last seen to move on.
/// </remarks>
internal sealed class RaceWatch(Course course, double topSpeed)
{
    /// <summary>How late a line may be, beyond its own period, on a connection that still plays.</summary>
    private const double LagSeconds = 1;

    /// <summary>A line's own uncertainty: where on the car, and where in the 0.15 s it was written.</summary>
    private const double LineMetres = 30;

    /// <summary>The finish trigger lies ahead of the last trackpoint, and the last line comes a little before it.</summary>
    private const double FinishMetres = 60;

    /// <summary>Cars line up on either side of the start, and may roll off a moment before the room's clock.</summary>
    private const double GridMetres = 30;

    private const double TeleportSeconds = 3;
    private const double TeleportMetres = 250;

    /// <summary>A car this far beyond the wall, or this far up or down, is nowhere that the track has.</summary>
    private const float OffTrackMetres = 40f;

    private const float LowestMetres = -50f;
    private const float HighestMetres = 150f;
    private const float MostDegrees = 720f;

    /// <summary>No line speed is this many times the car's top speed, even falling from a jump.</summary>
    private const double AbsurdShare = 2;

    /// <summary>A car moving this far from where it points is sliding.</summary>
    private const double SlipDegrees = 10;

    private const double SlidingMetres = 2;

    /// <summary>Lines further apart than this say nothing about drifting.</summary>
    private const double LongestGlance = 1;

    /// <summary>The client scores this many seconds of drifting in a lap as all there is.</summary>
    private const double FullDriftSecondsPerLap = 20;

    /// <summary>What the room cannot see of a drift: short slides between two lines, and the first of it.</summary>
    private const double DriftSeenShare = 0.5,
        UnseenDriftSeconds = 2;

    /// <summary>A racer or turner score can be as good as this, on the part of the course seen.</summary>
    private const double ScoreSlack = 5;

    private readonly double peak = CarLimits.MetresPerSecond(topSpeed) * CarLimits.PeakShare;
    private readonly double average = CarLimits.MetresPerSecond(topSpeed) * CarLimits.AverageShare;
    private readonly double quickestLap = CarLimits.QuickestLapSeconds(course.Track, topSpeed);
    private readonly List<double> lapEnds = [];
    private (PoseLine Pose, double Seconds)? last;
    private double? teleportedAt;

    /// <summary>When the car was last seen to come further round the course; it sets off at the start.</summary>
    private double movedAt;

    /// <summary>Metres from the grid, along the course, that the car has been seen to cover in order.</summary>
    public double Driven { get; private set; }

    public double DriftSeconds { get; private set; }

    /// <summary>The laps that the room has seen ended, however many were reported.</summary>
    public int LapsSeen => lapEnds.Count;

    /// <summary>A lap was seen to end sooner than the car could drive it.</summary>
    public bool HasCut { get; private set; }

    public bool HasFinished => Driven >= course.Length - FinishMetres && !HasCut;

    /// <summary>Race seconds at which the room saw the finish.</summary>
    public double? FinishedAt => HasFinished ? lapEnds.ElementAtOrDefault(course.Laps - 1) : null;

    /// <summary>The end of a lap, by the lap that starts there.</summary>
    private double LapLine(int lapStarted) => course.Track.FinishDistance + (lapStarted - 2) * course.Track.Line.Length;

    /// <summary>Whether the line holds a place on or by the track, and figures that this car and track can produce.</summary>
    public bool IsSane(PoseLine pose)
    {
        var (at, turn, track) = (pose.Position, pose.Angles, course.Track);
        if (at.Y is < LowestMetres or > HighestMetres || !Within(turn.X) || !Within(turn.Y) || !Within(turn.Z))
            return false;
        if (pose.Speed < 0 || pose.Speed > topSpeed * AbsurdShare)
            return false;
        if (pose.Trackpoint < 0 || pose.Trackpoint >= track.Trackpoints.Count)
            return false;
        if (pose.Checkpoint < -1 || pose.Checkpoint > track.Checkpoints.Count)
            return false;
        var (distance, offset) = track.Line.Locate(at);
        return MathF.Abs(offset) <= track.WallAt(distance, Math.Sign(offset)) + OffTrackMetres;

        static bool Within(float degrees) => MathF.Abs(degrees) <= MostDegrees;
    }

    /// <summary>
    /// Takes in a sane line that arrived at that race time. The car moves on as far as it could have driven since it
    /// was last seen to move on, so a car that comes back from a drop, or from a teleport that was not seen, is
    /// picked up again as soon as it could really be where it is.
    /// </summary>
    public void See(PoseLine pose, double seconds)
    {
        if (last is { } before)
            Glance(before.Pose, pose, seconds - before.Seconds);
        last = (pose, seconds);

        var (distance, _) = course.Track.Line.Locate(pose.Position);
        var ahead = course.Beyond(distance, (float)Driven);
        var reach = peak * (Math.Max(seconds - movedAt, 0) + LagSeconds) + LineMetres;
        if (teleportedAt is { } teleport && seconds - teleport <= TeleportSeconds)
            reach += TeleportMetres;
        if (ahead > 0 && ahead <= reach)
            Advance(ahead, movedAt, seconds);
    }

    /// <summary>A teleport takes the car far ahead for its next lines.</summary>
    public void Teleported(double seconds) => teleportedAt = seconds;

    /// <summary>Whether the car can be at a place, by its last line and the time since.</summary>
    public bool IsNear(Vector3 place, double seconds, double nearMetres) =>
        last is { } seen
        && Vector2.Distance(new(place.X, place.Z), new(seen.Pose.Position.X, seen.Pose.Position.Z))
            <= nearMetres + peak * Math.Max(seconds - seen.Seconds, 0);

    /// <summary>Whether the lap that a report says has started has been seen to start.</summary>
    public bool HasSeenStart(int lap) => lap <= 1 || Driven >= LapLine(lap) - FinishMetres;

    /// <summary>The scores as far as the room saw them earned; the rest of the outcome as it is.</summary>
    public RacerOutcome Bounded(RacerOutcome outcome)
    {
        var seen = Math.Clamp(Driven / course.Length, 0, 1);
        var drifted = (DriftSeconds / DriftSeenShare + UnseenDriftSeconds) / (FullDriftSecondsPerLap * course.Laps);
        return outcome with
        {
            DriftPercent = Math.Min(outcome.DriftPercent, 100 * drifted),
            RacerPercent = Math.Min(outcome.RacerPercent, 100 * seen + ScoreSlack),
            TurnerPercent = Math.Min(outcome.TurnerPercent, 100 * seen + ScoreSlack),
        };
    }

    /// <summary>Moves the car on, no further than its average could have taken it since the start.</summary>
    private void Advance(double metres, double fromSeconds, double toSeconds)
    {
        var from = Driven;
        Driven = Math.Min(Driven + metres, average * toSeconds + GridMetres);
        movedAt = toSeconds;
        while (lapEnds.Count < course.Laps && Driven >= LapLine(lapEnds.Count + 2) - FinishMetres)
        {
            var line = LapLine(lapEnds.Count + 2) - FinishMetres;
            var share = Driven > from ? Math.Clamp((line - from) / (Driven - from), 0, 1) : 1;
            var endedAt = fromSeconds + share * (toSeconds - fromSeconds);
            var lapMetres = lapEnds.Count == 0 ? course.Track.FinishDistance : course.Track.Line.Length;
            var began = lapEnds.Count == 0 ? 0 : lapEnds[^1];
            if (endedAt - began < quickestLap * lapMetres / course.Track.Line.Length - 2 * LagSeconds)
                HasCut = true;
            lapEnds.Add(endedAt);
        }
    }

    private void Glance(PoseLine before, PoseLine now, double elapsed)
    {
        var moved = new Vector2(now.Position.X - before.Position.X, now.Position.Z - before.Position.Z);
        if (elapsed is <= 0 or > LongestGlance || moved.Length() < SlidingMetres)
            return;
        var yaw = float.DegreesToRadians(now.Angles.Y);
        var facing = new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
        var slip = double.RadiansToDegrees(Math.Acos(Math.Clamp(Vector2.Dot(facing, Vector2.Normalize(moved)), -1, 1)));
        if (slip is >= SlipDegrees and <= 180 - SlipDegrees)
            DriftSeconds += elapsed;
    }
}
