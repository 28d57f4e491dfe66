using System.Text.Json;

namespace Zelko.Server.Training;

/// <summary>Races against bots. The client runs them alone; the server sets each up and books one result for it.</summary>
internal sealed class TrainingEndpoints(
    Database database,
    Calendar calendar,
    AccountBook accounts,
    Fleet fleet,
    CarRecords records,
    MissionLog missions,
    Venues venues,
    Rivals rivals,
    Wallet wallet,
    Careers careers,
    RaceHistory history
) : IEndpoints
{
    private const int Bots = 4;
    private const int OneLapSessions = 3;
    private const int TwoLapSessions = 20;

    // Training reports no damage, so every race wears the car alike.
    private const int BodyWear = 4;
    private const int TyreWear = 5;

    private static readonly (int Coins, int Xp)[] RewardByPlace = [(120, 60), (80, 50), (60, 40), (40, 30), (30, 30)];

    public void Map(Routes routes)
    {
        routes.AfterLogin["get_trainingmode"] = SetUp;
        routes.AfterLogin["trainingmode_result"] = Finish;
    }

    private object SetUp(Account account, Form form)
    {
        // Nothing else says that the tutorial has been played, and the dashboard would start it again.
        var isTutorial = form.OptionalText("ob") == "1";
        if (isTutorial)
            accounts.EndTutorial(account.Id);

        var wanted = fleet.Find(account.Id, form.Number("unit_id"));
        var car = wanted is { CanRace: true } ? wanted : fleet.Racing(account.Id);
        fleet.Choose(car);

        var training = Of(account.Id);
        var laps =
            isTutorial || training.Wins < OneLapSessions ? 1
            : training.Wins < TwoLapSessions ? 2
            : 3;
        var venue = venues.InTurn(isTutorial ? 0 : training.Completed, laps);

        // The tutorial is driven on the city's first track, whatever the map.
        var track = isTutorial ? RaceTracks.Get(RaceMap.City.Name, 0) : RaceTracks.Get(venue.Map.Map, venue.Map.Track);
        var topSpeed = new Performance(car).TopSpeed;
        var race = new OpenRace(car.UnitId, venue.Map.Id, missions.SheetFor(account.Id))
        {
            Laps = venue.Laps,
            TopSpeed = topSpeed,
            SetUpAt = calendar.Now,
            QuickestSeconds = CarLimits.QuickestSeconds(track, venue.Laps, topSpeed),
        };
        database.Save("trainings", training with { OpenRace = JsonSerializer.Serialize(race) });

        return new
        {
            carsoldout = car == wanted ? null : RaceDesk.CarGone(car),
            selected_car = CarRecords.Selected(car, records.ForTraining(car)),
            s_id = training.Wins,
            races_completed = training.Completed,
            last_selectedcar = car.UnitId,
            lap_count = venue.Laps,
            map = $"{venue.Map.SceneKey}_{venue.Map.Track}",
            map_name = venue.Map.DisplayName,
            traffic_data = venue.Traffic,
            names = rivals.Pick(Bots).Select(rival => rival.Name),
            missions = missions.ForRace(race.Missions),
        };
    }

    /// <summary>A result that timed out is posted again; it must be answered kindly, or it is posted for ever.</summary>
    private object Finish(Account account, Form form)
    {
        var training = Of(account.Id);
        if (JsonSerializer.Deserialize<OpenRace>(training.OpenRace ?? "null") is not { } race)
            return new { msg = "This result has already been booked." };

        // The client books the refusal as an answer and never posts it again; "E" would hold its training up for good.
        var driven = (calendar.Now - race.SetUpAt).TotalSeconds;
        if (driven < race.QuickestSeconds)
            throw new RefusedException("This race was over too soon to count.");

        int? place = form.Number("position") is var position and >= 1 and <= Bots + 1 ? position : null;
        database.Save(
            "trainings",
            new Progress(account.Id, training.Wins + (place == 1 ? 1 : 0), training.Completed + 1, null)
        );
        missions.Merge(race.Missions, form.OptionalText("missions"), new RaceReach(driven, race.Laps, race.TopSpeed));

        var raceId = $"training {training.Completed + 1}";
        var (coins, xp) = place is { } finished ? RewardByPlace[finished - 1] : default;
        wallet.Book(account.Id, coins, raceId);
        if (fleet.Get(account.Id, race.UnitId) is { CanRace: true } car)
            fleet.Save(
                car.WithXp(xp).WithWear(BodyWear, TyreWear) with
                {
                    Races = car.Races + 1,
                    Earned = car.Earned + coins,
                }
            );
        var career = careers.Of(account.Id);
        careers.Save(career with { Xp = career.Xp + xp });
        history.Add(
            new PastRace(
                raceId,
                account.Id,
                calendar.Now,
                "TRAINING",
                race.MapId,
                race.UnitId,
                place,
                coins,
                0,
                career.Rating
            )
        );
        return new { };
    }

    private Progress Of(long accountId) =>
        database.First<Progress>($"SELECT * FROM trainings WHERE account_id = {accountId}")
        ?? new Progress(accountId, 0, 0, null);

    private sealed record Progress(long AccountId, int Wins, int Completed, string? OpenRace);

    /// <summary>A set-up that awaits its result, and what bounds that result.</summary>
    private sealed record OpenRace(int UnitId, int MapId, MissionSheet Missions)
    {
        public int Laps { get; init; } = 1;

        public double TopSpeed { get; init; }

        public DateTimeOffset SetUpAt { get; init; }

        /// <summary>Driving the shortest way round at the car's top speed would take this long.</summary>
        public double QuickestSeconds { get; init; }
    }
}
