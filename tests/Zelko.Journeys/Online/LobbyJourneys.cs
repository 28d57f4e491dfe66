/*
 * Covers what happens between choosing a pot and the start of a race: the balance check, the
 * confirmation, the connection test, the search for opponents and a car that is no longer
 * available. The base constructor signs up a new player and the constructor here opens the pots,
 * so each test begins on that screen with 1,000 coins. From there the tests click through the
 * screens, set faults on the server or play messages from the race server.
 */
namespace Zelko.Journeys.Online;

public sealed class LobbyJourneys : OnlineJourney
{
    public LobbyJourneys() => Play.OpenPots(City, traffic: false);

    [Fact]
    public void APotIsCheckedAgainstTheBalanceRememberedAndConfirmedUntilTicked()
    {
        Play.Click("500 ZC");
        Play.Click("2,000 ZC");
        Play.WaitForText("INSUFFICIENT ZC");
        Play.Click("OK");
        Play.WaitForText("1,250 ZC");

        Play.Click("RACE NOW");
        // The question names 500, which shows that the refused pot of 2,000 did not stay selected.
        Play.WaitForText("Do you want to proceed with 500 ZC");
        Play.Click("Don't ask me again");
        // The tick must count even though the answer is NO: after the relaunch, RACE NOW has to
        // lead to the search without asking.
        Play.Click("NO");

        Play.Relaunch();
        Play.WaitForScreen(ScreenName.MainMenu);
        Play.ClickThroughToPots();
        Play.Click("RACE NOW");
        Play.WaitForScreen(ScreenName.MatchMakingScreen);
        // No pot was clicked after the relaunch, so the index can only come from the remembered
        // choice.
        Assert.Equal(3, Socket.potIndex);
    }

    [Fact]
    public void AServerThatIsAwayOrSlowIsReportedAndCanBeTriedAgain()
    {
        Play.Server.Faults.Offline = true;
        Play.Click("RACE NOW");
        Play.Wait(14f);
        Play.WaitForText("Unable to connect server. Try again!", 3f);

        // The first is too slow for the server's limit, the second for the gate's own.
        Play.Server.Faults.Offline = false;
        foreach (
            var (milliseconds, button, message) in ((int, string, string)[])
                [(400, "RETRY", "too slow"), (700, "RACE NOW", "Poor Internet")]
        )
        {
            // The first round starts from the dialog that the offline attempt left open, hence
            // RETRY. Its OK leads back to the pots, so the second round has to use RACE NOW.
            Play.Server.Faults.SocketDelay = TimeSpan.FromMilliseconds(milliseconds);
            Play.Click(button);
            Play.WaitForText("LOW NETWORK");
            Assert.True(Play.Shows(message));
            Play.Click("OK");
        }
    }

    [Fact]
    public void ASearchThatRunsOutCanBeRepeatedAndCostsNothing()
    {
        // A race for three real players cannot fill up with one, so the search is certain to run
        // out.
        Play.Server.Races.PlayersOnly = 3;
        Play.JoinQueue(Pot);
        // Escape must not end the search, or the message awaited next would not come.
        Play.Press(Key.Escape);
        Play.WaitForText("MATCH NOT FOUND", 63f);
        Play.Click("YES");
        // A countdown near its beginning shows that YES started a full new search.
        Play.WaitForText("00:58");

        var seen = new HashSet<string>();
        var flickering = Stage.FindAll<MatchMakingScreen>()[0].playersNameListsText[1];
        // Add returns false for a name already seen, so the count matters only when a new one
        // turns up, and the wait ends at the fourth different name.
        Play.WaitUntil(() => seen.Add(flickering.Value) && seen.Count > 3, 5f);
        Assert.True(Play.Shows("1/3"));
        Play.WaitForText("MATCH NOT FOUND", 63f);
        Play.Click("NO");
        Play.WaitForScreen(ScreenName.MultiplayerRoomsSelection);
        Assert.Equal(StartingCoins, CoinsOnServer());
    }

    [Fact]
    public void ACarThatIsGoneIsReplacedAndAnEndedSessionLeavesNoCountdownBehind()
    {
        // Gives the selected car a unit that the server reports as sold. After CONTINUE the search
        // must go on with unit 101 in its place.
        Player.SelectedCar.unit_id = 124;
        Play.Click("RACE NOW");
        Play.WaitForText("CAR SOLD OUT");
        Play.Click("CONTINUE");
        Play.WaitForScreen(ScreenName.MatchMakingScreen);
        Assert.Equal(101, Socket.unit_id);

        NetworkManager.instance.GetApiData("logout", [], _ => Play.CutConnection(0f));
        Play.WaitForText("Your session has ended");
        Play.Click("OK");
        // Longer than the 63 seconds another test allows for a search to run out, so a countdown
        // still running would have opened its popup by now.
        Play.Wait(65f);
        Assert.Equal((ScreenName.MultiplayerRoomsSelection, false), (Play.Screen, PopupManager.instance.isActive));
    }

    [Fact]
    public void ACarSoldOutWithoutAReplacementKeepsTheCar()
    {
        Play.JoinQueue();
        var unit = Socket.unit_id;
        // The message carries a text but no other unit, so CONTINUE must keep the one noted above.
        Play.HearFromRaceServer("error", new { message = "carsoldout", data = "This car is gone." });
        Play.WaitForText("CAR SOLD OUT");
        Assert.True(Play.Shows("This car is gone."));

        Play.Click("CONTINUE");
        Play.WaitForScreen(ScreenName.MatchMakingScreen);
        Assert.Equal(unit, Socket.unit_id);
    }

    [Fact]
    public void TheRefreshButtonRecoversFromAFailureAndGoesAfterItsThirdUse()
    {
        var refresh = MultiplayerRoomSelectionScreen.InScene.refreshButton;
        Play.Server.Faults.Inject("get_currentut", Zelko.Server.Faults.Fault.HttpError);
        Play.Click(refresh);
        Play.Click("CANCEL");
        // The attempt that failed and was cancelled counts as the first use, which makes this the
        // second and the next the third. The longer limit there gives the button time to become
        // clickable again.
        Play.Click(refresh);
        Play.Click(refresh, seconds: 18f);
        Play.WaitUntil(() => !refresh.Node.Active, 18f);
    }

    [Fact]
    public void TheRaceModeListOpensItsRoomsAndStartsAPractice()
    {
        // The list is not active in the scene, so it has to be searched for among inactive nodes
        // and switched on by hand.
        var list = Stage.FindAll<NewRaceModeScreen>(includeInactive: true)[0];
        list.Node.Active = true;
        Array.ForEach(["START", "500 ZC", "RACE NOW"], caption => Play.Click(caption));
        Assert.True(list.matchFoundPanel.Active);
        // STOP has to end the running search before BACK and PRACTICE can be reached.
        Array.ForEach(["STOP", "BACK", "PRACTICE", "START"], caption => Play.Click(caption));
        Play.WaitForStatus(GameStatus.Intro);
    }
}
