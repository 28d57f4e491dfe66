/*
 * Carries a click on the race button through to a registration with the race server and on to the
 * match-making screen. OnClick_RaceButton checks the balance and may ask about the fee, Enter
 * stores the pot, and StartMultiplayerRace gets the maps, connects and starts a 15 second clock.
 * OnRegistered or OnNoConnection ends that wait.
 */
namespace Zelko.Game.Multiplayer;

// From the race button to the registration with the race server.
public sealed partial class MultiplayerRoomSelectionScreen
{
    private const string ConnectionClock = nameof(TimerEventType.MultiplayerErrorTime);
    private const int ConnectionSeconds = 15;

    private static MySocketManager Socket => MySocketManager.instance;

    public void OnClick_RaceButton()
    {
        AudioManager.Play(SoundType.ButtonClick);
        if (_race_Uties.ElementAtOrDefault(selected_Index) is not { } pot)
            return;

        // Checked again here, because OnSelectRoom sets selected_Index before its own check and
        // leaves it on a pot that is too dear.
        if (Profile.ut_balance < pot.ut)
        {
            ShowLowBalance(onOk: () => TurnOn(selected_Index));
            Game.AnalyticsLogEvent("competitive_mode", "insufficient_zc", $"pot_{pot.id}");
        }
        else if (pot.ut < 1 || GameDataManager.instance.userSettings.potSelectionChecker)
        {
            // A pot that costs less than 1 needs no confirmation, nor does any pot once
            // potSelectionChecker is set.
            Enter(pot);
        }
        else
        {
            ConfirmFee(pot);
        }
    }

    /// <summary>Connects for the race that was stored with <see cref="MySocketManager.UpdatePotIndex"/>.</summary>
    /// <param name="isContinueFromPopup">Goes back into an unfinished race instead of looking for a new one.</param>
    public void StartMultiplayerRace(bool isContinueFromPopup)
    {
        GameManager._gameMode = GameMode.COMPETITIVE;
        Game.CheckAndPreDownloadAllMaps(Connect, Retry);

        // Passes the same flag on, so a retry of a resumed race still resumes it.
        void Retry() => StartMultiplayerRace(isContinueFromPopup);

        void Connect()
        {
            Screens.ShowLoading(false);
            Socket.ConnectToSocket(isContinueFromPopup);
            Socket.RegisterCustomAction(MySocketManager.RegisterAction, OnRegistered);
            // Passes null where the match-making screen passes its clock label, as this wait has
            // no display.
            EventTimer.instance.RegisterForTimer(ConnectionClock, ConnectionSeconds, null, () => OnNoConnection(Retry));
        }
    }

    /// <summary>
    /// CANCEL leaves the match-making screen only if it is the current one, which it is when the
    /// attempt came from that screen's try-again popup.
    /// </summary>
    private static void OnNoConnection(Action retry)
    {
        Socket.CloseSocketConnection();
        Screens.HideLoading();
        Popup.ShowPopup(
            "Unable to connect server. Try again!",
            "Error",
            "RETRY",
            "CANCEL",
            yesAction: retry,
            noAction: MatchMakingScreen.LeaveIfShown
        );
        Game.AnalyticsLogEvent(Socket.AnalyticsMode, "matchmaking", "connection_failed");
    }

    private void ConfirmFee(BetDetails pot)
    {
        Popup.checkerObj.Active = true;
        Popup.ShowPopup(
            $"Do you want to proceed with {pot.value}",
            "ALERT",
            "YES",
            "NO",
            yesAction: () => Answered(() => Enter(pot)),
            noAction: () => Answered(() => TurnOn(selected_Index))
        );

        // Turns the checker off before acting on either answer, so that it does not appear in a
        // popup that follows.
        static void Answered(Action then)
        {
            Popup.checkerObj.Active = false;
            then();
        }
    }

    private void Enter(BetDetails pot)
    {
        // The pot has to be stored first, as StartMultiplayerRace takes no pot and connects for
        // the stored one.
        Socket.UpdatePotIndex(pot.id, 0, -1);
        StartMultiplayerRace(false);
        Game.AnalyticsLogEvent("competitive_mode", $"pot_{pot.id}", "clicked");
        Game.AnalyticsLogEvent("competitive_mode", "matchmaking", "find_room");
    }

    private void OnRegistered(object? room)
    {
        // Left running, this clock would close the working connection when its 15 seconds are up.
        EventTimer.instance.RemoveEvent(ConnectionClock);
        Screens.HideLoading();
        // The message goes ahead of ShowScreen, because the match-making screen's Show uses the
        // room size and time taken from it.
        Screens.SendMessageToScreen(ScreenName.MatchMakingScreen, room);
        Screens.ShowScreen(ScreenName.MatchMakingScreen);
        ShowReady(false);
        SlideButtons(BackParked, RaceParked);
    }
}
