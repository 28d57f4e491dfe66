namespace Zelko.Server.Prizes;

/// <summary>The daily spins. A slot is drawn before the player spins, and held until it is paid.</summary>
internal sealed class PrizeWheel(Database database, Calendar calendar, Random random, Wallet wallet, Fleet fleet)
{
    public const int SpinsPerDay = 3;

    public int SpinsLeft(long accountId) => Of(accountId).SpinsLeft;

    /// <summary>The slot of the next spin. A free spin is never reported, so the look after it draws again.</summary>
    public int NextSlot(long accountId)
    {
        var wheel = Of(accountId);
        if (wheel.HeldSlot is { } held && WheelPrizes.Slots[held].Kind != PrizeKind.FreeSpin)
            return held;
        if (wheel.SpinsLeft == 0)
            return 0;
        var slot = Draw(PrizeCar(accountId));
        database.Save("wheels", wheel with { HeldSlot = slot });
        return slot;
    }

    public void Pay(long accountId, int slot)
    {
        var wheel = Of(accountId);
        if (wheel.HeldSlot is null && wheel.PaidSlot == slot)
            return;
        if (wheel.HeldSlot != slot || WheelPrizes.Slots[slot] is not { Kind: not PrizeKind.FreeSpin } prize)
            throw new RefusedException("The wheel did not stop there.");

        if (prize.Kind == PrizeKind.Coins)
            wallet.Book(accountId, prize.Amount, $"wheel {wheel.Day} {wheel.SpinsLeft}");
        else
            fleet.Save(Improved(PrizeCar(accountId), prize));
        database.Save("wheels", wheel with { SpinsLeft = wheel.SpinsLeft - 1, HeldSlot = null, PaidSlot = slot });
    }

    /// <summary>Leaves out prizes that would do nothing for this car, such as a service when it is spotless.</summary>
    private int Draw(Car car)
    {
        var tickets = WheelPrizes
            .Slots.Index()
            .Where(slot => slot.Item.Kind is PrizeKind.Coins or PrizeKind.FreeSpin || Improved(car, slot.Item) != car)
            .SelectMany(slot => Enumerable.Repeat(slot.Index, slot.Item.Odds))
            .ToList();
        return tickets[random.Next(tickets.Count)];
    }

    private Car Improved(Car car, WheelPrize prize) =>
        prize.Kind switch
        {
            PrizeKind.RacePoints => car with { RacePoints = car.RacePoints + prize.Amount },
            PrizeKind.CarExperience => car.WithXp(prize.Amount),
            PrizeKind.FullService => car with
            {
                BodyWear = 0,
                TyreWear = 0,
                ChargedAt = car.ChargedAt > calendar.Now ? null : car.ChargedAt,
            },
            _ => car,
        };

    /// <summary>Prizes go to a car that the player keeps.</summary>
    private Car PrizeCar(long accountId) =>
        fleet.Racing(accountId) is { IsBorrowed: false } car ? car : fleet.Get(accountId, CarRoster.Starter.Id);

    private Wheel Of(long accountId)
    {
        var wheel = database.First<Wheel>($"SELECT * FROM wheels WHERE account_id = {accountId}");
        return wheel?.Day >= calendar.Today
            ? wheel
            : new Wheel(accountId, calendar.Today, SpinsPerDay, wheel?.HeldSlot, wheel?.PaidSlot);
    }

    private sealed record Wheel(long AccountId, int Day, int SpinsLeft, int? HeldSlot, int? PaidSlot);
}
