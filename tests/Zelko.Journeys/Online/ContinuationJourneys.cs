/*
 * Checks what becomes of an online race when the game is closed during it or after the player's
 * finish. The tests note what they need, close the game through RestartAndContinue or a plain
 * Relaunch, and compare the restarted game with those notes or with the server's ledger. Whatever
 * belongs to the first run has to be read before the restart.
 */
namespace Zelko.Journeys.Online;

public sealed class ContinuationJourneys : OnlineJourney
{
    [Fact]
    public void ARestartMidRaceRestoresPlaceLapAndClock()
    {
        Play.StartOnlineRace(City, laps: 2, pot: Pot);
        Play.Autopilot = true;
        Play.WaitUntil(() => GameManager.instance.currentLap == 2, 150f);
        Play.Drive(12f);
        // The start is noted as a UTC moment, so the later comparison does not depend on
        // Clock.RealTime keeping its zero across the restart. With a start at 20 and a clock at
        // 80, it lies 60 seconds before now.
        var (place, began) = (
            Play.Car.Node.Position,
            Play.Time.GetUtcNow().AddSeconds(Socket.raceStartedTime - Clock.RealTime)
        );

        RestartAndContinue(secondsClosed: 5);
        Play.WaitForStatus(GameStatus.Race);
        Assert.InRange(Vector3.Distance(place, Play.Car.Node.Position), 0f, 30f);
        Assert.Equal((2, 1), (GameManager.instance.currentLap, GameManager.instance.lapsCompletedTime.Count));
        Assert.Equal(
            (Play.Time.GetUtcNow() - began).TotalSeconds,
            Clock.RealTime - Socket.raceStartedTime,
            tolerance: 1.5
        );
        // Going on with the race must not charge the fee again: 900 coins are expected, and a
        // second charge would leave 800.
        Assert.Equal(StartingCoins - Fee, CoinsOnServer());

        Play.FinishOnlineRace();
        Assert.Equal(RaceTimes.ToMilliseconds(Socket.raceCompletedTime), OwnRow._finishTimeText.Value);
    }

    [Theory]
    [InlineData(0, ScreenName.WaitingForResult)]
    [InlineData(60, ScreenName.ResultScreen)]
    public void ARestartAfterTheFinishLeadsToTheOthersOrStraightToTheResult(int secondsClosed, ScreenName expected)
    {
        Play.StartOnlineRace(City, traffic: false, pot: Pot);
        Play.DriveToFinish();
        WaitFor(MultiplayerScreenStatus.RaceCompleteWaitingForResult);

        // Reopened at once, the game still has rivals to wait for; after 60 seconds the race is
        // decided.
        RestartAndContinue(secondsClosed);
        Play.WaitForScreen(expected);
        // The game scene is expected just for the case that waits for the others; the finished
        // race must show its result without it.
        Assert.Equal(expected == ScreenName.WaitingForResult, ManageScenes.CurrentScene == Scenes.Game_Play);
        Play.WaitForScreen(ScreenName.ResultScreen, 60f);
        Assert.Same(ResultRows[0], OwnRow);

        Play.Click("NEXT RACE", 20f);
        Play.WaitForScreen(ScreenName.MultiplayerRoomsSelection);
        Assert.False(PopupManager.instance.isActive);
        Assert.True(Play.Balance > StartingCoins);
    }

    /// <summary>The ledger moves without a request of the player's, so the shown balance is behind it until the next start.</summary>
    [Fact]
    public void ARaceLeftAfterTheFinishIsDecidedWithoutThePlayerAndTheNextStartShowsItsWinnings()
    {
        Play.StartOnlineRace(City, traffic: false, pot: Pot);
        Play.DriveToFinish();
        WaitFor(MultiplayerScreenStatus.RaceCompleteWaitingForResult);

        Play.Relaunch();
        // The offer to continue is left unanswered, so the race has to be decided without this
        // player's game taking part.
        Play.WaitForText("Last race is still active");
        Assert.True(Play.Server.HasRaceUndecided(Player.EmailId));
        Assert.Equal(StartingCoins - Fee, Play.Balance);

        Play.WaitUntil(() => !Play.Server.HasRaceUndecided(Player.EmailId), 120f);
        Assert.True(Play.Server.LedgerTotal(Player.EmailId) > StartingCoins);
        Play.Relaunch();
        Play.WaitForScreen(ScreenName.MainMenu);
        Assert.Equal(Play.Server.LedgerTotal(Player.EmailId), Play.Balance);
    }
}
