/*
 * Handles paid and unpaid work on a car for logged-in accounts. Every handler first fetches the
 * car through CarAtHand or OwnCar, checks the request, pays through Wallet where there is a price,
 * and saves a changed copy through Fleet. Upgrades hand out the race points that tuning later
 * spends. Repairs and plates are open to borrowed cars, whereas upgrades and tuning are not.
 */
using System.Text.RegularExpressions;

namespace Zelko.Server.Garage;

/// <summary>Work on a car: upgrades, repairs, tuning and the number plate.</summary>
internal sealed partial class WorkshopEndpoints(Fleet fleet, Wallet wallet) : IEndpoints
{
    /// <summary>
    /// Values of repair_type in the request.
    /// </summary>
    private const int TyreRepair = 1;
    private const int BodyRepair = 2;

    public void Map(Routes routes)
    {
        routes.AfterLogin["upgrade_car_xplevel"] = Upgrade;
        routes.AfterLogin["repair_car"] = Repair;
        routes.AfterLogin["tuneup_car"] = Tune;
        routes.AfterLogin["update_nameplate"] = ChangePlate;
    }

    private object Upgrade(Account account, Form form)
    {
        var car = OwnCar(account, form);
        if (!car.CanUpgrade)
            throw new RefusedException(
                car.Level == Car.TopLevel ? "This car is at its highest level." : "Fill this car's XP bar first."
            );
        // The price depends on the level before the upgrade, so going from level 1 to 2 costs 150.
        // It must be read before the level is raised.
        wallet.Spend(account.Id, Prices.Upgrade(car), "upgrade");
        car = car with { Level = car.Level + 1, RacePoints = car.RacePoints + Car.RacePointsPerLevel };
        fleet.Save(car);
        return new
        {
            lvl = car.Level,
            min_xp = car.XpFloor,
            max_xp = car.XpCeiling,
            rp = car.RacePoints,
            upgr_visualization = Appearance.Lights(car),
        };
    }

    private object Repair(Account account, Form form)
    {
        var car = CarAtHand(account, form);
        // The price comes from the wear of the car as it stands, and only the copy has its wear
        // cleared. An unknown type is refused before any payment.
        var (price, repaired) = form.Number("repair_type") switch
        {
            TyreRepair => (Prices.TyreRepair(car), car with { TyreWear = 0 }),
            BodyRepair => (Prices.BodyRepair(car), car with { BodyWear = 0 }),
            _ => throw RefusedException.Malformed("repair_type"),
        };
        wallet.Spend(account.Id, price, "repair");
        fleet.Save(repaired);
        return new { msg = "As good as new." };
    }

    private object Tune(Account account, Form form)
    {
        var car = OwnCar(account, form);
        var free = car.RacePoints;
        // The initialisers run in the order written, and each call to Raised also lowers free. The
        // total is therefore known only after all four.
        car = car with
        {
            BodyTune = Raised("body", car.BodyTune),
            LuckTune = Raised("luck", car.LuckTune),
            ChipTune = Raised("ai", car.ChipTune),
            TyreTune = Raised("tyre", car.TyreTune),
        };
        // Nothing is saved yet, so a refusal leaves the car unchanged. With 10 race points, adding
        // 4, 3, 2 and 2 leaves -1 and is refused.
        if (free < 0)
            throw new RefusedException("This car does not have enough race points.");
        fleet.Save(car with { RacePoints = free });
        return new { rp_balance = free };

        int Raised(string row, int points)
        {
            var added = form.Number(row);
            // A negative number would take points out of a part and give them back. Comparing with
            // the room left, instead of adding first, keeps a huge number from overflowing.
            if (added < 0 || added > Car.MostTunePoints - points)
                throw new RefusedException($"Each part takes at most {Car.MostTunePoints} race points.");
            free -= added;
            return points + added;
        }
    }

    private object ChangePlate(Account account, Form form)
    {
        var car = CarAtHand(account, form);
        var plate = form.Text("n_plate").Trim();
        if (!PlatePattern.IsMatch(plate))
            throw new RefusedException("A plate has 3 to 16 letters, digits, hyphens or spaces.");
        // Sending the current plate again costs nothing, so a repeated request is not charged
        // twice.
        if (plate != car.Plate)
            wallet.Spend(account.Id, Prices.Plate, "plate");
        fleet.Save(car with { Plate = plate });
        return new { msg = "Your new plate is on." };
    }

    /// <summary>
    /// Refuses locked cars and others that cannot race; Fleet.Get itself refuses an unknown unit.
    /// </summary>
    private Car CarAtHand(Account account, Form form) =>
        fleet.Get(account.Id, form.Number("unit_id")) is { CanRace: true } car
            ? car
            : throw new RefusedException("This car is not in your garage right now.");

    private Car OwnCar(Account account, Form form) =>
        CarAtHand(account, form) is { IsBorrowed: false } car
            ? car
            : throw new RefusedException("A borrowed car cannot be modified.");

    /// <summary>
    /// Letters and digits of any script are allowed, since \p{L} and \d are Unicode classes. \z
    /// matches only at the very end, where $ would also accept a final line break.
    /// </summary>
    [GeneratedRegex(@"^[\p{L}\d -]{3,16}\z")]
    private static partial Regex PlatePattern { get; }
}
