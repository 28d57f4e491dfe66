namespace Zelko.Server.Garage;

/// <summary>One account's copy of a unit, and the rules by which it grows and wears.</summary>
/// <param name="ChargedAt">When the battery is full again; the charge until then follows from it.</param>
/// <param name="TermEnds">When a loan or a rental runs out.</param>
internal sealed record Car(
    long AccountId,
    int UnitId,
    CarStatus Status = CarStatus.Owned,
    string Plate = "ZELKO",
    int Level = 1,
    int Xp = 0,
    int RacePoints = 0,
    int BodyTune = 0,
    int LuckTune = 0,
    int ChipTune = 0,
    int TyreTune = 0,
    int BodyWear = 0,
    int TyreWear = 0,
    DateTimeOffset? ChargedAt = null,
    int Races = 0,
    int Earned = 0,
    DateTimeOffset? TermEnds = null,
    long? RenterId = null
)
{
    public const int TopLevel = 30;
    public const int RacePointsPerLevel = 2;
    public const int MostTunePoints = 20;
    public const int FullCharge = 10;
    public const int WornOut = 100;

    private static readonly TimeSpan ChargeTime = TimeSpan.FromMinutes(5);

    public CarUnit Unit => CarRoster.Get(UnitId);

    public bool IsBorrowed => Status is CarStatus.OnLoan or CarStatus.RentedIn;

    public bool CanRace => Status == CarStatus.Owned || IsBorrowed;

    public bool BelongsToAccount => !IsBorrowed && Status is not (CarStatus.SoldOut or CarStatus.Locked);

    /// <summary>The wire's "car_type": 1 covers the upgrade panels.</summary>
    public int TradeKind => IsBorrowed ? 1 : 2;

    /// <summary>Any car but the one that everybody starts with earns the licence badge.</summary>
    public bool IsLicensed => UnitId != CarRoster.Starter.Id;

    public int XpFloor => XpAt(Level);

    public int XpCeiling => XpAt(Level + 1);

    public bool CanUpgrade => Status == CarStatus.Owned && Level < TopLevel && Xp >= XpCeiling;

    /// <summary>The first level takes 50 XP, and each one after it 25 more.</summary>
    public static int XpAt(int level) => 25 * (level - 1) * (level + 2) / 2;

    /// <summary>Experience stops at the level's ceiling until the upgrade is bought; a borrowed car gains none.</summary>
    public Car WithXp(int gain) =>
        IsBorrowed || Level == TopLevel ? this : this with { Xp = Math.Min(XpCeiling, Xp + gain) };

    /// <summary>Adds wear in percent. Fully tuned durability halves it.</summary>
    public Car WithWear(double body, double tyres) =>
        this with
        {
            BodyWear = Worn(BodyWear, body, BodyTune),
            TyreWear = Worn(TyreWear, tyres, TyreTune),
        };

    public int Charge(DateTimeOffset now) => FullCharge - (int)Math.Ceiling(UntilCharged(now) / ChargeTime);

    public TimeSpan UntilCharged(DateTimeOffset now) => ChargedAt > now ? ChargedAt.Value - now : TimeSpan.Zero;

    public Car WithCharge(int change, DateTimeOffset now) =>
        this with
        {
            ChargedAt = now + ChargeTime * Math.Clamp(UntilCharged(now) / ChargeTime - change, 0, FullCharge),
        };

    private static int Worn(int wear, double added, int tune) =>
        Math.Min(WornOut, wear + (int)Math.Ceiling(added * (1 - 0.5 * tune / MostTunePoints)));
}
