using System.Text.Json;

namespace Zelko.Server.Rooms;

// The roster, the loading and the intro.
internal sealed partial class Room
{
    /// <summary>How long the clients' intro lasts, from its first shot to the start signal.</summary>
    private const double IntroSeconds = 19;

    /// <summary>The clock starts with the first player's start signal, if that comes within so much of its time.</summary>
    private const double EarlyStartSeconds = 3,
        LateStartSeconds = 1;

    /// <summary>How long the others wait for a player who is still loading.</summary>
    private const double StragglerSeconds = 30;

    /// <summary>When nobody has loaded by then, the race is void.</summary>
    private const double LongestLoadingSeconds = 180;

    private DateTimeOffset? firstLoaded;
    private DateTimeOffset? raceBegan;

    private double RaceSeconds => (Now - raceBegan)?.TotalSeconds ?? 0;

    private int SecondsLeft => Math.Max(limitSeconds - (int)RaceSeconds, 1);

    private void SendRoster(PlayerSeat seat, SocketEvent acceptance)
    {
        acceptance.Acknowledge(
            new
            {
                jo = seat.JoinOrder,
                is_nft = seat.Entry.Car.IsLicensed ? 1 : 0,
                bp_id = beachLayout,
            }
        );
        var roster = BeginLoading(seat);
        foreach (var entry in roster)
            seat.Emit(RaceEvents.RosterEntry, JsonSerializer.Serialize(entry), roster.Length);
    }

    /// <summary>Returns the roster that the player's game is to load.</summary>
    private object[] BeginLoading(PlayerSeat seat)
    {
        Arrive(seat);
        var present = Array.FindAll(seats, each => each.IsPresent);
        seat.Stage = SeatStage.Loading;
        seat.Known.Clear();
        seat.Known.UnionWith(present.Select(each => each.JoinOrder));
        return Array.ConvertAll(present, each => each.RosterEntryFor(seat));
    }

    private void SendSetUp(PlayerSeat seat, SocketEvent request) => WithTraffic(seat, positions =>
        {
            var missions = seat.Missions = services.Missions.SheetFor(seat.Entry.Account.Id);
            var setUp = new
            {
                md = services.Missions.ForRace(missions),
                tfd = new { td = venue.Traffic, pos = positions },
                p_sync = pickups.ForClient(seat.Pickups),
            };
            request.Acknowledge(Wire.Object(setUp).ToJsonString());
            seat.Stage = SeatStage.Loaded;
            firstLoaded ??= Now;
            Arrive(seat);
            SendStart(seat);
        });

    /// <summary>Tells a loaded player where the race stands; while others are loading there is nothing to tell.</summary>
    private void SendStart(PlayerSeat seat)
    {
        switch (phase)
        {
            case Phase.Loading:
                CheckLoading();
                break;
            case Phase.Intro:
                seat.Stage = SeatStage.Loaded;
                seat.Emit(RaceEvents.ShowIntro, limitSeconds, IntroSeconds, (int)PhaseSeconds);
                break;
            case Phase.Racing:
                SendRunningRace(seat);
                break;
            default:
                SendEnd(seat);
                break;
        }
    }

    private void CheckLoading()
    {
        var present = Players.FindAll(player => player.IsPresent);
        var stragglers = present.FindAll(player => player.Stage < SeatStage.Loaded);
        if (stragglers.Count == present.Count)
        {
            if (PhaseSeconds > LongestLoadingSeconds)
                End();
        }
        else if (stragglers.Count == 0 || Now - firstLoaded > TimeSpan.FromSeconds(StragglerSeconds))
        {
            stragglers.ForEach(Depart);
            Enter(Phase.Intro);
            Tell(SeatStage.Loaded, except: null, RaceEvents.ShowIntro, limitSeconds, IntroSeconds, 0);
        }
    }

    private void Start(PlayerSeat seat)
    {
        if (phase == Phase.Intro && PhaseSeconds >= IntroSeconds - EarlyStartSeconds)
            StartClock();
        PutOnTrack(seat);
    }

    private void PutOnTrack(PlayerSeat seat)
    {
        seat.Stage = SeatStage.Racing;
        Tell(SeatStage.Racing, seat, RaceEvents.OpponentStarted, seat.JoinOrder);
    }

    private void StartClock()
    {
        Enter(Phase.Racing);
        raceBegan = Now;
    }
}
