/*
 * Ends an online race or the search for one, whether the player leaves or the server breaks off.
 * Server events go through EndConnection, which uses Phase and _screenStatus to choose between
 * returning to the lobby, keeping the message until the race scene is loaded, and ending the race.
 * The paths that leave a race or the lobby's search meet in CloseSocketConnection, which drops the
 * socket and the data of the room.
 */
namespace Zelko.Game.Multiplayer;

// Closing the connection, and telling the player when the server or the line has done so.
public sealed partial class MySocketManager
{
    /// <summary>Why the connection ended while the race scene was loading; shown once there is a scene to show it in.</summary>
    private string closeConnectionWhenSceneLoading = "";

    /// <summary>The title that goes with it.</summary>
    private string closeTitleWhenSceneLoading = "";

    private static PopupManager Popup => PopupManager.instance;

    /// <summary>
    /// May be called again after the connection is gone, as EndRace followed by ExitMultiplayer
    /// does: the socket is then null and the collections are empty.
    /// </summary>
    public void CloseSocketConnection()
    {
        Countdowns.RemoveEvent(ConnectionClock);
        player_JoinOrder = 0;
        StopRoutines();
        Game.ShowPing(false);
        _playersData.Clear();
        _listeningEvents.Clear();
        _socket?.Close();
        _socket = null;
    }

    public void HighPingCloseSocketConnection(string message)
    {
        ReturnToLobby();
        Popup.ShowPopup(message, "LOW NETWORK", "OK");
    }

    /// <summary>Leaves the race for the list that it was chosen from.</summary>
    public void ExitMultiplayer()
    {
        Screens.ShowLoading(false);
        AudioManager.Instance.bgmGrp.Stop();
        CloseSocketConnection();
        // Set before the scene is loaded, so that the lobby can open the list the race was chosen
        // from.
        ScreensManager.deepLinkScreen = IsTournament
            ? ScreenName.TournamentScreen
            : ScreenName.MultiplayerRoomsSelection;
        ManageScenes.LoadScene(Scenes.Reruveroz_I);
    }

    /// <summary>
    /// The message field names the kind of error and data holds the text for the player. Other
    /// kinds are ignored.
    /// </summary>
    private void OnErrorEvent(Error error)
    {
        switch (error.message)
        {
            case "Authentication":
                EndConnection(error.data ?? "", "ERROR");
                break;
            case "Info":
                EndConnection(error.data ?? "", "INFO");
                break;
            case "carsoldout":
                // The data has the form text|unit: "Sold|42" gives the text "Sold" and unit 42.
                // Split returns at least one element, so the text at index 0 exists even if data
                // is null.
                OfferAnotherCar((error.data ?? "").Split('|'));
                break;
        }
    }

    private void OnClosedConnectionEvent(string message) => EndConnection(message, "ALERT!");

    private void OnRoomExpiredEvent(string message) => EndConnection(message, "ALERT");

    private void OnNoResultEvent(string message) => EndRace(message, "RACE ENDED!", "CONTINUE");

    private void OfferAnotherCar(string[] textAndUnit)
    {
        // Another car can be offered only while no race is under way; after that the sold-out car
        // ends the connection.
        if (Phase != GameStatus.None)
        {
            EndConnection(textAndUnit[0], "CAR SOLD OUT");
            return;
        }

        ReturnToLobby();
        Player.RemoveShownCar();
        // Without a readable number unit_id keeps its value.
        if (textAndUnit is [_, var unit, ..] && int.TryParse(unit, out var replacement))
            unit_id = replacement;
        Popup.ShowPopup(
            textAndUnit[0],
            "CAR SOLD OUT",
            "CONTINUE",
            "BACK",
            yesAction: () => MultiplayerRoomSelectionScreen.InScene.StartMultiplayerRace(false),
            noAction: Player.CarSoldOutBackClick
        );
    }

    /// <summary>
    /// Before a race the player goes back to the lobby and sees the popup there. While the race
    /// scene loads, the text is put aside, with the title in place of an empty message. At other
    /// times the race ends.
    /// </summary>
    private void EndConnection(string message, string title)
    {
        if (Phase == GameStatus.None)
        {
            ReturnToLobby();
            Popup.ShowPopup(message, title, "OK");
        }
        else if (_screenStatus == MultiplayerScreenStatus.WaitingToLoadTheGameScene)
        {
            (closeConnectionWhenSceneLoading, closeTitleWhenSceneLoading) = (message == "" ? title : message, title);
        }
        else
        {
            EndRace(message, title, "OK");
        }
    }

    private void ReturnToLobby()
    {
        CloseSocketConnection();
        Screens.HideLoading();
        MatchMakingScreen.LeaveIfShown();
    }

    private void EndRace(string message, string title, string button)
    {
        // Set first, because callbacks that arrive late, such as the one that opens the waiting
        // screen, check for Result and then leave things alone.
        Phase = GameStatus.Result;
        HideReconnectionPopup();
        Popup.ShowPopup(message, title, button, yesAction: ExitMultiplayer);
        // Removed here because CloseSocketConnection stops the connection clock but not the race
        // clock.
        Countdowns.RemoveEvent(RaceClock);
        CloseSocketConnection();
        AudioManager.Instance.PlayOnGameFinishSounds();
    }
}
