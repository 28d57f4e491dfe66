/*
 * Watches the start of a race from the intro's camera cuts through the countdown to the signal, in
 * training and online. The tests poll the game's status, which goes from Intro to RaceCountDown to
 * Race, and compare it with the countdown digits and the car's movement. The last one starts with
 * a car that cannot be built and has to find its way back through the menus.
 */
namespace Zelko.Journeys.Race;

public sealed class RaceIntroTests : Journey
{
    public RaceIntroTests() => Play.SignUp();

    private static CinematicScreening Bars => GameManager.instance.cinematicScreening ?? throw Unset.Error();

    [Fact]
    public void The_intro_cuts_three_times_counts_down_and_holds_the_car_until_the_signal()
    {
        Play.StartTraining();
        var camera = CameraManager.instance.camTransform;
        var (grid, seenFrom, cuts) = (Play.Car.Node.Position, camera.Position, 0);
        List<int> digits = [];
        // The throttle stays down through the whole intro, so a car that is not held would leave
        // the grid, and one that is released moves off at once.
        Play.SetKey(Key.W, down: true);
        Play.WaitUntil(
            () =>
            {
                // A cut shows as a camera move of more than half a metre between two polls; smooth
                // travel stays below that.
                cuts += Play.Status == GameStatus.Intro && Vector3.Distance(seenFrom, camera.Position) > 0.5f ? 1 : 0;
                seenFrom = camera.Position;
                // FindIndex gives -1 while no digit is lit. The poll that ends the intro is
                // recorded too, so the last digit is caught even if it lights up just as the
                // status changes.
                digits.Add(Array.FindIndex(Bars.countdowns, digit => digit.Active));
                return Play.Status != GameStatus.Intro;
            },
            seconds: 20f
        );

        Assert.Equal(3, cuts);
        // Distinct keeps the order of first appearance, so this checks the sequence as well as the
        // set.
        Assert.Equal([-1, 0, 1, 2, 3], digits.Distinct());
        Assert.InRange((Play.Car.Node.Position - grid).Flat.Length(), 0f, 0.3f);
        Play.WaitForStatus(GameStatus.Race, seconds: 1.1f);
        Assert.True(Play.Car.speed > 5f);
        Assert.DoesNotContain(Bars.countdowns, digit => digit.Active);
    }

    [Fact]
    public void Skipping_goes_straight_to_the_signal()
    {
        Play.StartTraining();
        Play.Click("SKIP");
        Play.WaitForStatus(GameStatus.RaceCountDown, seconds: 0.2f);

        // Skipping must land on the fourth and last countdown object, with the three before it
        // unlit.
        Assert.Equal([false, false, false, true], Bars.countdowns.Select(digit => digit.Active));
        Assert.False(Play.Shows("SKIP"));
        Play.WaitForStatus(GameStatus.Race, seconds: 1.1f);
        Assert.Equal(CinematicScreening.ScreenPos.OPEN, Bars.currentPos);
    }

    [Fact]
    public void An_online_intro_has_no_skip_button_but_is_cut_short_when_it_runs_late()
    {
        Play.OpenPots();
        Play.JoinQueue();
        Play.WaitForStatus(GameStatus.Intro);
        Play.Wait(4f);
        Assert.False(Play.Shows("SKIP"));

        // Real time runs on while the game hardly does, as on a machine that stalls.
        Clock.Scale = 0.01f;
        Play.WaitForStatus(GameStatus.RaceCountDown);
        // Normal speed has to return before the next wait, or the rest of the countdown would
        // crawl too.
        Clock.Scale = 1f;
        Play.WaitForStatus(GameStatus.Race);

        Assert.True(MySocketManager.instance.raceTime < MySocketManager.instance.maxRaceTime);
        Assert.Empty(Stage.FindAll<IntroShowcaseName>());
    }

    [Fact]
    public void A_car_that_cannot_be_built_leads_back_to_working_menus()
    {
        Play.ChooseTraining();
        // The model is spoilt after training is chosen and before START, so the failure comes
        // while the race is loading.
        Player.SelectedCar.baseCarID = 99;
        Play.Click("START");
        Play.WaitForText("Unable to download car model");
        Play.Click("OK");
        Play.WaitForScreen(ScreenName.ModeSelectionScreen);

        // There is nothing left to assert: reaching a race from these menus is the proof that they
        // work.
        Play.StartTraining();
    }
}
