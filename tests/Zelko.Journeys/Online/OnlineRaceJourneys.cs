/*
 * Plays whole online races and checks the outcome: a win that is paid, a timeout, a race without
 * finishers, and one disturbed by malformed messages. Each test sets any time limit before
 * joining, lets the harness drive or stand still, and then compares result rows, coins or the log.
 * Hear sends the malformed events both during the search and during the race.
 */
namespace Zelko.Journeys.Online;

public sealed class OnlineRaceJourneys : OnlineJourney
{
    [Fact]
    public void ALonePlayerIsMatchedRacesRivalsWinsAndIsPaid()
    {
        Play.OpenPots(City, laps: 2, traffic: false);
        Play.JoinQueue(Pot);
        Assert.True(Play.Shows("1/5") && Play.Shows(" ms"));
        // Joining the queue is free; the fee is taken once the match is made, as the next balance
        // shows.
        Assert.Equal(StartingCoins, CoinsOnServer());
        Play.WaitUntil(() => Play.OnlineStatus > MultiplayerScreenStatus.Matching, seconds: 10f);
        Assert.Equal(StartingCoins - Fee, CoinsOnServer());
        // The texts are awaited one after another, so they have to appear in this order.
        Array.ForEach(["MATCH FOUND", "Loading Track", "Opponents Ready", "Validating"], text =>
            Play.WaitForText(text)
        );

        Play.WaitForStatus(GameStatus.Race);
        Assert.False(MultiplayerPlayersController.instance.skippedIntroMultiplayer);
        Play.DriveToFinish();
        Assert.Equal(1, Hud.playerRank);
        Play.WaitForText("completed the race!", 60f);
        Play.WaitForScreen(ScreenName.ResultScreen, 60f);

        // The HUD counts the rivals' laps from their positions alone.
        Assert.All(Hud.playerPositions, racer => Assert.Equal((2, true), (racer.currentLapIndex, racer.raceCompleted)));
        Assert.Same(ResultRows[0], OwnRow);
        Assert.Equal(RaceTimes.ToMilliseconds(Socket.raceCompletedTime), OwnRow._finishTimeText.Value);
        Assert.NotEqual("0", OwnRow._perfectRacerText.Value);

        Play.Click("NEXT RACE", 20f);
        Play.WaitForScreen(ScreenName.MultiplayerRoomsSelection);
        // From 1,150 to 1,600 coins: even the lower end lies above the starting 1,000, so the
        // winnings must have more than covered the fee.
        Assert.InRange(Play.Balance, StartingCoins - Fee + 250, StartingCoins + 600);
        Assert.False(PopupManager.instance.isActive);
        Assert.DoesNotContain(Play.Log, entry => entry.Level != LogLevel.Info);
    }

    [Fact]
    public void APlayerWhoStandsStillTimesOutAndIsPlacedLast()
    {
        Play.Server.Races.TimeLimit = TimeSpan.FromSeconds(100);
        Play.StartOnlineRace(City, traffic: false, pot: Pot);
        // Lets the race begin first, so that the 105 seconds below cover the limit of 100 and not
        // the intro as well.
        WaitFor(MultiplayerScreenStatus.InRace);
        Play.WaitUntil(() => Play.OnlineStatus == MultiplayerScreenStatus.TimeOutWaitingForResult, 105f);
        Play.WaitForScreen(ScreenName.ResultScreen);

        Assert.Same(ResultRows[4], OwnRow);
        // Running out of time is no ground for a refund, unlike a race in which nobody finishes.
        Assert.Equal(StartingCoins - Fee, CoinsOnServer());
    }

    [Fact]
    public void ARaceThatNobodyFinishesIsVoidAndRefunded()
    {
        // Ten seconds are too few for the rivals as well, so there is no winner to pay and the 100
        // coins have to come back.
        Play.Server.Races.TimeLimit = TimeSpan.FromSeconds(10);
        Play.StartOnlineRace(City, traffic: false, pot: Pot);
        Play.WaitForText("RACE ENDED!");
        Play.Click("CONTINUE");
        Play.WaitForScreen(ScreenName.MultiplayerRoomsSelection);

        Assert.Equal(StartingCoins, Play.Balance);
    }

    [Fact]
    public void NonsenseFromTheRaceServerIsPassedOver()
    {
        Play.OpenPots(City, traffic: false);
        Play.JoinQueue("FREE");
        // These arrive before the race, with wrong types, missing arguments and broken JSON; the
        // match must still lead to a race.
        Hear(
            ("rg", ["x"]),
            ("mt", [5]),
            ("mf", [1, 2]),
            ("sp", ["{", 1]),
            ("srt", ["x"]),
            ("si", ["a"]),
            ("sr", [null]),
            ("fr", [42]),
            ("cc", [new { text = "" }]),
            ("error", ["x"]),
            ("od", ["a", "b"]),
            ("or", ["nope", 1])
        );
        Play.WaitForStatus(GameStatus.Race, 60f);
        // The same during the race, with indexes far out of range, a value that is not a number
        // and a text of 200,000 digits added.
        Hear(
            ("up", ["1|nan|x|y|z|w"]),
            ("up", [5]),
            ("up", [new string('9', 200_000)]),
            ("pu", [1, "x"]),
            ("pu", [99, 9999, "Boost", 5]),
            ("pt", ["a"]),
            ("pt", [9999, 99, 1e30]),
            ("rc", ["x", "y"]),
            ("rcp", ["x"]),
            ("fr", ["{}"]),
            ("cc", [new[] { 1 }])
        );
        Play.FinishOnlineRace();

        Assert.Equal(RaceTimes.ToMilliseconds(Socket.raceCompletedTime), OwnRow._finishTimeText.Value);
        // Warnings about the nonsense are allowed, but nothing more severe.
        Assert.DoesNotContain(Play.Log, entry => entry.Level > LogLevel.Warning);
    }

    private void Hear(params (string Name, object?[] Arguments)[] events)
    {
        foreach (var (name, arguments) in events)
            Play.HearFromRaceServer(name, arguments);
        // Gives the game a second to handle the events before the test goes on.
        Play.Wait(1f);
    }
}
