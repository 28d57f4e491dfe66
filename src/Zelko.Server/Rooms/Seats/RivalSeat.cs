namespace Zelko.Server.Rooms;

/// <summary>A seat that the server drives.</summary>
internal sealed class RivalSeat(RaceEntry entry, int joinOrder, RivalDriver driver) : Seat(entry, joinOrder)
{
    public RivalDriver Driver => driver;
}
