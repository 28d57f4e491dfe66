/*
 * Queues callers in lobbies, one for each pair of pot and event, until a lobby holds enough names
 * for a race. A join, a newly seated rival, or a departure that leaves others waiting ends in
 * Changed, which sends the players the current names and passes a full lobby to Match. Match
 * closes the lobby, takes the stakes and opens the room.
 */
namespace Zelko.Server.Rooms;

/// <summary>Gathers the players of each pot and tournament into rooms. Rivals trickle into the seats that stay empty.</summary>
internal sealed class Matchmaker(
    ServerLoop loop,
    RaceDesk desk,
    Rivals rivals,
    RaceOverrides overrides,
    RoomDirectory rooms
)
{
    private const int UsualRoomSize = 5;
    private const int SearchSeconds = 60;

    private static readonly TimeSpan FirstRivalAfter = TimeSpan.FromSeconds(4);
    /// <summary>
    /// A lone player in a room of five sees rivals arrive after 4, 5.4, 6.8 and 8.2 seconds, and
    /// the last one fills the room.
    /// </summary>
    private static readonly TimeSpan NextRivalAfter = TimeSpan.FromSeconds(1.4);

    private readonly List<Lobby> lobbies = [];

    private int RoomSize => overrides.PlayersOnly ?? UsualRoomSize;

    /// <summary>Tells a player that the search has begun. Nothing depends on the client's answer.</summary>
    public void Register(Caller caller)
    {
        var search = new
        {
            c = RoomSize,
            t = SearchSeconds,
            n = rivals.All().Select(rival => rival.Name),
        };
        caller.Socket.Ask(RaceEvents.Registered, [$"{caller.Account.Id}", search, Room.ScoreInterval], _ => { });
    }

    public void Join(Caller caller, RaceEntry entry)
    {
        var lobby = lobbies.Find(each => each.Pot == entry.Pot && each.EventId == entry.EventId);
        if (lobby is null)
        {
            // A lobby has at least one player, so RoomSize - 1 rivals can fill the rest.
            lobbies.Add(lobby = new Lobby(entry.Pot, entry.EventId, desk.RivalsFor(entry, RoomSize - 1)));
            if (overrides.PlayersOnly is null)
                AwaitRival(lobby, FirstRivalAfter);
        }

        caller.IsAdmitted = true;
        lobby.Players.Add(caller, entry);
        Changed(lobby);
    }

    public void Leave(Caller caller)
    {
        // The search does the removing: Remove returns true in the lobby that held the caller. For
        // a caller who is not queued nothing is found, so this may be called on every
        // disconnection.
        if (lobbies.Find(each => each.Players.Remove(caller)) is not { } lobby)
            return;
        if (lobby.Players.Count == 0)
            Close(lobby);
        else
            Changed(lobby);
    }

    private void AwaitRival(Lobby lobby, TimeSpan delay) => lobby.NextRival = loop.After(delay, () =>
        {
            // The next timer is set before Changed, because Changed may match and close the lobby,
            // and Close must find the timer to dispose it. Set afterwards, it would keep firing
            // for a closed lobby.
            AwaitRival(lobby, NextRivalAfter);
            lobby.RivalsSeated++;
            Changed(lobby);
        });

    private void Changed(Lobby lobby)
    {
        string[] names =
        [
            .. lobby.Players.Values.Concat(lobby.Rivals.Take(lobby.RivalsSeated)).Select(entry => entry.Account.Name),
        ];
        foreach (var player in lobby.Players.Keys)
            player.Socket.Emit(
                RaceEvents.Matching,
                new
                {
                    c = names.Length,
                    t = 0,
                    n = names,
                }
            );
        if (names.Length >= RoomSize)
            Match(lobby);
    }

    /// <summary>The fee is taken here. Whoever has spent the coins since the gate is replaced by a rival.</summary>
    private void Match(Lobby lobby)
    {
        // Closing first stops the rivals and makes the next caller for this pot start a new lobby.
        Close(lobby);
        var raceId = Secret.Id();
        // The copy allows players to be removed during the loop.
        foreach (var (caller, entry) in lobby.Players.ToArray())
        {
            if (desk.TryStake(raceId, entry))
                continue;
            lobby.Players.Remove(caller);
            caller.Dismiss(RaceEvents.RoomExpired, $"You need {entry.Pot.Fee.AsCoins} to enter this pot.");
        }

        // If one of three players cannot pay, the room opens with two players and three rivals
        // instead of two. If nobody can pay, no room opens.
        if (lobby.Players.Count > 0)
            rooms.Open(raceId, lobby.Players, lobby.Rivals[..(RoomSize - lobby.Players.Count)]);
    }

    private void Close(Lobby lobby)
    {
        lobby.NextRival?.Dispose();
        lobbies.Remove(lobby);
    }

    private sealed class Lobby(Pot pot, int? eventId, List<RaceEntry> rivals)
    {
        public Pot Pot => pot;
        public int? EventId => eventId;
        public List<RaceEntry> Rivals => rivals;
        public OrderedDictionary<Caller, RaceEntry> Players { get; } = [];
        public int RivalsSeated { get; set; }
        public IDisposable? NextRival { get; set; }
    }
}
