/*
 * Plays whole training races and checks what surrounds the driving: the payout, the music, a
 * pause, leaving midway and the delivery of the result to the server. FinishAndSeeResult drives to
 * the end and returns the player's place, from which CoinsByPlace gives the balance to expect.
 * AssertFreshRace must be called during an intro, because it checks the untouched state first and
 * then skips the intro and drives. Server faults are injected before the request that they are
 * meant to hit, so the order of those lines matters.
 */
using Zelko.Server.Faults;
using Zelko.World.Tables;

namespace Zelko.Journeys.Race;

public sealed class TrainingRaceJourneys : Journey
{
    private const int StartingBalance = 1000;

    /// <summary>
    /// Indexed by place minus one: a win takes the balance from 1000 to 1120, fifth place to 1030.
    /// </summary>
    private static readonly int[] CoinsByPlace = [120, 80, 60, 40, 30];

    private static GameManager Game => GameManager.instance;

    [Fact]
    public void A_newcomer_registers_races_is_paid_and_races_again()
    {
        Play.Register();
        Play.WaitForScreen(ScreenName.MainMenu);
        Play.StartTraining();
        Play.WaitForStatus(GameStatus.Race);
        var place = FinishAndSeeResult();
        Assert.True(Play.Shows("Night Rider") && Play.Shows("TRAINING SESSION #1"));
        Assert.All(Game.trainingMode_BotNames, name => Assert.True(Play.Shows(name)));

        Play.Click("CONTINUE");
        Play.WaitForScreen(ScreenName.ModeSelectionScreen);
        Assert.Equal(StartingBalance + CoinsByPlace[place - 1], Play.Balance);

        Play.StartTraining();
        Assert.Equal("DESERT_NOON", Game.base_map);
        AssertFreshRace();
    }

    [Fact]
    public void The_menu_music_gives_way_to_the_race_music_and_a_pause_holds_the_ambience()
    {
        // Read anew at each call, so that a player swapped in by the music group is picked up too.
        static SoundEffect Music() => AudioManager.Instance.bgmGrp.soundEffect;
        // Ambient players are recognised by the mixer group that they feed, and then narrowed to
        // one state, so that playing and paused ones can be told apart.
        static SoundEffect[] Ambience(AudioSourceState state) =>
            [
                .. Stage
                    .FindAll<SoundEffect>()
                    .Where(player =>
                        player.audioSource.Output == AudioManager.Instance.ambientGrp.audioMixerGroup
                        && player.audioSourceState == state
                    ),
            ];

        Play.SignUp();
        Play.WaitUntil(() => Music().IsPlaying);
        Assert.Equal(SoundType.BgmNormal, Music().currentData?.soundType);

        Play.StartTraining();
        Play.SkipIntro();
        // IsPlaying alone would already be true for the menu music, so the track is checked as
        // well.
        Play.WaitUntil(() => Music().IsPlaying && Music().currentData?.soundType == SoundType.BgmGamePlay);
        Play.WaitUntil(() => Ambience(AudioSourceState.Playing).Length > 0);

        // An early press can go unheard, so the key is pressed again until the pause is reached.
        // The wait ends at that point, so no further press can lift the pause.
        Play.WaitUntil(() =>
        {
            Play.Press(Key.Escape);
            return Play.Status == GameStatus.GamePause;
        });
        Play.Wait(0.5f);
        Assert.Empty(Ambience(AudioSourceState.Playing));
        // An empty list of playing sounds would also fit sounds that had been stopped; finding
        // paused ones shows that they are held.
        Assert.NotEmpty(Ambience(AudioSourceState.Paused));
    }

    [Theory]
    [InlineData("RESTART")]
    [InlineData("EXIT")]
    public void Leaving_at_any_moment_leaves_nothing_behind(string wayOut)
    {
        // The moments run one after another in the same session: at once, after some driving,
        // during a recovery, with a power-up in hand and on the second lap. The last one is why
        // the race has two laps.
        Action[] moments =
        [
            () => { },
            () => Play.Drive(8f),
            () => Play.Press(Key.R),
            () => DriveUntil(() => Game.currentPowerupType != PowerUpType.None),
            () => DriveUntil(() => Game.currentLap == 2),
        ];
        Play.SignUp();
        Play.StartTraining(MapUnits.All[2], laps: 2);
        // Counted during the intro, as the later count is, so the two can be compared.
        var vehicles = Stage.FindAll<AiCarContrtoller>().Count;
        Play.SkipIntro();
        foreach (var reach in moments)
        {
            reach();
            // Held on to so that the wait below watches this very object. Until it is gone, the
            // count of vehicles could still include those of the race being left.
            var left = MultiplayerPlayersController.instance;

            // The key does nothing while the bars move.
            Play.WaitUntil(() =>
            {
                Play.Press(Key.Escape);
                return Play.Status == GameStatus.GamePause;
            });
            Play.Click(wayOut);
            Play.WaitUntil(() => left.IsGone);
            // RESTART leads back to an intro by itself, whereas EXIT ends in the menus and needs a
            // new race to be started.
            if (wayOut == "EXIT")
            {
                Play.WaitForScreen(ScreenName.ModeSelectionScreen);
                Play.StartTraining(MapUnits.All[2], laps: 2);
            }

            Play.WaitForStatus(GameStatus.Intro);
            Assert.Equal(vehicles, Stage.FindAll<AiCarContrtoller>().Count);
            AssertFreshRace();
        }

        // None of the abandoned races may have paid anything.
        Assert.Equal(StartingBalance, Play.Balance);
    }

    [Theory]
    [InlineData(Fault.Dropped)]
    [InlineData(Fault.LostAnswer)]
    public void A_result_that_cannot_be_posted_is_delivered_before_the_next_race_and_counted_once(Fault fault)
    {
        Play.SignUp();
        Play.StartTraining(traffic: false);
        Play.SkipIntro();
        // The result is posted when the result screen opens, so the fault has to be in place
        // before the finish. Always keeps it up for repeated attempts as well.
        Play.Server.Faults.Inject("trainingmode_result", fault, FaultOptions.Always);
        var place = FinishAndSeeResult();
        // The stored result is what outlives the relaunch, so the game must not be closed before
        // it has been written.
        Play.WaitUntil(() => Preferences.Has(PreferenceKeys.PendingTrainingResult));
        Play.Server.Faults.Clear();

        Play.Relaunch();
        Play.WaitForScreen(ScreenName.MainMenu);
        Play.StartTraining();

        // By the time the next race has started, the stored result must be gone and counted once:
        // second place gives 1080, while a double count would give 1160.
        Assert.False(Preferences.Has(PreferenceKeys.PendingTrainingResult));
        Assert.Equal(1, Game.trainingMode_RacesCompleted);
        Assert.Equal(StartingBalance + CoinsByPlace[place - 1], Play.Balance);
    }

    /// <summary>The result is posted as the screen opens, and its post can end while the dashboard's popup waits.</summary>
    [Fact]
    public void A_result_post_that_ends_while_the_dashboards_failure_waits_leaves_its_cancel_the_way_out()
    {
        Play.SignUp();
        Play.StartTraining(traffic: false);
        Play.SkipIntro();
        // A silent server keeps the post open, so it is still undecided when the dashboard request
        // fails.
        Play.Server.Faults.Inject("trainingmode_result", Fault.Silence);
        Play.DriveToFinish();
        Play.WaitForScreen(ScreenName.TrainingModeResultScreen, seconds: 6f);
        Play.Server.Faults.Inject("get_dashboarddetails", Fault.Dropped);
        Play.Click("CONTINUE");

        Play.WaitForText("Check your Internet connection and try again");
        // The order is the point here: the popup is up while nothing is stored yet, and the result
        // is stored only when the post gives up behind it. CANCEL must still work after that.
        Assert.False(Preferences.Has(PreferenceKeys.PendingTrainingResult));
        Play.WaitUntil(() => Preferences.Has(PreferenceKeys.PendingTrainingResult));
        Play.Click("CANCEL");

        Play.WaitUntil(() => Play.Runtime.WantsToQuit);
    }

    /// <summary>
    /// Returns the place, counted from 1. On the way it checks the timing of the result screen,
    /// which must still be absent 4.9 seconds after the finish and be there within another 0.3.
    /// </summary>
    private int FinishAndSeeResult()
    {
        Play.DriveToFinish();
        Play.Wait(4.9f);
        Assert.NotEqual(ScreenName.TrainingModeResultScreen, Play.Screen);
        Play.WaitForScreen(ScreenName.TrainingModeResultScreen, seconds: 0.3f);
        Play.Wait(2f);
        return Play.WaitFor<TraningModeResultScreen>().playerRank;
    }

    /// <summary>
    /// Leaves the autopilot on when the condition is met. The long limit leaves room for a whole
    /// lap.
    /// </summary>
    private void DriveUntil(Func<bool> condition)
    {
        Play.Autopilot = true;
        Play.WaitUntil(condition, seconds: 150f);
    }

    /// <summary>From the intro on: nothing is carried over, and the car answers to the keys.</summary>
    private void AssertFreshRace()
    {
        Assert.Equal((1f, 1, 0f), (Clock.Scale, Game.currentLap, Game.overallTime));
        Assert.Equal((PowerUpType.None, false), (Game.currentPowerupType, Game.carExploded));
        Assert.Empty(Game.lapsCompletedTime);
        // Inactive bodies are included, so a car of the previous race that was merely hidden would
        // be found too.
        Assert.Single(Stage.FindAll<RigidBody>(includeInactive: true), body => body.Node.Tag == Tags.Player);
        Play.SkipIntro();
        Play.Hold(1f, Key.W);
        Assert.Equal(ScreenName.GameHudTraining, Play.Screen);
        // One second of driving should put about one second on the clock. A time carried over, or
        // a clock that had run during the intro, would fall outside this range.
        Assert.InRange(Game.overallTime, 0.9f, 1.2f);
        Assert.True(Play.Car.speed > 10f);
    }
}
