/*
 * Cuts the connection, or plays messages from the race server, at chosen moments of an online
 * race, and checks that race, fee and popups still come out right. Where the moment is a stage of
 * the online status, a test hooks Play.Ticked before it joins the queue, so that the stage cannot
 * pass unseen, and a captured variable keeps the action from being repeated where it must happen
 * once. The other tests start a race first and cut from the test body. WaitUntilReconnected from
 * the base class then spans the drop and the return.
 */
using static Zelko.Game.Multiplayer.MultiplayerScreenStatus;

namespace Zelko.Journeys.Online;

public sealed class DroppedConnectionJourneys : OnlineJourney
{
    [Theory]
    [InlineData(Matching)]
    [InlineData(WaitingForMatchFoundAck)]
    [InlineData(WaitingToLoadTheGameScene)]
    [InlineData(WaitingToLoadCarsAcknowledgement)]
    [InlineData(Intro)]
    [InlineData(RaceCompleteWaitingForResult)]
    public void ARaceIsFinishedAndChargedOnceWhereverTheConnectionIsCut(MultiplayerScreenStatus cutAt)
    {
        var wasCut = false;
        Play.Ticked += () =>
        {
            // The stage can last for many ticks and may still be current after the reconnect, so
            // wasCut, set just below, limits the cut to the first tick that sees it.
            if (!wasCut && Play.OnlineStatus == cutAt)
                Play.CutConnection(8f);
            wasCut |= Play.OnlineStatus == cutAt;
        };
        Play.OpenPots(City, traffic: false);
        Play.JoinQueue(Pot);
        Play.WaitForStatus(GameStatus.Race, 90f);
        Assert.Equal(StartingCoins - Fee, CoinsOnServer());
        Assert.Equal(5, Hud.playerPositions.Count);
        Play.FinishOnlineRace();

        // Without this check a stage that was never seen would let the test pass with no cut at
        // all.
        Assert.True(wasCut);
        Assert.Equal(RaceTimes.ToMilliseconds(Socket.raceCompletedTime), OwnRow._finishTimeText.Value);

        // A cut before the race has every other finish arrive, and each one counted once.
        var otherFinishers = ResultRows
            .Take(Socket.maxPlayers)
            .Count(row => row != OwnRow && row._finishTimeText.Value != "-");
        // Compares by the numeric order of the statuses, so a status inserted into the enum must
        // keep the stages before the race below InRace.
        if (cutAt < InRace)
            Assert.Equal(otherFinishers, Socket.raceCompletedPlayersCount);
    }

    [Theory]
    [InlineData("re", "ALERT")]
    [InlineData("cc", "ALERT!")]
    [InlineData("Info", "INFO")]
    [InlineData("Authentication", "ERROR")]
    public void WordFromTheServerDuringTheSceneLoadIsShownUnderItsOwnTitleOnceTheSceneIsThere(string said, string title)
    {
        const string Text = "The room has closed.";
        var told = false;
        Play.Ticked += () =>
        {
            if (told || Play.OnlineStatus != WaitingToLoadTheGameScene)
                return;
            told = true;
            // The two short names are events of their own with the text as argument. The other
            // cases travel as an error event, whose message field decides the title.
            if (said is "re" or "cc")
                Play.HearFromRaceServer(said, Text);
            else
                Play.HearFromRaceServer("error", new { message = said, data = Text });
        };
        Play.OpenPots(City, traffic: false);
        Play.JoinQueue(Pot);
        Play.WaitUntil(() => PopupManager.instance.isActive, 90f, "the popup");

        var popup = PopupManager.instance;
        // The scene is compared together with the texts because the word was sent while the scene
        // was still loading: the popup must have waited for it.
        Assert.Equal(
            (title, Text, Scenes.Game_Play),
            (popup.titleText.Value, popup.msgText.Value, ManageScenes.CurrentScene)
        );
        Play.Click("OK");
        Play.WaitForScreen(ScreenName.MultiplayerRoomsSelection, 60f);
    }

    [Theory]
    [InlineData(WaitingToLoadCarsAcknowledgement, true)]
    [InlineData(InRace, false)]
    public void AnOpponentsCarIsTakenOffWhenHeDropsExceptWhileTheLoadedCarsAwaitTheServer(
        MultiplayerScreenStatus dropAt,
        bool kept
    )
    {
        // Holds the join order of the dropped rival, and -1 as long as nobody has been dropped.
        var rival = -1;
        Play.Ticked += () =>
        {
            if (rival >= 0 || Play.OnlineStatus != dropAt)
                return;
            // Picks a join order that is not the player's own: 0, or 1 if the player holds 0.
            rival = Socket.player_JoinOrder == 0 ? 1 : 0;
            Play.HearFromRaceServer("od", rival, Socket.maxPlayers - 1);
        };
        Play.OpenPots(City, traffic: false);
        Play.JoinQueue(Pot);
        Play.WaitForStatus(GameStatus.Race, 90f);
        // The online status may reach the wanted stage later than the game status reaches Race, so
        // the drop itself is awaited before looking for the car.
        Play.WaitUntil(() => rival >= 0, 10f);
        Play.Wait(1f);

        Assert.Equal(kept, MultiplayerPlayersController.instance.GetOpponentTransform(rival) is not null);
    }

    [Fact]
    public void MidRaceThePopupCannotBeDismissedAndALapOrFinishInTheDarkStillCounts()
    {
        Play.StartOnlineRace(City, laps: 2, traffic: false);
        Play.Drive(5f);
        Play.CutConnection(0.1f);
        WaitUntilReconnected();

        Play.CutConnection(10f);
        // The popup has to appear well within the ten seconds of the cut, which leaves time to try
        // Escape and to see that the car stands still while it is open.
        Play.WaitForScreen(ScreenName.ReconnectionPopup, 3.5f);
        var frozenAt = PositionOf(0);
        Play.Press(Key.Escape);
        Play.Wait(1f);
        Assert.Equal((ScreenName.ReconnectionPopup, frozenAt), (Play.Screen, PositionOf(0)));
        WaitUntilReconnected();
        Play.Wait(1f);
        Assert.Equal((ScreenName.GameHudMultiplayer, GameStatus.Race), (Play.Screen, Play.Status));
        // One second after the return the car must be over 100 units further on, so it has caught
        // up with the race and not merely driven on from where it froze.
        Assert.True(Vector3.Distance(frozenAt, PositionOf(0)) > 100f);

        foreach (var lap in (int[])[1, 2])
        {
            // Waits until the car is far into the lap, so that the line is crossed during the 14
            // seconds without a connection: the end of the lap in the first round, the finish in
            // the second.
            Play.WaitUntil(
                () => GameManager.instance.currentLap == lap && ScoreManager.instance.currentTrackpointIndex > 125,
                100f
            );
            Play.CutConnection(14f);
            WaitUntilReconnected();
        }

        Play.WaitForScreen(ScreenName.ResultScreen, 60f);
        Assert.Equal(RaceTimes.ToMilliseconds(Socket.raceCompletedTime), OwnRow._finishTimeText.Value);
    }

    [Fact]
    public void ADropThatOutlastsTheRaceEndsInItsResult()
    {
        Play.StartOnlineRace(City, traffic: false);
        Play.CutConnection(100f);
        Play.WaitForScreen(ScreenName.ResultScreen, 120f);

        // The player never reports a finish, so the last of the five rows is the right place.
        Assert.Same(ResultRows[4], OwnRow);
    }

    [Fact]
    public void ASessionThatEndsMidRaceLeavesTheRaceByItsPopup()
    {
        Play.StartOnlineRace(City, traffic: false);
        Play.Drive(2f);
        // The cut is made in the answer to the logout, so the reconnect meets a session that has
        // already ended.
        NetworkManager.instance.GetApiData("logout", [], _ => Play.CutConnection(0f));
        Play.WaitForText("Your session has ended");
        Assert.Equal(GameStatus.Result, Play.Status);

        Play.Click("OK");
        Play.WaitForScreen(ScreenName.LoginScreen, 30f);
        Assert.False(Socket.HasConnection);
    }

    [Fact]
    public void ATrackThatCannotBeLoadedIsReportedAndLeadsBackToThePots()
    {
        Play.Ticked += () =>
        {
            // Written again on every tick of this stage, so that a name set by the game in the
            // meantime does not survive into the loading.
            if (Play.OnlineStatus == WaitingForMatchFoundAck)
                GameManager.instance.base_map = "NOWHERE_NOON";
        };
        Play.OpenPots(City, traffic: false);
        Play.JoinQueue("FREE");
        Play.WaitForText("Operation failed", 30f);
        // A failed load must leave neither the loading screen nor the connection behind.
        Assert.False(Screens.isLoadingOpened);
        Assert.False(Socket.HasConnection);

        Play.Click("OK");
        Play.WaitForScreen(ScreenName.MultiplayerRoomsSelection, 30f);
    }
}
