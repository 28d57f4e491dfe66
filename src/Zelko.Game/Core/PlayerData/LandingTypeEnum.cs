namespace Zelko.Game.Core;

/// <summary>What a newly registered player is shown first.</summary>
public enum LandingTypeEnum
{
    Loan_Car = 1,
    Free_Car = 2,
    Dashboard = 3,
}
