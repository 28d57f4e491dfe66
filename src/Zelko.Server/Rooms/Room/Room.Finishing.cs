using System.Text.Json;

namespace Zelko.Server.Rooms;

// Finishers, and the end of the race. Only the server ends one.
internal sealed partial class Room
{
    /// <summary>How long a claimed finish waits for the lines that show it.</summary>
    private const double UnseenFinishSeconds = 5;

    /// <summary>How far a player's clock may be from the room's, time spent disconnected aside.</summary>
    private const double ClockSlackSeconds = 5;

    /// <summary>After the end the cars are still moved for a while, behind the result.</summary>
    private const double RollOutSeconds = 6;

    /// <summary>How long a race that everyone else has finished waits for a disconnected player.</summary>
    private static readonly TimeSpan LongestAbsence = TimeSpan.FromSeconds(60);

    private IEnumerable<Seat> Finishers =>
        seats.Where(seat => seat.FinishSeconds is not null).OrderBy(seat => seat.FinishSeconds);

    /// <summary>
    /// A finish counts once the room has seen the whole course driven and every lap reported. A finish sent again
    /// after a drop comes before the lines that show it, so it waits for them a while.
    /// </summary>
    private void HearFinish(PlayerSeat seat, SocketEvent report)
    {
        if (!seat.IsDone && seat.ClaimedFinish is null && report.Number(0) is { } claimed)
        {
            Score(seat, report.Number(1), report.Number(2), report.Number(3));
            BookMissions(seat, report.Text(4));
            seat.ClaimedFinish = (claimed, RaceSeconds);
            Review(seat);
        }

        // The waiting screen starts from this list, so it holds the sender's own claim.
        var finishers = Finishers.Select(each => new { jo = each.JoinOrder, c_time = each.FinishSeconds }).ToList();
        if (seat.FinishSeconds is null && (seat.ClaimedFinish?.Seconds ?? report.Number(0)) is { } own)
            finishers.Add(new { jo = seat.JoinOrder, c_time = (double?)Math.Round(Bounded(own), 3) });
        report.Acknowledge(new { rcp = finishers, p = LayoutsBesides(seat) });
    }

    /// <summary>The claimed time, within what the room's own clock and the car allow.</summary>
    private double Checked(PlayerSeat seat, double claimed, double claimedAt)
    {
        // A report can be late by as long as the line was down, and a dead line takes a while to notice.
        var away = seat.TotalAbsence(Now);
        var delay = away == TimeSpan.Zero ? away : away + SocketConnection.PingInterval + SocketConnection.PingTimeout;
        var fastest = CarLimits.QuickestSeconds(course.Track, venue.Laps, seat.Entry.TopSpeed);
        var earliest = Math.Max(fastest, claimedAt - delay.TotalSeconds - ClockSlackSeconds);
        return Math.Clamp(claimed, earliest, Math.Max(earliest, claimedAt + ClockSlackSeconds));
    }

    private void HearTimeOut(PlayerSeat seat, SocketEvent report)
    {
        Score(seat, report.Number(0), report.Number(1), report.Number(2));
        BookMissions(seat, report.Text(3));
        seat.HasTimedOut = true;
    }

    private void Finish(Seat seat, double seconds)
    {
        (seat.Outcome, seat.Lap) = (seat.Outcome with { FinishSeconds = Math.Round(seconds, 3) }, venue.Laps);
        Tell(SeatStage.Loaded, seat, RaceEvents.Finished, seat.JoinOrder, seat.FinishSeconds);
    }

    /// <summary>The other players' own pickups as JSON text, for a finisher who watches them.</summary>
    private string LayoutsBesides(PlayerSeat seat) =>
        JsonSerializer.Serialize(
            Players
                .Where(other => other != seat)
                .ToDictionary(other => other.JoinOrder, other => pickups.ForClient(other.Pickups))
        );

    private void CheckEnd()
    {
        var allAreIn =
            rivals.TrueForAll(rival => rival.FinishSeconds is not null)
            && Players.TrueForAll(player => player.IsDone || player.Absence(Now) > LongestAbsence);
        if (allAreIn || RaceSeconds > limitSeconds + ClockSlackSeconds)
            End();
    }

    /// <summary>A race that nobody finished is void, and its fees go back.</summary>
    private void End()
    {
        Enter(Phase.Over);
        Ended?.Invoke();
        foreach (var player in Players)
            player.Outcome = player.Watch.Bounded(player.Outcome);
        if (Finishers.Any())
            services.Desk.Settle(id, venue.Map, Array.ConvertAll(seats, seat => seat.Outcome));
        else
            services.Desk.Void(id);

        // A result waits for a game that is still loading; a void race need not.
        foreach (var player in Players.FindAll(each => each.Stage >= SeatStage.Loaded || !Finishers.Any()))
            SendEnd(player);
    }

    private void SendEnd(PlayerSeat seat)
    {
        if (seat.Caller is not { } caller)
            return;
        if (Finishers.Any())
            caller.TrySendResult(services.Desk);
        else if (seat.Stage >= SeatStage.Loaded)
            caller.Dismiss(RaceEvents.NoResult, "Nobody finished this race, so entry fees have been returned.");
        else
            caller.Dismiss(RaceEvents.ConnectionClosed, "The race could not start, so entry fees have been returned.");
    }
}
