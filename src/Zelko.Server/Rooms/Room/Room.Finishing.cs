using System.Text.Json;

namespace Zelko.Server.Rooms;

// Finishers, and the end of the race. Only the server ends one.
internal sealed partial class Room
{
    /// <summary>No car averages this many metres a second, whatever it picks up.</summary>
    private const double ImpossibleAverage = 100;

    /// <summary>How far a player's clock may be from the room's, time spent disconnected aside.</summary>
    private const double ClockSlackSeconds = 5;

    /// <summary>After the end the cars are still moved for a while, behind the result.</summary>
    private const double RollOutSeconds = 6;

    /// <summary>How long a race that everyone else has finished waits for a disconnected player.</summary>
    private static readonly TimeSpan LongestAbsence = TimeSpan.FromSeconds(60);

    private IEnumerable<Seat> Finishers =>
        seats.Where(seat => seat.FinishSeconds is not null).OrderBy(seat => seat.FinishSeconds);

    private void HearFinish(PlayerSeat seat, SocketEvent report)
    {
        var fastest = course.Length / ImpossibleAverage;
        if (!seat.IsDone && report.Number(0) is { } claimed && RaceSeconds >= fastest)
        {
            Score(seat, report.Number(1), report.Number(2), report.Number(3));
            BookMissions(seat, report.Text(4));

            // A report can be late by as long as the line was down, and a dead line takes a while to notice.
            var away = seat.TotalAbsence(Now);
            var delay =
                away == TimeSpan.Zero ? away : away + SocketConnection.PingInterval + SocketConnection.PingTimeout;
            var earliest = Math.Max(fastest, RaceSeconds - delay.TotalSeconds - ClockSlackSeconds);
            Finish(seat, Math.Clamp(claimed, earliest, RaceSeconds + ClockSlackSeconds));
        }

        report.Acknowledge(
            new
            {
                rcp = Finishers.Select(each => new { jo = each.JoinOrder, c_time = each.FinishSeconds }),
                p = LayoutsBesides(seat),
            }
        );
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
