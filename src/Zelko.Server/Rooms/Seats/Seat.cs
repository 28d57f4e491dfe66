namespace Zelko.Server.Rooms;

/// <summary>One place on the grid, and how far its racer has come.</summary>
internal abstract class Seat(RaceEntry entry, int joinOrder)
{
    public RaceEntry Entry => entry;

    public int JoinOrder => joinOrder;

    /// <summary>Whether the others have this racer's car on their track.</summary>
    public bool IsPresent { get; set; } = true;

    public int Lap { get; set; } = 1;

    /// <summary>Skills, damage and finds so far, and the time once the racer has finished.</summary>
    public RacerOutcome Outcome { get; set; } = new(entry, joinOrder, null);

    public double? FinishSeconds => Outcome.FinishSeconds;

    public object LapRecord =>
        new
        {
            jo = joinOrder,
            l_c = Lap,
            rc_t = FinishSeconds ?? 0,
        };

    public object RosterEntryFor(Seat receiver) =>
        entry.ForRoster(joinOrder, receiver == this, Lap, FinishSeconds ?? 0);
}
