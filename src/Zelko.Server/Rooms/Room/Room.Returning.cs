/*
 * Carries a player's seat through a lost connection and back into the race. Drop detaches the
 * connection and announces the departure; the way back is Rejoin, which sends the whole race to
 * load, or Resynchronise, which answers with the present state and then picks the next step from
 * the client's status. IsPresent and each player's Known set decide who still has to be introduced
 * to whom. WithTraffic may hold a reply until a racing player answers or the patience runs out, so
 * its callbacks read the room's state afresh.
 */
using System.Globalization;
using System.Text.Json;

namespace Zelko.Server.Rooms;

// Players who drop out, and their ways back: a reconnection of the same game, or a game that starts afresh.
internal sealed partial class Room
{
    private const int MostVehicles = 255;

    private static readonly TimeSpan TrafficPatience = TimeSpan.FromSeconds(1);

    /// <summary>
    /// One record a seat in join order, since rivals are numbered from 0 and the players after
    /// them.
    /// </summary>
    private IEnumerable<object> Laps => seats.Select(seat => seat.LapRecord);

    /// <summary>
    /// Detaching clears the caller and starts the absence clock. Once the race is over, presence
    /// stays as it was and nobody is told.
    /// </summary>
    public void Drop(PlayerSeat seat)
    {
        seat.Detach(Now);
        if (phase != Phase.Over)
            Depart(seat);
    }

    /// <summary>Sends everything that a game needs to load this race.</summary>
    public void Rejoin(PlayerSeat seat)
    {
        // Comes first because it marks the seat present before the counts are taken. Here mp
        // counts all seats and a_p the present ones: four seats with one away give 4 and 3.
        var roster = BeginLoading(seat);
        seat.Emit(
            RaceEvents.RoomToRejoin,
            new
            {
                r_id = id,
                id = $"{seat.Entry.Account.Id}",
                jo = seat.JoinOrder,
                mp = seats.Length,
                a_p = roster.Length,
                st = ScoreInterval,
                p_data = JsonSerializer.Serialize(roster),
                bm = venue.Map.SceneKey,
                mn = venue.Map.DisplayName,
                ti = venue.Map.Track,
                lc = venue.Laps,
                bp_id = beachLayout,
                e_id = seat.Entry.EventId ?? -1,
                pid = seat.Entry.Pot.Id,
            }
        );
    }

    /// <summary>
    /// CheckLoading also sends stragglers here while they may still be connected; the guard keeps a
    /// later Drop from announcing them twice.
    /// </summary>
    private void Depart(PlayerSeat seat)
    {
        if (!seat.IsPresent)
            return;
        // Cleared before the message, so that PresentCount already leaves this seat out.
        seat.IsPresent = false;
        Tell(SeatStage.Loading, seat, RaceEvents.OpponentLeft, seat.JoinOrder, PresentCount);
    }

    private void Arrive(PlayerSeat seat)
    {
        if (seat.IsPresent)
            return;
        seat.IsPresent = true;
        // Players not yet loading are skipped, as their own roster will include this seat; those
        // without a connection catch up through Known in Resynchronise.
        foreach (
            var other in Players.FindAll(each =>
                each != seat && each is { Stage: >= SeatStage.Loading, Caller: not null }
            )
        )
            Introduce(seat, to: other);
    }

    private void Introduce(Seat seat, PlayerSeat to)
    {
        to.Known.Add(seat.JoinOrder);
        to.Emit(RaceEvents.OpponentReturned, JsonSerializer.Serialize(seat.RosterEntryFor(to)), PresentCount);
    }

    private void Resynchronise(PlayerSeat seat, SocketEvent request)
    {
        Arrive(seat);
        WithTraffic(seat, positions =>
        {
            // Worked out inside the callback, so that departures during the wait for traffic are
            // counted.
            var away = seats.Where(each => !each.IsPresent).Select(each => each.JoinOrder);
            request.Acknowledge(
                new
                {
                    d = away,
                    l_c = Laps,
                    tfd = positions,
                }
            );

            var status = (ClientStatus?)request.Integer(0);
            // A game without its roster gets the whole race, which refills Known and makes the
            // introductions below needless. A missing status fails this test and goes on to them.
            if (status is >= ClientStatus.Matching and <= ClientStatus.AwaitingRoster)
            {
                Rejoin(seat);
                return;
            }

            // Seats that arrived while this player had no connection were not introduced by
            // Arrive, so they are made up for here.
            foreach (var stranger in Players.FindAll(each => each.IsPresent && !seat.Known.Contains(each.JoinOrder)))
                Introduce(stranger, to: seat);
            if (status == ClientStatus.AwaitingStart && seat.Stage >= SeatStage.Loaded)
                SendStart(seat);
        });
    }

    private void SendRunningRace(PlayerSeat seat)
    {
        if (seat.FinishSeconds is not null)
        {
            seat.Emit(
                RaceEvents.AlreadyFinished,
                new
                {
                    r_time = SecondsLeft,
                    players = Laps,
                    p = LayoutsBesides(seat),
                }
            );
        }
        else
        {
            var state = new
            {
                p = seat.LastPose?.ForRejoin() ?? "",
                tp = seat.LastPose?.Trackpoint ?? 0,
                l_c = Laps,
                drift = seat.Outcome.DriftPercent,
                racer = seat.Outcome.RacerPercent,
                turner = seat.Outcome.TurnerPercent,
                b_d = seat.Outcome.BodyDamage,
                t_d = seat.Outcome.TyreDamage,
            };
            seat.Emit(RaceEvents.RaceRunning, limitSeconds, SecondsLeft, seat.LapTimes, state);
        }

        // Both branches end at the Racing stage, without which Hear would pass over this player's
        // positions.
        PutOnTrack(seat);
    }

    /// <summary>
    /// Traffic is simulated by the clients, so a returning player gets it from one who is racing. That one may not answer,
    /// and the returning player may be gone again by then.
    /// </summary>
    private void WithTraffic(PlayerSeat seat, Action<string[]?> then)
    {
        var witness = Players.Find(each => each != seat && each is { Stage: SeatStage.Racing, IsPresent: true });
        if (witness?.Caller is not { } source || venue.Traffic.Count == 0)
        {
            then(null);
            return;
        }

        // The connection that asked, and also the mark that nobody has been answered yet. The
        // timer and the witness both call GoOn; the first clears this, and the second then finds
        // null and stops. A seat that has dropped or changed its connection meanwhile gets
        // nothing.
        var waiting = seat.Caller;
        services.Loop.After(TrafficPatience, () => GoOn(null));
        source.Socket.Ask(RaceEvents.Traffic, [1], answer =>
            GoOn(answer is [var snapshot, ..] ? Positions(snapshot, venue.Traffic.Count, course.Track) : null)
        );

        void GoOn(string[]? positions)
        {
            if (waiting is null || waiting != seat.Caller)
                return;
            waiting = null;
            then(positions);
        }
    }

    /// <summary>
    /// The snapshot as it is passed on, when it has the shape that a game sends: no more vehicles than the room has,
    /// each as "x,y,z|yaw|speed" at a place by the track. Anything else is not passed on at all.
    /// </summary>
    private static string[]? Positions(JsonElement snapshot, int vehicles, Track track)
    {
        if (
            snapshot.ValueKind != JsonValueKind.Object
            || !snapshot.TryGetProperty("d", out var list)
            || list.ValueKind != JsonValueKind.Array
            || list.GetArrayLength() > Math.Min(vehicles, MostVehicles)
        )
            return null;
        // An entry that is not a string becomes an empty one, which IsVehicle refuses, so a single
        // bad entry voids the whole snapshot.
        var entries = list.EnumerateArray().Select(entry => entry.ValueKind == JsonValueKind.String ? $"{entry}" : "");
        string[] positions = [.. entries];
        return Array.TrueForAll(positions, entry => IsVehicle(entry, track)) ? positions : null;
    }

    private static bool IsVehicle(string entry, Track track)
    {
        const int LongestEntry = 64;
        const float MostDegrees = 360f,
            MostSpeed = 1000f,
            OffTrackMetres = 40f,
            MostHeight = 150f;
        if (
            entry.Length > LongestEntry
            || entry.Split('|') is not [var place, var yawText, var speedText]
            || place.Split(',') is not [var xText, var yText, var zText]
            || !(Number(xText) is { } x && Number(yText) is { } y && Number(zText) is { } z)
            || Number(yawText) is not (>= 0f and <= MostDegrees)
            || Number(speedText) is not (>= 0f and <= MostSpeed)
            || MathF.Abs(y) > MostHeight
        )
            return false;
        // The sign of the offset picks the wall on the vehicle's own side. With a wall at 8
        // metres, an offset of up to 48 passes.
        var (distance, offset) = track.Line.Locate(new(x, y, z));
        return MathF.Abs(offset) <= track.WallAt(distance, Math.Sign(offset)) + OffTrackMetres;

        // NaN has to be refused here, because it would slip through the height test: a comparison
        // with NaN is false.
        static float? Number(string text) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && float.IsFinite(value)
                ? value
                : null;
    }
}
