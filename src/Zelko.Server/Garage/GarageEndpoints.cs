/*
 * Answers the garage's requests for logged-in accounts: the list of cars or of maps, the choice of
 * a car, a purchase, and the reply to an offered car. Map ties each route to a private handler,
 * which returns an object as the reply or throws RefusedException. Cars are read and saved through
 * Fleet, while payments go through Wallet.
 */
namespace Zelko.Server.Garage;

/// <summary>Looking round the garage, and choosing, buying or accepting a car.</summary>
internal sealed class GarageEndpoints(
    Fleet fleet,
    CarRecords records,
    CarOffers offers,
    Wallet wallet,
    Careers careers,
    RaceHistory history
) : IEndpoints
{
    private const int MapsTab = 2;
    private const int MapsPerPage = 6;

    public void Map(Routes routes)
    {
        // Only assert_type 2 asks for maps; any other number gets the cars.
        routes.AfterLogin["get_garagedetails_v2"] = (account, form) =>
            form.Number("assert_type") == MapsTab ? Maps(account, form) : Cars(account);
        routes.AfterLogin["set_lastselectedcar_v2"] = Choose;
        routes.AfterLogin["purchase_nt_car"] = Buy;
        routes.AfterLogin["claim_unitasset"] = (account, _) => Decide(account, isAccepted: true);
        routes.AfterLogin["decline_unitasset"] = (account, _) => Decide(account, isAccepted: false);
    }

    private object Cars(Account account)
    {
        // May be a car the account does not own, because Choose accepts locked cars for display.
        var shown = fleet.Shown(account.Id);
        return new
        {
            owned_units = fleet
                .All(account.Id)
                .Select(car => new
                {
                    unit_id = car.UnitId,
                    car_type = car.TradeKind,
                    unit_status = (int)car.Status,
                }),
            selected_car = shown.UnitId,
            car_details = records.ForGarage(shown),
            grg_unlocked = Enumerable.Range(0, careers.Of(account.Id).GarageSets),
        };
    }

    private object Maps(Account account, Form form)
    {
        var page = Page.Of(form, MapsPerPage);
        // The page is cut before the projection, so race history is looked up only for the maps on
        // it.
        return page.Answer("list", [.. MapUnits.All.Skip(page.Start).Take(page.Limit)], map =>
        {
            var races = history.OnMap(account.Id, map.Id);
            return new
            {
                unit_id = map.Id,
                location = map.Map,
                time = map.Variant,
                track = map.Track,
                attr = new
                {
                    name = map.Name,
                    type = map.Map,
                    time = map.Variant,
                    races_held = races.Count,
                    earned = races.Sum(race => race.Coins),
                    qty = 1,
                },
            };
        });
    }

    private object Choose(Account account, Form form)
    {
        // Get searches the whole roster, locked cars included. For a car that cannot race,
        // Fleet.Choose changes the one on display and keeps the earlier racing car.
        var car = fleet.Get(account.Id, form.Number("unit_id"));
        fleet.Choose(car);
        return new { car_details = records.ForGarage(car) };
    }

    private object Buy(Account account, Form form)
    {
        var locked = fleet.Get(account.Id, form.Number("unit_id"));
        // Checked before paying, so a repeated request for a car already bought is refused rather
        // than charged again.
        if (locked.Status != CarStatus.Locked)
            throw new RefusedException("This car is already in your garage.");
        // Payment precedes the save: if Spend throws, the car stays locked.
        wallet.Spend(account.Id, locked.Unit.Price, $"car {locked.UnitId}");
        var car = locked with { Status = CarStatus.Owned };
        fleet.Save(car);
        fleet.Choose(car);
        return new { msg = $"The {car.Unit.Name} is yours." };
    }

    private object Decide(Account account, bool isAccepted)
    {
        offers.Settle(account.Id, isAccepted);
        return new { };
    }
}
