using Zelko.Server.Faults;
using Zelko.World.Tables;

namespace Zelko.Journeys.Prizes;

public sealed class PrizeJourneys : Journey
{
    public PrizeJourneys() => Play.SignUp();

    [Fact]
    public void EverySpinStopsOnThePrizeThatIsPaidUntilNoneIsLeft()
    {
        Play.Click("SPIN");
        var wheel = Play.WaitFor<SpinWheelScreen>();
        Play.WaitForText("SPIN LEFT : 3");

        // The pointer is flicked aside, and ticks, in each frame in which a peg passes it.
        var (framesTurning, framesTicking) = (0, 0);
        Play.Ticked += () =>
        {
            framesTurning += wheel.pointer.Enabled ? 1 : 0;
            framesTicking += wheel.pointer.Enabled && wheel.pointer.Widget.Angle > 23f ? 1 : 0;
        };

        while (wheel.spinBtnGO.Active)
        {
            var before = Play.Balance;
            Play.Click(wheel.spinBtnGO);
            Play.Wait(1f);
            Play.Press(Key.Escape);
            Play.WaitUntil(() => !wheel.blockerBg.Active && !Screens.isLoadingOpened);

            var prize = WheelPrizes.Slots[Scalar.RoundToInt(wheel.wheelCircle.Angle / 45f + 8f) % 8];
            Assert.Equal(before + (prize.Kind == PrizeKind.Coins ? prize.Amount : 0), Play.Balance);
            Assert.Equal(Play.Server.LedgerTotal(Player.EmailId), Play.Balance);
            Assert.InRange(framesTurning, 595, 605);
            Assert.InRange(framesTicking, 20, framesTurning);
            (framesTurning, framesTicking) = (0, 0);
        }

        Assert.True(Play.Shows("SPIN LEFT : 0") && Play.Shows("NEXT SPIN 09h"));

        // The back key was ignored during each spin, so the countdown still runs.
        var countdown = wheel.nextSpinTime.Value;
        Play.Wait(2f);
        Assert.NotEqual(countdown, wheel.nextSpinTime.Value);
        Play.Click("Close");
        Play.WaitForScreen(ScreenName.MainMenu);
    }

    [Fact]
    public void TheShopHidesACardWhosePictureFailsAndShowsItNextTime()
    {
        var (first, second) = (ShopOffer.All[0], ShopOffer.All[1]);
        Play.Server.Faults.Inject(first.PicturePath, Fault.HttpError);
        Play.Click("SHOP");
        Play.WaitForText(second.Label);
        Play.WaitForScreen(ScreenName.ShopPopUp);
        Assert.False(Play.Shows(first.Title));

        Play.Click("Close");
        Play.Wait(1f);
        Play.Click("SHOP");
        Play.WaitForText(first.Title);
    }

    [Fact]
    public void ThePicturesOfAnEarlierVisitToTheShopLeaveTheNextOneAlone()
    {
        var (late, other) = (ShopOffer.All[0], ShopOffer.All[1]);
        Play.Server.Faults.Inject(late.PicturePath, Fault.Silence, times: 2);
        Play.Click("SHOP");
        Play.WaitForText(other.Label);
        Play.Wait(1.5f);

        // Any other answer takes the overlay down, and the shop can be closed while a picture is on its way.
        ScreensManager.instance.HideLoading();
        Play.Click("Close");
        Play.Wait(2f);
        Play.Click("SHOP");
        Play.WaitForText(other.Label);

        // The first visit's picture gives up first; the second visit's is still on its way.
        Play.Wait(17.5f);
        Assert.True(ScreensManager.instance.isLoadingOpened);
        Assert.True(Play.Shows(late.Title));
        Play.WaitUntil(() => !ScreensManager.instance.isLoadingOpened, seconds: 10f);
        Assert.False(Play.Shows(late.Title));
    }
}
