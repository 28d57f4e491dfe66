namespace Zelko.Server.Rooms;

// What players report while they race. A player speaks only for their own seat.
internal sealed partial class Room
{
    private void RelayPosition(PlayerSeat seat, SocketEvent report)
    {
        if (report.Text(0) is not { } line || PoseLine.Parse(line) is not { } pose || pose.JoinOrder != seat.JoinOrder)
            return;
        seat.LastPose = pose;
        Tell(SeatStage.Racing, seat, RaceEvents.Position, line);
    }

    private void HearReport(PlayerSeat seat, SocketEvent report)
    {
        switch (report.Name)
        {
            case RaceEvents.Pickup:
                report.Acknowledge(Collect(seat, report) ?? -1);
                break;
            case RaceEvents.PoliceTarget
                when report.Integer(0) is { } police
                    && report.Integer(1) == seat.JoinOrder
                    && report.Number(2) is { } speed:
                Tell(SeatStage.Racing, seat, RaceEvents.PoliceTarget, police, seat.JoinOrder, Bounded(speed));
                break;
            case RaceEvents.Lap:
                CountLap(seat, report);
                break;
            case RaceEvents.AllScores:
                Score(seat, report.Number(0), report.Number(1), report.Number(2), report.Number(4), report.Number(5));
                break;
            case RaceEvents.DriftAndRacer:
                Score(seat, report.Number(0), report.Number(1), null, report.Number(3), report.Number(4));
                break;
            case RaceEvents.Turner:
                Score(seat, null, null, report.Number(0));
                break;
            case RaceEvents.Missions:
                BookMissions(seat, report.Text(0));
                report.Acknowledge(1);
                break;
            case RaceEvents.Finished:
                HearFinish(seat, report);
                break;
            case RaceEvents.TimedOut:
                HearTimeOut(seat, report);
                break;
        }
    }

    /// <summary>Returns the list index of a pickup that is granted.</summary>
    private int? Collect(PlayerSeat seat, SocketEvent report)
    {
        var kind = Array.Find(Enum.GetValues<PickupKind>(), each => $"{each}" == report.Text(0));
        if (
            seat.IsDone
            || kind == PickupKind.None
            || report.Integer(1) is not { } listIndex
            || pickups.Collect(seat, listIndex, kind) is not { } pickup
        )
            return null;
        RelayPickup(seat, listIndex, kind, pickup.Slot);
        return listIndex;
    }

    private void RelayPickup(Seat seat, int listIndex, PickupKind kind, int slot) =>
        Tell(SeatStage.Racing, seat, RaceEvents.Pickup, seat.JoinOrder, listIndex, $"{kind}", slot);

    /// <summary>A lap may be reported twice, and one may be lost in a long drop.</summary>
    private void CountLap(PlayerSeat seat, SocketEvent report)
    {
        if (report.Integer(0) is { } lap && lap > seat.Lap && lap <= venue.Laps && report.Integer(1) is { } seconds)
        {
            seat.LapTimes.AddRange(Enumerable.Repeat(Math.Clamp(seconds, 0, limitSeconds), lap - seat.Lap));
            seat.Lap = lap;
        }

        report.Acknowledge(1);
    }

    private static void Score(
        PlayerSeat seat,
        double? drift,
        double? racer,
        double? turner,
        double? body = null,
        double? tyres = null
    )
    {
        var sofar = seat.Outcome;
        if (!seat.IsDone)
            seat.Outcome = sofar with
            {
                DriftPercent = Bounded(drift ?? sofar.DriftPercent),
                RacerPercent = Bounded(racer ?? sofar.RacerPercent),
                TurnerPercent = Bounded(turner ?? sofar.TurnerPercent),
                BodyDamage = Bounded(body ?? sofar.BodyDamage),
                TyreDamage = Bounded(tyres ?? sofar.TyreDamage),
            };
    }

    /// <summary>These figures go back to clients, which could not read one beyond single precision.</summary>
    private static double Bounded(double figure) => Math.Clamp(figure, 0, 1e6);

    private void BookMissions(PlayerSeat seat, string? report)
    {
        if (seat.Missions is { } sheet)
            services.Missions.Merge(
                sheet,
                report,
                // A report may run a little ahead of the room's clock.
                new RaceReach(RaceSeconds + 5, venue.Laps, seat.Entry.TopSpeed)
            );
    }
}
