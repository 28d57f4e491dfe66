/*
 * Handles the buttons that lead away from the result. Continue, garage and home go through Leave,
 * which removes the victory effect and logs the choice, and then part by scene: in the race scene
 * they leave the race, in the menus they only rearrange screens. The leaderboard opens over the
 * result.
 */
namespace Zelko.Game.Presentation;

// The four ways on.
public sealed partial class RaceResultScreen
{
    private const int DailyBoard = 1,
        TournamentBoard = 2;

    public void OnClick_Leaderboard()
    {
        // Only logged, without Leave, because the result stays open underneath.
        LogChoice("leaderboard");
        GameManager.instance.leaderBoardModeType = IsTournament ? TournamentBoard : DailyBoard;
        var board = IsTournament ? ScreenName.TournamentInfoScreen : ScreenName.LeaderBoard;
        Screens.CheckAndLoadScreen(board, () =>
        {
            if (IsTournament)
                Screens.SendMessageToScreen(board, Socket.tournamentEventId, Socket.isMegaRace);
            // Show brought the result to the front, so the board has to be raised above it.
            Screens.CheckAndGetScreen<Screen_Base>(board)?.Node.BringToFront();
            Screens.ShowScreen(board);
        });
    }

    public void OnClick_Continue()
    {
        Leave("next_race");
        if (InRaceScene)
        {
            Socket.ExitMultiplayer();
            return;
        }

        var lobby = IsTournament ? ScreenName.TournamentScreen : ScreenName.MultiplayerRoomsSelection;
        Screens.HideTopScreen(false);
        Screens.ShowScreen(lobby);
    }

    public void OnClick_Garage()
    {
        Leave("garage");
        if (InRaceScene)
        {
            LoadMenus(ScreenName.Garage_CarSelection);
            return;
        }

        Screens.CloseScreensTill(ScreenName.MainMenu, false);
        Screens.GetScreen<MainScreen>(ScreenName.MainMenu)!.OpenGarage();
    }

    public void OnClick_Home()
    {
        Leave("home");
        // Cleared after Leave, because LogChoice reads the mode from this field.
        Socket.isMegaRace = 0;
        if (InRaceScene)
            LoadMenus(ScreenName.MainMenu);
        else
            Screens.CloseScreensTill(ScreenName.MainMenu, false);
    }

    private static void LogChoice(string choice) =>
        GameManager.instance.AnalyticsLogEvent("game_result", IsTournament ? "tournament" : "competitive", choice);

    private static void LoadMenus(ScreenName opening)
    {
        Screens.ShowLoading(false);
        Socket.CloseSocketConnection();
        AudioManager.Instance.JustStopSounds();
        // Static, so the choice outlasts the scene change; it has to be set before the load.
        ScreensManager.deepLinkScreen = opening;
        ManageScenes.LoadScene(Scenes.Reruveroz_I);
    }

    private void Leave(string choice)
    {
        DestroyAnimParticles();
        LogChoice(choice);
    }
}
