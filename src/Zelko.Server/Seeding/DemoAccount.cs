/*
 * Fills one fixed account, found by its email, with enough invented history to show the screens of
 * the game in use. Seed runs the show: it creates the account if the email is unknown, then on
 * each run tops up whatever has lapsed, namely loans, rentals and today's missions. Create fills
 * the garage before the race history, which reads the racing car from the fleet. The rivals must
 * be seeded beforehand, because RentOut takes the second of them as renter.
 */
namespace Zelko.Server.Seeding;

/// <summary>An account with a past: every car status, every garage set, and several pages in each list.</summary>
internal sealed class DemoAccount(
    Calendar calendar,
    AccountBook accounts,
    Registration registration,
    Wallet wallet,
    Fleet fleet,
    Careers careers,
    RaceHistory history,
    Standings standings,
    Payouts payouts,
    ActivationCodes codes,
    Mailbox mailbox,
    MissionLog missions,
    Referrals referrals,
    Rivals rivals
)
{
    public const string Email = "demo@example.com";

    private const int Savings = 20_000;
    private const int PastRaces = 34;
    private const int PastTournaments = 24;
    private const int Codes = 24;
    private const int RentedOutUnit = 110;

    private static readonly double[] MissionShares = [0.7, 1, 0.75, 0.4];

    /// <summary>
    /// A fixed seed repeats the same maps, scores and rental results for the same sequence of
    /// draws; an extra draw shifts all that follow it.
    /// </summary>
    private readonly Random chance = new(PastRaces);

    /// <summary>Creates the account on the first start, and renews its loans and rentals whenever they have run out.</summary>
    public void Seed()
    {
        // The email lookup makes Create a one-time step, while everything below runs on each call.
        var id = (accounts.WithEmail(Email) ?? Create()).Id;
        Lend(new Car(id, 108, CarStatus.OnLoan, Races: 6, Earned: 1_240), days: 2);
        Lend(new Car(id, 115, CarStatus.OnLoan, Races: 15, Earned: Prices.LoanTarget), days: 0.75);
        Lend(new Car(id, 111, CarStatus.RentedIn, Level: 4, Xp: Car.XpAt(4)), days: 5);
        // FillGarage does not save this unit, so the first rental also starts here, from whatever
        // the fleet returns for it.
        if (fleet.Get(id, RentedOutUnit) is { Status: not CarStatus.RentedOut } car)
            RentOut(car);
        // Zip pairs missions with shares in order and stops at the shorter list. Progress is
        // rounded down: a goal of 5 at 0.7 gives 3.
        foreach (var (today, share) in missions.Today(id).Zip(MissionShares))
            missions.Raise(id, calendar.Today, today, Math.Floor(today.Mission.Goal * share));
    }

    private Account Create()
    {
        var account = registration.Enrol(Email, "Demo Driver", "DEMOGO");
        accounts.EndTutorial(account.Id);
        wallet.Book(account.Id, Savings, "savings");
        FillGarage(account.Id);
        RaceInThePast(account.Id);
        foreach (var letter in DemoLetters.All)
            mailbox.Send(account.Id, letter);
        // The rivals play the friends this account invited: each is linked to its code first, and
        // only then honoured.
        foreach (var friend in rivals.All().Take(3))
        {
            referrals.Link(friend, account.ReferralCode);
            referrals.Honour(friend.Id);
        }
        return account;
    }

    private void FillGarage(long id)
    {
        // Two cars hold the XP of the level above their own: level 2 with XpAt(3), and level 15
        // with XpAt(16).
        Car[] cars =
        [
            new(
                id,
                CarRoster.Starter.Id,
                Level: 2,
                Xp: Car.XpAt(3),
                RacePoints: 2,
                BodyWear: 46,
                TyreWear: 31,
                Races: 9
            ),
            new(id, 104, CarStatus.ListedForSale),
            new(id, 105, CarStatus.ListedForRent),
            new(id, 106, CarStatus.SoldOut),
            new(
                id,
                119,
                Plate: "DEMO 1",
                Level: 15,
                Xp: Car.XpAt(16),
                RacePoints: 6,
                BodyTune: 8,
                LuckTune: 4,
                ChipTune: 3,
                TyreTune: 7,
                BodyWear: 12,
                TyreWear: 18,
                ChargedAt: calendar.Now.AddMinutes(14),
                Races: 38
            ),
            new(
                id,
                122,
                Plate: "MAXED",
                Level: Car.TopLevel,
                Xp: Car.XpAt(Car.TopLevel),
                BodyTune: 20,
                LuckTune: 12,
                ChipTune: 10,
                TyreTune: 16,
                Races: 61
            ),
        ];
        // Saving comes first, since the choice below reads unit 119 back from the fleet.
        Array.ForEach(cars, fleet.Save);
        fleet.Choose(fleet.Get(id, 119));
        accounts.SetAvatar(id, 122);
    }

    /// <summary>
    /// Replays the races oldest first, so that each row stores the rating as it stood after that
    /// race. The career is saved once, after the loop.
    /// </summary>
    private void RaceInThePast(long id)
    {
        var career = new Career(id, calendar.Season, Xp: 7_200, Rating: 620, Races: 74, Wins: 23);
        var entry = new RaceEntry(accounts.Get(id), fleet.Racing(id), Pot.Free, null);
        for (var left = PastRaces; left > 0; left--)
        {
            // Places run from 1 to 5, as with left = 2, where 1 + 3 % 5 gives 4. Races 31, 22, 13
            // and 4 have no place.
            int? place = left % 9 == 4 ? null : 1 + (left - 1) * 3 % 5;
            var earned = new RaceEarnings(new RacerOutcome(entry with { Pot = Pot.All[left % 3] }, 0, null), place);
            career = career.After(earned);
            var mode = earned.Outcome.Entry.Pot == Pot.Free ? "TOURNAMENT" : "COMPETITIVE";
            history.Add(
                new PastRace(
                    $"demo {left}",
                    id,
                    calendar.Now.AddMinutes(-283 * left),
                    mode,
                    AnyMap(),
                    entry.Car.UnitId,
                    place,
                    earned.Coins,
                    earned.Rating,
                    career.Rating,
                    Points: earned.Points
                )
            );
        }
        careers.Save(career);

        var live = Competition.At(CompetitionKind.Tournament, calendar.Now);
        // Goes back one tournament at a time from the live one, which gets its own fixed score
        // below.
        for (var age = 1; age <= PastTournaments; age++)
            standings.Score(live.Shifted(-age), id, chance.Next(1_500, 6_500), isWin: true);
        standings.Score(live, id, 3_900, isWin: true);
        standings.Score(Competition.At(CompetitionKind.Daily, calendar.Now), id, 780, isWin: true);
        payouts.CatchUp(id);

        CodeState[] states = [CodeState.Active, CodeState.Inactive, CodeState.ToShare];
        for (var index = 0; index < Codes; index++)
            codes.Save(
                new ActivationCode(
                    id,
                    ActivationCodes.NewCode(),
                    live.Id + 1 - index / states.Length,
                    states[index % states.Length]
                )
            );
    }

    /// <summary>
    /// Saves the car only while the fleet reports it as locked, so a running loan or rental keeps
    /// its term and a restart does not extend it.
    /// </summary>
    private void Lend(Car car, double days)
    {
        if (fleet.Get(car.AccountId, car.UnitId).Status == CarStatus.Locked)
            fleet.Save(car with { TermEnds = calendar.Now.AddDays(days) });
    }

    private void RentOut(Car car)
    {
        var renter = rivals.All()[1];
        fleet.Save(
            car with
            {
                Status = CarStatus.RentedOut,
                RenterId = renter.Id,
                TermEnds = calendar.Now.AddDays(12),
            }
        );
        // Gives the renter twenty races, 0 to 152 hours back, so the rental has results to show.
        // They belong to the renter's account, not the owner's.
        foreach (var hours in Enumerable.Range(0, 20).Select(race => 8 * race))
        {
            var at = calendar.Now.AddHours(-hours);
            history.Add(
                new PastRace(
                    $"rental {at:O}",
                    renter.Id,
                    at,
                    "COMPETITIVE",
                    AnyMap(),
                    car.UnitId,
                    chance.Next(1, 5),
                    chance.Next(60, 420),
                    0,
                    0
                )
            );
        }
    }

    private int AnyMap() => MapUnits.All[chance.Next(MapUnits.All.Count)].Id;
}
