namespace Zelko.Server.Garage;

/// <summary>How an account holds a unit, numbered as on the wire.</summary>
internal enum CarStatus
{
    Owned,
    OnLoan,
    RentedOut,
    RentedIn,
    ListedForSale,
    ListedForRent,
    SoldOut,
    Locked,
}
