/*
 * Buys locked cars and watches the balance, the car's status and what the player sees. One journey
 * follows a successful purchase through its animations into a race, one repeats a purchase after
 * each kind of failure, and one ends in the shop for lack of coins. The balance is noted before
 * the purchase, since paying twice would show only there.
 */
using Zelko.Server.Faults;

namespace Zelko.Journeys.Garage;

public sealed class PurchaseJourneys : GarageJourney
{
    [Fact]
    public void A_double_click_buys_the_car_once_and_it_races_after_the_lock_has_opened_and_the_film_has_played()
    {
        Open(Cheapest);
        var balance = Play.Balance - Car.car_price;
        Play.Click("BUY");
        // The pointer still rests on the button just clicked, so the extra press makes a double
        // click. The same is done on YES, and the price must still be taken once.
        Play.Press(Key.MouseLeft);
        Play.Click("YES");
        Play.Press(Key.MouseLeft);

        // These waits follow the order of the show: coins, the lock opening, the film's bars, then
        // the rising camera. Escape is pressed in the middle, when nothing may be clickable, and
        // must not cut it short.
        Play.WaitUntil(() => Play.Screen == ScreenName.CoinAnimationScreen);
        Play.WaitUntil(() => Garage.lockPanel.lockTop_Rect.Y > 10f);
        Play.WaitUntil(() => Garage.unlockFilm.topPanel is { Active: true, Y: 275f });
        var camera = GameManager.instance.camPivot.mainCam.Node;
        Play.WaitUntil(() => camera.LocalPosition.Y > 2.6f);
        Play.Press(Key.Escape);
        Assert.Empty(Play.Clickable);

        Play.WaitForGarage();
        Assert.Equal((balance, Cheapest), (Play.Balance, LitCar));
        Assert.False(Stage.FindAll<CarSelectionItem>().Single(cell => cell.UnitId == Cheapest).lock_GO.Active);
        Play.Click("RACE");
        Play.StartTraining();
        Assert.Equal(Cheapest, Play.Car.carMaker.carDetails.unit_id);
    }

    [Theory]
    [InlineData(Fault.Refusal, "OK")]
    [InlineData(Fault.Dropped, "RETRY")]
    [InlineData(Fault.ErrorAnswer, "CANCEL")]
    [InlineData(Fault.LostAnswer, "RETRY")]
    public void A_purchase_that_goes_wrong_can_be_made_again_and_is_paid_once(Fault fault, string button)
    {
        Open(Cheapest);
        var balance = Play.Balance;
        Play.Server.Faults.Inject("purchase_nt_car", fault);
        Play.Click("BUY");
        Answer("YES");
        Answer(button);
        Play.WaitForGarage();
        // After a lost answer the game still sees a locked car and the old balance, although the
        // server has sold it.
        Assert.Equal((CarTypeEnum.IsLocked, balance), (Car.unit_status, Play.Balance));

        Play.Click("BUY");
        Answer("YES");
        // The second attempt meets a car that is already owned. The message for that must bring
        // the game up to date, with the price taken once.
        if (fault == Fault.LostAnswer)
        {
            Play.WaitForText("already in your garage");
            Answer("OK");
        }

        Play.WaitForGarage();
        Assert.Equal((CarTypeEnum.Default, balance - Car.car_price), (Car.unit_status, Play.Balance));
        Play.Click("RACE");
    }

    [Fact]
    public void A_car_that_is_too_dear_leads_to_the_shop()
    {
        Open(TooDear);
        Assert.True(Play.Shows("50,000 ZC"));
        Play.Click("BUY");
        Play.WaitForText("Visit our shop to buy more ZC.");
        Answer("VISIT SHOP");
        Play.WaitForScreen(ScreenName.ShopPopUp);
        Play.Wait(1f);
        // The garage's BUY must not show through beneath the shop.
        Assert.DoesNotContain("BUY", Play.Texts);

        Play.Press(Key.Escape);
        Play.WaitForGarage();
        Assert.True(Play.Texts.Contains("BUY") && !OffersRace);
    }
}
