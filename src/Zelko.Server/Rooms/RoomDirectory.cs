namespace Zelko.Server.Rooms;

/// <summary>Opens rooms, and knows who has a seat in a race that is not yet decided.</summary>
internal sealed class RoomDirectory(RoomServices services)
{
    private readonly Dictionary<long, PlayerSeat> seats = [];

    public PlayerSeat? SeatOf(long accountId) => seats.GetValueOrDefault(accountId);

    public void Open(string raceId, IReadOnlyDictionary<Caller, RaceEntry> players, IReadOnlyList<RaceEntry> rivals)
    {
        var room = new Room(services, raceId, [.. players.Values], rivals);
        room.Ended += () => room.Players.ForEach(seat => seats.Remove(seat.Entry.Account.Id));
        foreach (var (caller, seat) in players.Keys.Zip(room.Players))
        {
            seats[caller.Account.Id] = seat;
            seat.Attach(caller);
        }

        room.Announce();
    }
}
