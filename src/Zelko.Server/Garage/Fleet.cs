namespace Zelko.Server.Garage;

/// <summary>The cars of each account, and which of them is chosen.</summary>
internal sealed class Fleet(Database database, Calendar calendar)
{
    /// <summary>The whole roster as one account sees it: its own cars first, then the locked ones by price.</summary>
    public List<Car> All(long accountId)
    {
        var held = Held(accountId);
        var locked = CarRoster
            .All.Where(unit => !held.Exists(car => car.UnitId == unit.Id))
            .OrderBy(unit => unit.Price);
        return [.. held, .. locked.Select(unit => new Car(accountId, unit.Id, CarStatus.Locked))];
    }

    public List<Car> Owned(long accountId) => Held(accountId).FindAll(car => car.BelongsToAccount);

    public Car? Find(long accountId, int unitId) => All(accountId).Find(car => car.UnitId == unitId);

    public Car Get(long accountId, int unitId) =>
        Find(accountId, unitId) ?? throw new RefusedException("There is no such car.");

    public void Save(Car car) => database.Save("cars", car);

    /// <summary>The car on display in the garage, which may be one that cannot race.</summary>
    public Car Shown(long accountId) => Get(accountId, ChoiceOf(accountId).ShownUnit);

    /// <summary>The car last chosen that can race. The starter car always can.</summary>
    public Car Racing(long accountId) =>
        Find(accountId, ChoiceOf(accountId).RacingUnit) is { CanRace: true } car
            ? car
            : Get(accountId, CarRoster.Starter.Id);

    public void Choose(Car car) =>
        database.Save(
            "car_choices",
            new Choice(car.AccountId, car.UnitId, car.CanRace ? car.UnitId : ChoiceOf(car.AccountId).RacingUnit)
        );

    /// <summary>Loans and rentals that have run out end here: borrowed cars go back, and rented-out ones come home.</summary>
    private List<Car> Held(long accountId)
    {
        database.Execute(
            $"""
            UPDATE cars SET status = {CarStatus.Owned}, term_ends = NULL, renter_id = NULL
            WHERE account_id = {accountId} AND status = {CarStatus.RentedOut} AND term_ends <= {calendar.Now};
            DELETE FROM cars WHERE account_id = {accountId} AND term_ends <= {calendar.Now}
            """
        );
        return database.All<Car>($"SELECT * FROM cars WHERE account_id = {accountId} ORDER BY unit_id");
    }

    private Choice ChoiceOf(long accountId) =>
        database.First<Choice>($"SELECT * FROM car_choices WHERE account_id = {accountId}")
        ?? new Choice(accountId, CarRoster.Starter.Id, CarRoster.Starter.Id);

    private sealed record Choice(long AccountId, int ShownUnit, int RacingUnit);
}
