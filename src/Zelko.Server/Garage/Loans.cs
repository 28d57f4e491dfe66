namespace Zelko.Server.Garage;

/// <summary>Cars on loan: earn enough with one to keep it, or pay for more time.</summary>
internal sealed class Loans(Fleet fleet, Wallet wallet, Calendar calendar) : IEndpoints
{
    /// <summary>A loan is extended only in its last term, so a repeated request cannot charge twice.</summary>
    public static LoanAction ActionFor(Car car, DateTimeOffset now) =>
        car switch
        {
            { Status: not CarStatus.OnLoan } => LoanAction.None,
            { Earned: >= Prices.LoanTarget } => LoanAction.Own,
            _ => car.TermEnds <= now.AddDays(Prices.LoanDays) ? LoanAction.Extend : LoanAction.None,
        };

    public void Map(Routes routes) => routes.AfterLogin["update_loanstatus"] = Update;

    private object Update(Account account, Form form)
    {
        var car = fleet.Get(account.Id, form.Number("unit_id"));
        switch (ActionFor(car, calendar.Now))
        {
            case LoanAction.Own:
                fleet.Save(car with { Status = CarStatus.Owned, TermEnds = null });
                return new { msg = $"The {car.Unit.Name} is yours to keep." };
            case LoanAction.Extend:
                wallet.Spend(account.Id, Prices.LoanExtension, "loan extension");
                fleet.Save(car with { TermEnds = car.TermEnds?.AddDays(Prices.LoanDays) });
                return new { msg = $"The loan runs for {Prices.LoanDays} more days." };
            default:
                throw new RefusedException("This car has no loan to extend right now.");
        }
    }
}
