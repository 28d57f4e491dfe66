/*
 * Turns the outcomes of a finished online race into bookings, and into one result object for each
 * human player. The public Book ranks the racers and sends each through the private Book, which
 * pays, scores and records them and has BookCar wear the car. All racers are booked before a
 * result is put together, because each result carries everyone's rows. RaceDesk.Settle calls this
 * within a transaction, after deleting the race's stakes, and that keeps a race from being booked
 * twice.
 */
using System.Text.Json.Nodes;

namespace Zelko.Server.Races;

/// <summary>Books a finished online race to wallets, careers, cars, history and boards, and writes its result.</summary>
internal sealed class RaceSettlement(
    Calendar calendar,
    Wallet wallet,
    Careers careers,
    Fleet fleet,
    RaceHistory history,
    Standings standings,
    ActivationCodes codes,
    Referrals referrals
)
{
    /// <summary>
    /// Used both to mend the car and to word the reward, so the two agree.
    /// </summary>
    private const int WearMendedPerRepair = 25;

    // The result screen's reward pictures, by number.
    private const int CoinPicture = 0;
    private const int ChargePicture = 1;
    private const int RepairPicture = 2;
    private const int CodePicture = 3;

    /// <summary>Returns each player's result: everyone's rows, with the private figures only in the player's own.</summary>
    public List<(RaceEntry Entry, JsonObject Result)> Book(
        string raceId,
        MapUnit map,
        IReadOnlyList<RacerOutcome> racers
    )
    {
        // Finish times of 61.2, none and 58.9 give the places 2, none and 1; equal times keep the
        // order they came in. ToList matters: booking has side effects, and a lazy query would
        // book everyone again for each result that reads the rows.
        var rows = racers
            .OrderBy(racer => racer.FinishSeconds ?? double.MaxValue)
            .Select(
                (racer, index) =>
                    Book(raceId, map, new RaceEarnings(racer, racer.FinishSeconds is null ? null : index + 1))
            )
            .ToList();
        // Rivals appear in the rows but get no result of their own. An e_id of -1 marks a pot
        // race.
        return
        [
            .. racers
                .Where(racer => !racer.Entry.Account.IsRival)
                .Select(racer =>
                    (
                        racer.Entry,
                        Wire.Object(
                            new
                            {
                                p_mode = false,
                                jo = racer.JoinOrder,
                                e_id = racer.Entry.EventId ?? -1,
                                result = rows.Select(row =>
                                    row.JoinOrder == racer.JoinOrder ? Wire.Object(row.Shared, row.Own) : row.Shared
                                ),
                            }
                        )
                    )
                ),
        ];
    }

    /// <summary>
    /// Rivals are booked here too, so their careers, boards and history move like those of players.
    /// </summary>
    private Row Book(string raceId, MapUnit map, RaceEarnings earned)
    {
        var (outcome, entry, account) = (earned.Outcome, earned.Outcome.Entry, earned.Outcome.Entry.Account);
        // A winner in the 500 pot with skill figures of 60, 20 and 20 has 800 points, and so gets
        // 1,250 + 80 coins, and 50 more for each coin token.
        wallet.Book(account.Id, earned.Coins, $"winnings {raceId}");
        referrals.Honour(account.Id);
        for (var found = 0; found < outcome.ActivationCodes; found++)
            codes.Grant(account.Id);

        // Both states are kept, since the result shows the level and league before the race beside
        // those after it.
        var before = careers.Of(account.Id);
        var after = before.After(earned);
        careers.Save(after);

        standings.Score(
            Competition.At(CompetitionKind.Daily, calendar.Now),
            account.Id,
            earned.Points,
            earned.Place == 1
        );
        // Scores only if the tournament running now is the one entered. A pot race has no event id
        // and never matches, and a race that ends after its tournament has given way to another
        // scores on the daily board alone.
        if (
            Competition.At(CompetitionKind.Tournament, calendar.Now) is var tournament
            && tournament.Id == entry.EventId
        )
            standings.Score(tournament, account.Id, earned.Points, earned.Place == 1);

        // The same token goes into the history and into the shared row, so an opponent can send it
        // back and RaceShared can find the race.
        var reportToken = Secret.Id();
        var mode = entry.EventId is null ? "COMPETITIVE" : "TOURNAMENT";
        history.Add(
            new PastRace(
                raceId,
                account.Id,
                calendar.Now,
                mode,
                map.Id,
                entry.Car.UnitId,
                earned.Place,
                earned.Coins,
                earned.Rating,
                after.Rating,
                reportToken,
                earned.Points
            )
        );

        var shared = new
        {
            jo = outcome.JoinOrder,
            n = account.Name,
            pi = account.Avatar,
            t = reportToken,
            r = earned.Place is { } place ? $"{place}" : "-",
            s = $"{earned.Points}",
            ft = outcome.FinishSeconds ?? -1,
            dp = earned.Drift,
            tp = earned.Turner,
            rp = earned.Racer,
            l = before.Level,
            pl = before.League.Id,
            cl = after.League.Id,
            ln = after.League.Name,
            w = after.Wins,
            wr = after.WinPercent,
            is_nft = entry.Car.IsLicensed ? 1 : 0,
        };
        // The balance is read after the winnings were booked, so it already includes e_ut, whereas
        // xp and rr are the figures from before the race.
        var own = new
        {
            xp = before.Xp,
            xpp = earned.Xp,
            pmixp = before.XpFloor,
            pmxp = before.XpCeiling,
            mxp = after.XpCeiling,
            rr = before.Rating,
            rrp = earned.Rating,
            ut = wallet.Balance(account.Id),
            e_ut = earned.Coins,
            lr = Finds(outcome),
        };
        // BookCar also saves the car, so it must run just once for each racer.
        return new Row(outcome.JoinOrder, shared, Wire.Object(own, BookCar(earned)));
    }

    private object BookCar(RaceEarnings earned)
    {
        var (outcome, entry, now) = (earned.Outcome, earned.Outcome.Entry, calendar.Now);

        // A loan may have run out during the race, and rivals have their cars seen to between races.
        var held = fleet.Get(entry.Account.Id, entry.Car.UnitId);
        // When the held car cannot race, the car as it was entered stands in, so that the result
        // still has figures to show.
        var before = held.CanRace ? held : entry.Car;
        // The race itself costs one charge, which found charges offset: none found gives -1, and
        // two give +1.
        var car = before
            .WithXp(earned.Xp)
            .WithWear(earned.BodyWear, earned.TyreWear)
            .WithCharge(outcome.Charges - 1, now);
        // Repairs come after the wear of this race and so mend that as well. One repair takes a
        // wear of 30 to 5, and a wear of 20 to 0, never below.
        car = car with
        {
            BodyWear = Math.Max(0, car.BodyWear - outcome.Repairs * WearMendedPerRepair),
            TyreWear = Math.Max(0, car.TyreWear - outcome.Repairs * WearMendedPerRepair),
            Races = car.Races + 1,
            Earned = car.Earned + earned.Coins,
        };
        // Only a player's car that can still race is stored; otherwise the changed car serves the
        // reply alone.
        if (held.CanRace && !entry.Account.IsRival)
            fleet.Save(car);

        // The b_rp and t_rp figures are the condition left, the reverse of the wear that is
        // stored.
        return new
        {
            car_type = car.TradeKind,
            car_l = car.Level,
            car_max_l = Car.TopLevel,
            car_min_xp = car.XpFloor,
            car_c_xp = car.Xp,
            car_max_xp = car.XpCeiling,
            e_car_xp = car.Xp - before.Xp,
            b_rp = Car.WornOut - car.BodyWear,
            t_rp = Car.WornOut - car.TyreWear,
            c_cr = $"{car.Charge(now)}/{Car.FullCharge}",
        };
    }

    /// <summary>Nothing rather than an empty list, which would hide the client's "no reward" text.</summary>
    private static List<object>? Finds(RacerOutcome outcome)
    {
        (int Count, int Picture, string Text)[] finds =
        [
            (outcome.CoinTokens, CoinPicture, $"+{(outcome.CoinTokens * RaceEarnings.CoinsPerToken).AsCoins}"),
            (outcome.Charges, ChargePicture, $"+{outcome.Charges} CHARGE"),
            (outcome.Repairs, RepairPicture, $"+{outcome.Repairs * WearMendedPerRepair}% REPAIR"),
            (outcome.ActivationCodes, CodePicture, $"+{outcome.ActivationCodes} CODE"),
        ];
        // Kinds with a count of zero drop out. Two repairs read "+50% REPAIR", even where the car
        // had less wear to mend.
        List<object> found =
        [
            .. finds.Where(find => find.Count > 0).Select(find => new { value = find.Text, img = find.Picture }),
        ];
        return found.Count > 0 ? found : null;
    }

    private sealed record Row(int JoinOrder, object Shared, object Own);
}
