/*
 * Composes the records of a car for the garage, training and races. Each form starts from
 * Appearance.Of and adds its own members with Wire.Object, and the driving figures come from
 * Performance. ForTraining combines the garage and race forms. The garage form also needs the
 * clock, the accounts and the race history, which is why it is an instance method while ForRace is
 * static.
 */
using System.Text.Json.Nodes;

namespace Zelko.Server.Garage;

/// <summary>Writes a car in the two forms that the client reads.</summary>
internal sealed class CarRecords(Calendar calendar, AccountBook accounts, RaceHistory history)
{
    /// <summary>
    /// Today counts as one of these days.
    /// </summary>
    private const int EarningsDays = 7;

    /// <summary>The form of a training set-up and of a race roster.</summary>
    public static JsonObject ForRace(Car car) =>
        Wire.Object(Appearance.Of(car), new { attr = new Performance(car).ForRace(), races_held = car.Races });

    /// <summary>The wrapper in which the selected car travels.</summary>
    public static object Selected(Car car, JsonObject details) =>
        new { is_unit = car.IsLicensed.YesNo, car_details = details };

    /// <summary>The garage's form, but with the physics figures: a training set-up's car may become the selected one.</summary>
    public JsonObject ForTraining(Car car) => Wire.Object(ForGarage(car), ForRace(car));

    /// <summary>
    /// Also used for locked cars, so everything here must cope with a car that has no term, no
    /// renter and no races. The XP bar covers the current level only: with a floor of 100, a
    /// ceiling of 300 and 150 XP, it is 50 out of 200.
    /// </summary>
    public JsonObject ForGarage(Car car) =>
        Wire.Object(
            Appearance.Of(car),
            new
            {
                unit_status = (int)car.Status,
                car_type = car.TradeKind,
                car_price = car.Unit.Price,
                buy_toast = $"Add the {car.Unit.Name} to your garage for {car.Unit.Price.AsCoins}?",
                attr = new Performance(car).ForGarage(),
                stats = Statistics(car),
                ai = new
                {
                    o_a_a = Learned(car, 1.2),
                    o_s_t = Learned(car, 1.5),
                    d_c = Learned(car, 0.8),
                    r_p_monit = Learned(car, 1),
                    a_c_manage = Learned(car, 0.6),
                },
                xp = new
                {
                    xp_level = car.Level,
                    p = Wire.Percent(car.Xp - car.XpFloor, car.XpCeiling - car.XpFloor),
                    min_xp = car.XpFloor,
                    cur_xp = car.Xp,
                    max_xp = car.XpCeiling,
                    ut = Prices.Upgrade(car),
                    c_s_btn = car.CanUpgrade.YesNo,
                },
                upgr = new
                {
                    rp = car.RacePoints,
                    b = Tune(car.BodyTune),
                    l = Tune(car.LuckTune),
                    ai = Tune(car.ChipTune),
                    t = Tune(car.TyreTune),
                },
                charge = new
                {
                    max_chrg = $"{Car.FullCharge}",
                    cur_chrg = $"{car.Charge(calendar.Now)}",
                    t = new Countdown(car.UntilCharged(calendar.Now)).Seconds,
                },
            }
        );

    private object Statistics(Car car)
    {
        // A rented-out car is driven by its renter, so both the name and the races below are the
        // renter's. Otherwise they are those of the account that holds the car.
        var driver = accounts.Get(car.RenterId ?? car.AccountId);
        var races = history.WithCar(driver.Id, car.UnitId);
        var total = races.Sum(race => race.Coins);
        // A car without a term counts down to this moment, which leaves no time remaining.
        var term = calendar.Until(car.TermEnds ?? calendar.Now);
        // Capped so that the progress never passes the target: 3,450 earned is sent as 3,000.
        var towardsOwning = Math.Min(car.Earned, Prices.LoanTarget);
        // Loans uses the same rule when the button is pressed, so the panel and the request agree
        // on what is possible. The button text is EXTEND for None as well; only type tells the two
        // apart.
        var action = Loans.ActionFor(car, calendar.Now);
        // For a rented-out car m_e is the owner's share, so a total of 1,000 coins gives 300,
        // while t_e stays the full total.
        return new
        {
            p_p = towardsOwning,
            loan_ut = Prices.LoanTarget,
            p_d = $"{towardsOwning:N0} / {Prices.LoanTarget.AsCoins}",
            i_d = term.InDays.YesNo,
            r_time = term.Value,
            name = driver.Name,
            t_e = total,
            m_e = (car.RenterId is null ? total : total * Prices.RentPercent / 100).AsCoins,
            s = new { r_t = races.Count, r_w = Wire.Percent(races.Count(race => race.Place == 1), races.Count) },
            e = Earnings(races),
            action = new
            {
                type = (int)action,
                btn_txt = action == LoanAction.Own ? "OWN IT" : "EXTEND",
                extend = new { ut = Prices.LoanExtension, days = Prices.LoanDays },
            },
        };
    }

    private IEnumerable<object> Earnings(List<PastRace> races)
    {
        // The offsets run from -6 to 0, which puts the oldest day first and today last. Days
        // without races stay in the list with 0 coins.
        var days = Enumerable
            .Range(1 - EarningsDays, EarningsDays)
            .Select(offset => calendar.Now.AddDays(offset).Date)
            .Select(date => (Date: date, Coins: races.Where(race => race.At.Date == date).Sum(race => race.Coins)))
            .ToList();
        // The bars are relative to the best day of the week. The list has seven entries even
        // without races, so Max does not fail; best is then 0 and goes to Wire.Percent as the
        // whole.
        var best = days.Max(day => day.Coins);
        return days.Select(day => new
        {
            x = $"{day.Date:ddd}".ToUpperInvariant(),
            y = Wire.Percent(day.Coins, best),
            d_ut = day.Coins,
        });
    }

    /// <summary>A car learns from each race, and twice as fast with a fully tuned chip.</summary>
    private static object Learned(Car car, double percentPerRace) =>
        new { p = Wire.Percent(car.Races * percentPerRace * (1 + (double)car.ChipTune / Car.MostTunePoints), 100) };

    /// <summary>
    /// The 100.0 keeps the division in floating point; with integers the fraction of a percent
    /// would be lost.
    /// </summary>
    private static object Tune(int points) =>
        new
        {
            c = points,
            m = Car.MostTunePoints,
            p = 100.0 * points / Car.MostTunePoints,
        };
}
