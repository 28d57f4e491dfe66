/*
 * Signs a player up against a server whose car offer is switched on, and follows that offer to the
 * main menu, either by clicking CLAIM or by letting it lapse. On the way it checks that Escape
 * leaves the showroom usable and that a drag turns the view.
 */
namespace Zelko.Journeys.Prizes;

public sealed class CarOfferJourneys() : Journey(new() { Server = server => server with { CarOffer = true } })
{
    [Theory]
    [InlineData(true, CarTypeEnum.OnLoan)]
    [InlineData(false, CarTypeEnum.Default)]
    public void TheOfferIsClaimedOrRunsOutAndLeavesOneCarInTheShowroom(bool claim, CarTypeEnum carAfterwards)
    {
        Play.Register();
        Play.WaitForScreen(ScreenName.LoanOrFreeCarOptionScreen);
        Play.Wait(1f);
        Play.Press(Key.Escape);

        // Dragging turns the car, or the camera round it: either way the view of it changes.
        var (rig, car) = (GameManager.instance.camPivot.Node, Player.selectedCarMaker!.carGO!);
        var view = rig.Euler.Y - car.Euler.Y;
        Play.Drag(Display.Size * new Vector2(0.6f, 0.5f), Display.Size * new Vector2(0.3f, 0.5f));
        Play.Wait(1f);
        // DeltaAngle takes the shorter way round, so a view going from 10 to 330 degrees counts as
        // -40, not 320.
        Assert.InRange(Scalar.DeltaAngle(view, rig.Euler.Y - car.Euler.Y), -70f, -30f);

        if (claim)
            Play.Click("CLAIM");
        // Without a claim nothing is clicked, so the wait has to outlast the offer's own time.
        Play.WaitForScreen(ScreenName.MainMenu, Player.loanClaim_Time + 10f);

        Assert.Equal(carAfterwards, Player.SelectedCar.unit_status);
        Assert.Equal(Scenes.Reruveroz_I, ManageScenes.CurrentScene);
        Assert.Null(Stage.FindScene("LoanOrFreeCarSet"));
        Assert.Single(Stage.FindAll<CarSettings>());
        Play.Wait(1.5f);
        Assert.Equal(claim, Play.Shows("ON LOAN"));
    }
}
