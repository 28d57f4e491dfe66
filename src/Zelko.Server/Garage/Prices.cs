namespace Zelko.Server.Garage;

/// <summary>What the garage charges, in coins, and the terms of a loan.</summary>
internal static class Prices
{
    public const int Plate = 150;
    public const int LoanExtension = 300;

    /// <summary>The length of a loan, and of each extension.</summary>
    public const int LoanDays = 3;

    /// <summary>A car on loan becomes its driver's own once it has earned this much.</summary>
    public const int LoanTarget = 3_000;

    /// <summary>The owner's share of what a rented-out car earns.</summary>
    public const int RentPercent = 30;

    public static int Upgrade(Car car) => 100 + 50 * car.Level;

    public static int BodyRepair(Car car) => 3 * car.BodyWear;

    public static int TyreRepair(Car car) => 2 * car.TyreWear;
}
