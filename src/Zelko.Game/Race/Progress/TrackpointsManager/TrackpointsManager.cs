/*
 * Moves an index around a closed ring of trackpoints as the car passes them, and lets three scores
 * mark each passage. UpdateTrackIndex_SpawPointAndFinishLineObj has to run first, because it
 * stores the data that holds the ring; AssignTrackpoints follows, then UpdateMethod once per
 * frame. The racer and drifter scores share one index, moved by AimAt, while the turner score
 * walks its own ring and is realigned through CatchUpWith. In a competitive race a frame may end
 * with a report to the server.
 */
namespace Zelko.Game.Race;

/// <summary>Follows the player along the racer ring, keeps the race clock and feeds the three skill scores.</summary>
public sealed partial class TrackpointsManager : Component
{
    private const float FinishLineHeight = 3f;

    /// <summary>From here on the gantry announces the coming lap.</summary>
    private const int BannerTrackpoint = 61;

    /// <summary>The report interval by which the race server asks for a report at every crossing.</summary>
    private const int ReportEachCrossing = -1;

    private FinishLine? finish;
    private float syncTime;

    public required PerfectRacerScript racerScript { get; init; }
    public required PerfectDrifterScript drifterScript { get; init; }
    public required PerfectTurnerScript turnerScript { get; init; }

    public TrackDataStorage trackpointsData
    {
        get => field ?? throw Unset.Error();
        private set;
    }

    public int trackIndex { get; private set; }

    /// <summary>The racer trackpoint that the car has to pass next.</summary>
    public int currentTrackpointIndex => racerScript.currentTrackpointIndex;

    public int nextTrackpointIndex => racerScript.nextTrackpointIndex;
    public int totalTrackPointsCount => Ring.Count;

    /// <summary>The race clock, unrounded.</summary>
    public float overallTime { get; private set; }

    private static bool IsOnline => GameManager._gameMode == GameMode.COMPETITIVE;

    private List<Node> Ring => trackpointsData.racerTrackpoints;

    /// <summary>
    /// Counts on across laps, with currentLap starting at 1: index 5 in lap 3 of an 80-point ring
    /// gives 5 + 80 * 2 = 165.
    /// </summary>
    private int AbsoluteIndex => currentTrackpointIndex + totalTrackPointsCount * (GameManager.instance.currentLap - 1);

    /// <summary>Takes the track's data, and puts the grid and the finish line on it.</summary>
    public void UpdateTrackIndex_SpawPointAndFinishLineObj(
        int index,
        Node spawnPoint,
        Node finishLine,
        TrackDataStorage trackData
    )
    {
        (trackIndex, trackpointsData, finish) = (index, trackData, finishLine.Find<FinishLine>());
        Place(spawnPoint, Ring[0], facing: Ring[1]);
        // The finish line faces back to the point before it, so the ring needs at least two
        // points. The lift comes after Place, which overwrites the position.
        Place(finishLine, Ring[^1], facing: Ring[^2]);
        finishLine.Position += Vector3.Up * FinishLineHeight;
    }

    public void AssignTrackpoints(Node car)
    {
        racerScript.ValuesAssigner(Ring, trackpointsData.maxDistanceForTrackpoints);
        turnerScript.ValuesAssigner(trackpointsData.turnerTrackpoints, trackpointsData.turnDistanceForTrackpoints);
        turnerScript.CatchUpWith(racerScript);

        var game = GameManager.instance;
        if (GameManager._gameMode == GameMode.PRACTICE)
        {
            (game.totalLap, game.currentLap) = (game.trainingMode_LapCount, 1);
            game.lapsCompletedTime.Clear();
        }

        // Comes after the practice branch, which sets totalLap. The product is written back, so 20
        // seconds over 3 laps becomes 60, and each further call would multiply it again.
        ScoreManager.instance.maxDriftTimeForThisMap *= game.totalLap;
    }

    /// <summary>One frame of the race.</summary>
    public void UpdateMethod()
    {
        var game = GameManager.instance;
        overallTime += Clock.Delta;
        // Cuts to hundredths, 83.456 becoming 83.45, while the field keeps the fraction so that no
        // time is lost between frames.
        game.overallTime = MathF.Floor(overallTime * 100f) / 100f;
        if (game.carTransform is not { } car)
            return;

        drifterScript.UpdateMethod();
        racerScript.UpdateMethod(car);
        // An exploded car passes nothing, but the timers above keep running, so its next crossing
        // may come too late to score.
        var passedRacerPoint = !game.carExploded && HasPassedCurrent(car);
        if (passedRacerPoint)
        {
            drifterScript.OnTrackPointCrossed();
            racerScript.OnTrackPointCrossed();
            AimAt(nextTrackpointIndex);
            ScoreManager.instance.currentTrackpointIndex = currentTrackpointIndex;
        }

        var passedTurnerPoint = turnerScript.UpdateMethod(car);
        if (currentTrackpointIndex >= BannerTrackpoint)
            finish?.SetActiveFinishLine();
        if (IsOnline)
            Report(passedRacerPoint, passedTurnerPoint);
    }

    public void ResetCurrentTrackpointIndex()
    {
        AimAt(0);
        turnerScript.CatchUpWith(racerScript);
    }

    public void GetExtraScoreValuesAtRaceEnd(out float drift, out float racer, out float turner)
    {
        drifterScript.GetAverageDriftPercentage(out drift);
        racerScript.GetAverageRacerPercentage(out racer);
        turnerScript.GetAverageTurnerPercentage(out turner);
    }

    /// <summary>
    /// Overwrites the running percentages, capped at 100, and later crossings add to them.
    /// </summary>
    public void UpdateScorePercentagesAtReconnection(float drift, float racer, float turner)
    {
        drifterScript.UpdateAvgScorePercentAtReconnection(drift);
        racerScript.UpdateAvgScorePercentAtReconnection(racer);
        turnerScript.UpdateAvgScorePercentAtReconnection(turner);
    }

    public void GetMiniMapUIAnchorPosition(out Vector2 position) =>
        position = trackpointsData.preResultUIMapAnchorPosition;

    private static void Place(Node node, Node on, Node facing) =>
        node.SetPose(on.Position, Quaternion.Looking(facing.Position - on.Position));

    /// <summary>
    /// Compares the heading from the current trackpoint to the next with the heading from it to the
    /// car. With the road at 90 degrees, a car at 60 has passed, being 30 apart, and one at 270 has
    /// not, being 180 apart.
    /// </summary>
    private bool HasPassedCurrent(Node car)
    {
        var (geometry, current) = (ScoreManager.instance, Ring[currentTrackpointIndex]);
        return geometry.TrackpointCrossedCheck(
            geometry.AngleCalculator(Ring[nextTrackpointIndex], current),
            geometry.AngleCalculator(car, current)
        );
    }

    private void AimAt(int index)
    {
        racerScript.UpdateCurrentTrackPointIndex(index, Following(index));
        drifterScript.UpdateCurrentTrackPointIndex(index, Following(index));
    }

    private int Following(int index) => (index + 1) % Ring.Count;

    /// <summary>
    /// The index sent is already the next trackpoint, as UpdateMethod moves it before reporting. An
    /// interval of 2 sends all three scores once syncTime reaches 2 seconds, and a negative
    /// interval other than -1 sends nothing.
    /// </summary>
    private void Report(bool passedRacerPoint, bool passedTurnerPoint)
    {
        var server = MySocketManager.instance;
        GetExtraScoreValuesAtRaceEnd(out var drift, out var racer, out var turner);
        if (server.extraScoreSendTime == ReportEachCrossing)
        {
            if (passedRacerPoint)
                server.EmitDrift_Racer_ScorePercentages(drift, racer, AbsoluteIndex);
            // Sends the uncut percentage, where the other two are cut to two decimals.
            if (passedTurnerPoint)
                server.EmitTurner_ScorePercentages(turnerScript._avgPercentage);
        }
        else if (server.extraScoreSendTime >= 0 && (syncTime += Clock.Delta) >= server.extraScoreSendTime)
        {
            syncTime = 0f;
            server.EmitExtraScorePercentages(drift, racer, turner, AbsoluteIndex);
        }
    }
}
