namespace Zelko.Server.Races;

/// <summary>One racer's place in an online race: the car, and the pot or tournament it is entered for.</summary>
internal sealed record RaceEntry(Account Account, Car Car, Pot Pot, int? EventId)
{
    /// <summary>From 0 to 1: how far the car's luck is tuned, which earns it more pickups of its own.</summary>
    public double Luck => (double)Car.LuckTune / Car.MostTunePoints;

    /// <summary>The more there is at stake, the longer the race.</summary>
    public int Laps =>
        EventId is not null
            ? 2
            : Pot.Fee switch
            {
                <= 100 => 1,
                <= 1_000 => 2,
                _ => 3,
            };

    public double TopSpeed => new Performance(Car).TopSpeed;

    /// <summary>The roster entry as one receiver is to see it.</summary>
    public object ForRoster(int joinOrder, bool isReceiver, int lap = 1, double finishSeconds = 0) =>
        new
        {
            n = Account.Name,
            id = $"{Account.Id}",
            jo = joinOrder,
            car = CarRecords.ForRace(Car),
            is_nft = Car.IsLicensed ? 1 : 0,
            l_c = lap,
            rc_t = finishSeconds,
            i_p = isReceiver ? 1 : 0,
        };
}
