/*
 * Leads a new player through the tutorial on a server that has it switched on. The first journey
 * follows it from sign-up through the race and the garage to the shop, then relaunches to see that
 * it does not come back. The second makes the training fail to start in three ways and checks that
 * the start button is pointed at again and works. Both advance by clicking whatever the tutorial
 * highlights, so the order of the clicks is the tutorial's own.
 */
using Zelko.Server.Faults;
using Zelko.World.Tables;

namespace Zelko.Journeys.Account;

public sealed class TutorialJourneys() : Journey(new() { Server = server => server with { Tutorial = true } })
{
    // The ninth hint is the one about the shop, so the loop below clicks eight away and stops in
    // front of it.
    private const int GarageHints = 9;

    private OnBoardingController Tutorial => Play.Tutorial;

    private string Hint => Tutorial.content_Text.Value;

    [Fact]
    public void A_newcomer_is_led_through_a_slowed_race_and_the_garage_to_the_shop_and_never_again()
    {
        Play.SignUp();
        Play.ClickHighlight();
        Play.ClickHighlight();
        Play.WaitForStatus(GameStatus.Race, 90f);
        Play.WaitUntil(() => Play.TutorialPoints);

        // Each control hint holds the race almost still until its control is used.
        List<string> taught = [];
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.Space])
        {
            // The accelerator hint is already up when the race begins; the later ones appear only
            // after driving on.
            if (key != Key.W)
                Play.DriveToHint();
            Assert.True(Clock.Scale < 0.01f, Hint);
            taught.Add(Hint);
            Play.Hold(0.1f, key);
            // A tenth of a second on the right key must bring back full speed and take the pointer
            // away.
            Assert.Equal((1f, false), (Clock.Scale, Play.TutorialPoints));
        }

        Assert.Collection(
            taught,
            hint => Assert.Contains("Accelerator", hint),
            hint => Assert.Contains("Steer", hint),
            hint => Assert.Contains("Brake", hint),
            hint => Assert.Contains("Handbrake", hint)
        );

        // The drive after the fourth control ends on the result screen, not at another control
        // hint.
        Play.DriveToHint();
        Assert.Equal(ScreenName.TrainingModeResultScreen, Play.Screen);
        Play.ClickHighlight();
        Play.WaitForText("GOT IT", 60f);
        Assert.Equal(ScreenName.Garage_CarSelection, Play.Screen);
        for (var hint = 1; hint < GarageHints; hint++)
        {
            Play.Click("GOT IT");
            Play.Wait(0.6f);
        }

        Assert.Contains("Shop", Hint, StringComparison.OrdinalIgnoreCase);
        Play.Click("GOT IT");
        Play.WaitForScreen(ScreenName.ShopPopUp);

        Play.Relaunch();
        Play.WaitForScreen(ScreenName.MainMenu);
        Play.Wait(2f);
        // Either no tutorial object or an inactive one will do, as null counts as not active.
        Assert.False(GameManager.instance._OnBoarding_GO?.Active ?? false);
        Play.Click("GARAGE");
        Play.WaitForScreen(ScreenName.Garage_CarSelection);
        Play.Wait(2f);
        Assert.False(Play.Shows("GOT IT"));
    }

    /// <summary>A time of day that no track pack holds; the tutorial keeps its own track but takes the time.</summary>
    private static readonly MapUnit Nowhere = new(999, "CITY", "DUSK", 0, "Nowhere");

    [Theory]
    [InlineData("refused", "OK")]
    [InlineData("cut", "CANCEL")]
    [InlineData("unloadable", "CANCEL")]
    public void A_training_that_does_not_start_lets_the_start_be_tapped_again(string failure, string giveUp)
    {
        Play.SignUp();
        Play.ClickHighlight();
        // An unloadable track comes from the server's choice of map, the other two failures from
        // the answer to the request.
        if (failure == "unloadable")
            Play.Server.Races.Map = Nowhere;
        else
            Play.Server.Faults.Inject("get_trainingmode", failure == "refused" ? Fault.Refusal : Fault.HttpError);
        Play.ClickHighlight();
        Play.Click(giveUp, 60f);

        Play.WaitUntil(() => Play.TutorialPoints, expected: "the start to be pointed at again");
        // The screen blocker must be gone as well, or the highlighted button could not be tapped.
        Assert.Equal(
            (ScreenName.ModeSelectionScreen, OnBoardingController.OnBoardingFlow.RaceModeStartBtn, false),
            (Play.Screen, Tutorial.selection_Index, Tutorial.blockerImg_GO.Active)
        );
        // The map is cleared before the second attempt, or the unloadable case would fail again.
        Play.Server.Races.Map = null;
        Play.ClickHighlight();
        Play.WaitForStatus(GameStatus.Race, 90f);
    }
}
