using Zelko.World.Tables;

namespace Zelko.Harness;

// The road through an online race. Once it runs, it is driven like a training race.
public sealed partial class Playthrough
{
    /// <summary>From the queue to the intro, with time to spare.</summary>
    private const float MatchSeconds = 40f;

    public MultiplayerScreenStatus OnlineStatus => MySocketManager.instance._screenStatus;

    /// <summary>Clicks from the dashboard into an online race against rivals, and waits until it runs.</summary>
    /// <param name="pot">The pot's caption.</param>
    public void StartOnlineRace(MapUnit? map = null, int laps = 1, bool traffic = true, string pot = "FREE")
    {
        OpenPots(map, laps, traffic);
        JoinQueue(pot);
        WaitForStatus(GameStatus.Intro, MatchSeconds);
        WaitForStatus(GameStatus.Race);
    }

    /// <summary>Fixes the next race's venue, and clicks from the dashboard or the race modes to the pots.</summary>
    public void OpenPots(MapUnit? map = null, int laps = 1, bool traffic = true)
    {
        (Server.Races.Map, Server.Races.Laps, Server.Races.WithoutTraffic) = (map, laps, !traffic);
        ClickThroughToPots();
    }

    public void ClickThroughToPots()
    {
        if (Screen == ScreenName.MainMenu)
            Click("RACE");
        if (Screen != ScreenName.MultiplayerRoomsSelection)
        {
            WaitForScreen(ScreenName.ModeSelectionScreen);
            Click("COMPETITIVE");
            Click("START");
        }

        WaitForScreen(ScreenName.MultiplayerRoomsSelection);
    }

    /// <summary>Enters a pot, confirming its fee if asked, and waits for the matchmaking screen.</summary>
    public void JoinQueue(string pot = "FREE")
    {
        Click(pot);
        Click("RACE NOW");
        if (PopupManager.instance.isActive)
            Click("YES");
        WaitForScreen(ScreenName.MatchMakingScreen);
    }

    /// <summary>Drives to the finish, and waits for the others and for the result screen.</summary>
    public void FinishOnlineRace()
    {
        DriveToFinish();
        WaitForScreen(ScreenName.ResultScreen, SlowestLapSeconds);
    }

    /// <summary>Drops the race connection, and turns its reconnections away for a while.</summary>
    public void CutConnection(float seconds) =>
        Server.CutSockets(TimeSpan.FromSeconds(seconds), GameDataManager.instance.Token);

    /// <summary>Has the race server send this player an event, which may be one that it would never send.</summary>
    public void HearFromRaceServer(string name, params object?[] arguments) =>
        Server.TellSockets(GameDataManager.instance.Token, name, arguments);
}
