namespace Zelko.Server.Garage;

/// <summary>What the loan panel's button does, numbered as on the wire.</summary>
internal enum LoanAction
{
    Own = 1,
    Extend = 2,
    None = 3,
}
