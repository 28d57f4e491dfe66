namespace Zelko.Server.Rooms;

// What players report while they race. A player speaks only for their own seat.
internal sealed partial class Room
{
    /// <summary>Where a pickup is taken, the car must have been lately, give or take its size and the line's age.</summary>
    private const double PickupReachMetres = 40;

    /// <summary>Traffic vehicles are numbered from here, in the order of the room's list.</summary>
    private const int FirstTrafficId = 5;

    private const double MostTrafficSpeed = 1000;

    /// <summary>A mission report may run a little ahead of the room's clock.</summary>
    private const double MissionSlackSeconds = 5;

    /// <summary>A line that no car on this track could send is passed over, and so is a flood of them.</summary>
    private void RelayPosition(PlayerSeat seat, SocketEvent report)
    {
        if (
            report.Text(0) is not { } line
            || PoseLine.Parse(line) is not { } pose
            || pose.JoinOrder != seat.JoinOrder
            || !seat.Watch.IsSane(pose)
            || !seat.Budget.Take(Now)
        )
            return;
        seat.LastPose = pose;
        if (raceBegan is not null && !seat.IsDone)
        {
            seat.Watch.See(pose, RaceSeconds);
            Review(seat);
        }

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
                    && police - FirstTrafficId is >= 0 and var vehicle
                    && vehicle < venue.Traffic.Count
                    && report.Integer(1) == seat.JoinOrder
                    && report.Number(2) is >= 0 and <= MostTrafficSpeed and var speed
                    && seat.Budget.Take(Now):
                Tell(SeatStage.Racing, seat, RaceEvents.PoliceTarget, police, seat.JoinOrder, speed);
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
            || phase != Phase.Racing
            || kind == PickupKind.None
            || report.Integer(1) is not { } listIndex
            || pickups.PlaceOf(seat, listIndex) is not { } place
            || !seat.Watch.IsNear(place, RaceSeconds, PickupReachMetres)
            || !seat.Budget.Take(Now)
            || pickups.Collect(seat, listIndex, kind) is not { } pickup
        )
            return null;
        if (pickup.Kind == PickupKind.Teleport)
            seat.Watch.Teleported(RaceSeconds);
        RelayPickup(seat, listIndex, kind, pickup.Slot);
        return listIndex;
    }

    private void RelayPickup(Seat seat, int listIndex, PickupKind kind, int slot) =>
        Tell(SeatStage.Racing, seat, RaceEvents.Pickup, seat.JoinOrder, listIndex, $"{kind}", slot);

    /// <summary>
    /// A lap may be reported twice, and one may be lost in a long drop. One that comes back with the connection
    /// arrives before the lines that show it, so it waits for them.
    /// </summary>
    private void CountLap(PlayerSeat seat, SocketEvent report)
    {
        if (report.Integer(0) is { } lap && lap > seat.Lap && lap <= venue.Laps && report.Integer(1) is { } seconds)
        {
            seat.ClaimedLap = (lap, seconds);
            Review(seat);
        }

        report.Acknowledge(1);
    }

    /// <summary>Books what the player has claimed once the room has seen it.</summary>
    private void Review(PlayerSeat seat)
    {
        if (seat.ClaimedLap is var (lap, seconds) && seat.Watch.HasSeenStart(lap))
        {
            if (lap > seat.Lap)
                seat.LapTimes.AddRange(Enumerable.Repeat(Math.Clamp(seconds, 0, limitSeconds), lap - seat.Lap));
            (seat.Lap, seat.ClaimedLap) = (Math.Max(seat.Lap, lap), null);
        }

        if (seat.ClaimedFinish is not { } claim || seat.IsDone)
            return;
        if (seat.Watch.HasFinished && seat.Lap == venue.Laps)
        {
            seat.ClaimedFinish = null;
            Finish(seat, Checked(seat, claim.Seconds, claim.At));
        }
        else if (seat.Watch.HasCut || RaceSeconds - claim.At > UnseenFinishSeconds)
        {
            (seat.ClaimedFinish, seat.IsRefused) = (null, true);
        }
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
                new RaceReach(RaceSeconds + MissionSlackSeconds, venue.Laps, seat.Entry.TopSpeed)
            );
    }
}
