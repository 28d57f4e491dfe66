namespace Zelko.Game.Content;

/// <summary>Who holds a car and whether it is on the market.</summary>
public enum CarTypeEnum
{
    Default = 0,
    OnLoan = 1,
    RentedOut = 2,
    RentedIn = 3,
    ListedForSale = 4,
    ListedForRent = 5,
    SoldOut = 6,
    IsLocked = 7,
}
