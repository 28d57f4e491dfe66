namespace Zelko.Game.Presentation;

/// <summary>A train that runs to the end of its line and back, and after each stop waits for the player to pass a trackpoint.</summary>
public sealed class TrainMovement : Component
{
    public const int FirstWaypoint = 3;

    private const int StationWaypoint = 50;
    private const int ReturnWaypoint = 83;
    private const float rotationSpeed = 2f;

    /// <summary>The ids of the track on which it waits at first, and of the one on which it runs at once and calls at the station.</summary>
    private const int WaitingTrack = 1,
        StoppingTrack = 2;
    private const int DepartureTrigger = 68,
        StationTrigger = 41,
        ReturnTrigger = 100;

    private int[] trainIndex = [];
    private int triggerPointIndex;

    public required IReadOnlyList<Vector3> waypoints { get; init; }

    /// <summary>The carriages, the leading one first.</summary>
    public required IReadOnlyList<Node> trains { get; init; }
    public float movementSpeed { get; init; } = 50f;
    public bool movingForward { get; private set; } = true;
    public bool isWaiting { get; private set; }

    private static int TrackId => GameManager.instance.trackID;

    protected override void OnCreate()
    {
        trainIndex = [.. trains.Select(_ => FirstWaypoint)];
        (isWaiting, triggerPointIndex) = TrackId == WaitingTrack ? (true, DepartureTrigger) : (false, StationTrigger);
        Enabled = TrackId is WaitingTrack or StoppingTrack;
    }

    protected override void OnTick()
    {
        if (GameManager._gameStatus is not (GameStatus.RaceCountDown or GameStatus.Race))
            return;
        isWaiting &= ScoreManager.instance.racerScript.currentTrackpointIndex != triggerPointIndex;
        for (var i = 0; i < trains.Count && !isWaiting; i++)
            Advance(i);
    }

    private void Advance(int i)
    {
        var (carriage, step) = (trains[i], movingForward ? 1 : -1);
        var aim = waypoints[trainIndex[i]];
        if (Vector3.Dot((aim - carriage.Position).Flat, aim - waypoints[trainIndex[i] + step]) >= 0f)
        {
            trainIndex[i] += step;

            // Only the leading carriage's own move decides: were the others' moves to decide too, the train would stop
            // again at the station as soon as the next carriage moved on, with the player long gone.
            if (i == 0 && StopsFor(trainIndex[0]))
                return;
        }

        var way = (waypoints[trainIndex[i]] - carriage.Position).Normalized;
        carriage.SetPose(
            carriage.Position + way * movementSpeed * Clock.Delta,
            Quaternion.Blend(carriage.Rotation, Quaternion.Looking(way), rotationSpeed * Clock.Delta)
        );
    }

    /// <summary>Acts on the waypoint that the leading carriage has just taken.</summary>
    private bool StopsFor(int waypoint)
    {
        if (waypoint == 0)
            Node.Destroy();
        else if (waypoint == waypoints.Count - 1)
            Reverse();
        else if (!movingForward || waypoint != StationWaypoint || TrackId != StoppingTrack)
            return false;
        return isWaiting = true;
    }

    /// <summary>The carriages change places end for end, and each then turns about on its way back.</summary>
    private void Reverse()
    {
        for (var (front, back) = (0, trains.Count - 1); front < back; front++, back--)
            (trains[front].Position, trains[back].Position) = (trains[back].Position, trains[front].Position);
        Array.Fill(trainIndex, ReturnWaypoint);
        (movingForward, triggerPointIndex) = (false, ReturnTrigger);
    }
}
