/*
 * Runs the car offer from registration to the player's decision. Make stores the offer, Landing
 * describes it while it is unsettled, and Settle records the decision and, on acceptance, puts the
 * car in the garage and selects it. The three meet only in the car_offers table: without a row
 * there, Landing sends the player to the dashboard and Settle refuses.
 */
namespace Zelko.Server.Garage;

/// <summary>The one car offered at registration: a loan, or a gift to a player whom a friend has brought.</summary>
internal sealed class CarOffers(
    ServerOptions options,
    Database database,
    Calendar calendar,
    Fleet fleet,
    CarRecords records
)
{
    private const int SecondsToDecide = 45;
    private const int LandsOnLoan = 1;
    private const int LandsOnGift = 2;
    private const int LandsOnDashboard = 3;

    public void Make(long accountId, bool isGift)
    {
        if (options.CarOffer)
            database.Save(
                "car_offers",
                new Offer(accountId, (isGift ? CarRoster.GiftOffer : CarRoster.LoanOffer).Id, !isGift, false)
            );
    }

    /// <summary>The members of the nickname answer that say where the player lands.</summary>
    public object Landing(long accountId)
    {
        // A missing offer and a settled one both fail this pattern, so both lead to the dashboard.
        if (Find(accountId) is not { IsSettled: false } offer)
            return new { landing = new { type = LandsOnDashboard } };

        var car = CarOf(offer);
        var pitch = offer.IsLoan
            ? $"Drive the {car.Unit.Name} free for {Prices.LoanDays} days. Win {Prices.LoanTarget.AsCoins} with it and it is yours to keep."
            : $"Friends of our drivers start with two cars. The {car.Unit.Name} is yours, free and for good.";
        return new
        {
            landing = new
            {
                type = offer.IsLoan ? LandsOnLoan : LandsOnGift,
                d_time = SecondsToDecide,
                loan = offer.IsLoan ? new { tenure = Prices.LoanDays, d_time = SecondsToDecide } : null,
            },
            l_content = new { s = offer.IsLoan ? "TAKE IT FOR A SPIN" : "A WELCOME GIFT", d = pitch },
            car_details = records.ForGarage(car),
        };
    }

    /// <summary>The first decision holds; a repeat succeeds and changes nothing.</summary>
    public void Settle(long accountId, bool isAccepted)
    {
        var offer = Find(accountId) ?? throw new RefusedException("No car is on offer.");
        // Saved when the player declines as well. The local offer keeps its old value, so the next
        // check still sees whether an earlier call had settled it.
        database.Save("car_offers", offer with { IsSettled = true });
        // The car is granted only while the unit is still Locked, so a copy that the player has
        // come to hold in another way is not overwritten.
        if (offer.IsSettled || !isAccepted || fleet.Get(accountId, offer.UnitId).Status != CarStatus.Locked)
            return;
        fleet.Save(CarOf(offer));
        fleet.Choose(CarOf(offer));
    }

    /// <summary>
    /// A loan's term counts from the moment of this call, so Landing shows a preview and Settle
    /// starts the real term. A gift takes the defaults of Car: owned, with no end.
    /// </summary>
    private Car CarOf(Offer offer) =>
        offer.IsLoan
            ? new Car(offer.AccountId, offer.UnitId, CarStatus.OnLoan, TermEnds: calendar.Now.AddDays(Prices.LoanDays))
            : new Car(offer.AccountId, offer.UnitId);

    private Offer? Find(long accountId) =>
        database.First<Offer>($"SELECT * FROM car_offers WHERE account_id = {accountId}");

    private sealed record Offer(long AccountId, int UnitId, bool IsLoan, bool IsSettled);
}
