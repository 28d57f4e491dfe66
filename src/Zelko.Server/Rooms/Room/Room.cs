namespace Zelko.Server.Rooms;

/// <summary>One online race, from the match to the result. It keeps the clock, relays between the players and drives the rivals.</summary>
internal sealed partial class Room
{
    /// <summary>Asks clients to report their skill scores as they change, rather than every so many seconds.</summary>
    public const int ScoreInterval = -1;

    /// <summary>The time limit allows this average in metres a second, and a minute besides.</summary>
    private const float SlowestAverage = 22f;

    private static readonly TimeSpan Beat = TimeSpan.FromSeconds(0.15);

    private readonly RoomServices services;
    private readonly string id;
    private readonly Venue venue;
    private readonly Course course;
    private readonly SharedPickups pickups;
    private readonly int beachLayout;
    private readonly int limitSeconds;
    private readonly List<RivalSeat> rivals;
    private readonly Seat[] seats;
    private Phase phase;
    private DateTimeOffset phaseBegan;

    /// <summary>Rivals take the front of the grid, so that the players have someone to chase.</summary>
    public Room(
        RoomServices services,
        string id,
        IReadOnlyList<RaceEntry> players,
        IReadOnlyList<RaceEntry> rivalEntries
    )
    {
        (this.services, this.id, phaseBegan) = (services, id, services.Loop.Now);
        var random = services.Random;
        venue = services.Venues.Any(players[0].Laps);
        var track = RaceTracks.Get(venue.Map.Map, venue.Map.Track);
        pickups = new SharedPickups(track, random);
        course = new Course(track, venue.Laps, pickups);
        beachLayout = random.Next(MapUnits.BeachLayouts);
        limitSeconds = (int)(
            services.Overrides.TimeLimit?.TotalSeconds
            ?? MathF.Ceiling(course.Length / SlowestAverage / 10f) * 10f + 60f
        );

        rivals = SeatRivals(rivalEntries, players.Min(player => player.TopSpeed));
        Players =
        [
            .. players.Select(
                (entry, index) =>
                    new PlayerSeat(this, entry, rivals.Count + index, new(pickups.Layout, entry.Luck, random))
                    {
                        Watch = new RaceWatch(course, entry.TopSpeed),
                    }
            ),
        ];
        seats = [.. rivals, .. Players];
    }

    /// <summary>Raised once, when the race has been settled or declared void.</summary>
    public event Action? Ended;

    private enum Phase
    {
        Loading,
        Intro,
        Racing,
        Over,
    }

    public List<PlayerSeat> Players { get; }

    private DateTimeOffset Now => services.Loop.Now;

    private double PhaseSeconds => (Now - phaseBegan).TotalSeconds;

    private int PresentCount => seats.Count(seat => seat.IsPresent);

    public void Announce()
    {
        Tell(
            SeatStage.Matched,
            except: null,
            RaceEvents.MatchFound,
            id,
            venue.Map.SceneKey,
            venue.Map.Track,
            venue.Laps,
            venue.Map.DisplayName
        );
        services.Loop.After(Beat, Tick);
    }

    /// <summary>An event that does not fit where the player stands is passed over.</summary>
    public void Hear(PlayerSeat seat, SocketEvent message)
    {
        switch (message.Name, seat.Stage)
        {
            case (RaceEvents.Resynchronise, _):
                Resynchronise(seat, message);
                break;
            case (RaceEvents.MatchFound, SeatStage.Matched):
                SendRoster(seat, message);
                break;
            case (RaceEvents.CarsLoaded, SeatStage.Loading or SeatStage.Loaded or SeatStage.Racing):
                SendSetUp(seat, message);
                break;
            case (RaceEvents.IntroComplete, SeatStage.Loaded) when phase != Phase.Loading:
                Start(seat);
                break;
            case (RaceEvents.Position, SeatStage.Racing):
                RelayPosition(seat, message);
                break;
            case (_, SeatStage.Racing) when phase != Phase.Over:
                HearReport(seat, message);
                break;
        }
    }

    private void Tick()
    {
        if (phase != Phase.Over || PhaseSeconds < RollOutSeconds)
            services.Loop.After(Beat, Tick);
        if (phase == Phase.Loading)
            CheckLoading();
        if (phase == Phase.Intro && PhaseSeconds > IntroSeconds + LateStartSeconds)
            StartClock();
        if (raceBegan is not null)
            DriveRivals();
        if (phase == Phase.Racing)
        {
            Players.ForEach(Review);
            CheckEnd();
        }
    }

    private void Enter(Phase next) => (phase, phaseBegan) = (next, Now);

    /// <summary>Sends an event to every player whose game has come at least so far.</summary>
    private void Tell(SeatStage from, Seat? except, string name, params object?[] arguments)
    {
        foreach (var player in Players)
        {
            if (player != except && player.Stage >= from)
                player.Emit(name, arguments);
        }
    }
}
