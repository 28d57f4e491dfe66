namespace Zelko.Server.Rooms;

/// <summary>A player's seat. It is kept through dropped connections and restarts, until the race is decided.</summary>
internal sealed class PlayerSeat(Room room, RaceEntry entry, int joinOrder, PersonalPickups pickups)
    : Seat(entry, joinOrder)
{
    private DateTimeOffset? awaySince;
    private TimeSpan earlierAbsences;

    public Room Room => room;

    public PersonalPickups Pickups => pickups;

    public Caller? Caller { get; private set; }

    public SeatStage Stage { get; set; }

    /// <summary>The join orders that this player's game has a roster entry for.</summary>
    public HashSet<int> Known { get; } = [];

    public MissionSheet? Missions { get; set; }

    public PoseLine? LastPose { get; set; }

    /// <summary>Whole seconds for each completed lap.</summary>
    public List<int> LapTimes { get; } = [];

    public bool HasTimedOut { get; set; }

    /// <summary>The room did not see the race that the player claimed to finish, and places them as not finished.</summary>
    public bool IsRefused { get; set; }

    public bool IsDone => FinishSeconds is not null || HasTimedOut || IsRefused;

    public required RaceWatch Watch { get; init; }

    public RelayBudget Budget { get; } = new();

    /// <summary>The lap that the player says has started, and the seconds of the one before, until the room sees it.</summary>
    public (int Lap, int Seconds)? ClaimedLap { get; set; }

    /// <summary>A finish that the room has not yet seen: the claimed time, and the race time when it came.</summary>
    public (double Seconds, double At)? ClaimedFinish { get; set; }

    public void Attach(Caller caller)
    {
        earlierAbsences = TotalAbsence(caller.Socket.Loop.Now);
        (Caller, caller.Seat, awaySince) = (caller, this, null);
    }

    public void Detach(DateTimeOffset now) => (Caller, awaySince) = (null, now);

    /// <summary>How long the present absence has lasted.</summary>
    public TimeSpan Absence(DateTimeOffset now) => now - awaySince ?? TimeSpan.Zero;

    public TimeSpan TotalAbsence(DateTimeOffset now) => earlierAbsences + Absence(now);

    public void Emit(string name, params object?[] arguments) => Caller?.Socket.Emit(name, arguments);
}
