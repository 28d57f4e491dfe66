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

        if (claim)
            Play.Click("CLAIM");
        Play.WaitForScreen(ScreenName.MainMenu, Player.loanClaim_Time + 10f);

        Assert.Equal(carAfterwards, Player.SelectedCar.unit_status);
        Assert.Equal(Scenes.Reruveroz_I, ManageScenes.CurrentScene);
        Assert.Null(Stage.FindScene("LoanOrFreeCarSet"));
        Assert.Single(Stage.FindAll<CarSettings>());
        Play.Wait(1.5f);
        Assert.Equal(claim, Play.Shows("ON LOAN"));
    }
}
