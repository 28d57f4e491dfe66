/*
 * Handles the loss and return of the player's own link and of the other racers'. A drop ends the
 * steady ping and starts a grace period; on the link's return OnSocketReconnected stops that and,
 * after a short pause, EmitUserReconnect reports the current status. The answer brings the roster
 * up to date first, and then the step that was interrupted is repeated or resumed according to
 * _screenStatus and Phase. Events about other racers share OnOpponentDisconnect and
 * OnOpponentReconnected with that update.
 */
using static Zelko.Game.Multiplayer.MultiplayerScreenStatus;

namespace Zelko.Game.Multiplayer;

// Dropped connections: the player's own, and the other racers'.
public sealed partial class MySocketManager
{
    /// <summary>
    /// A link that returns within this time causes no popup.
    /// </summary>
    private const float GraceSeconds = 3f;
    private const float ResynchroniseAfterSeconds = 0.2f;

    /// <summary>A ping for which the indicator shows red and no number.</summary>
    private const float NoPingSeconds = 15f;

    /// <summary>
    /// Has three states despite its name. A regained link counts as disconnected until the server
    /// has answered with the race's state.
    /// </summary>
    private LinkState isDisconnected;

    private enum LinkState : byte
    {
        Connected,
        Resynchronising,
        Disconnected,
    }

    public bool isUserDisconnected => isDisconnected != LinkState.Connected;

    /// <summary>
    /// The statuses in which the race scene builds and removes cars as players come and go: not while the loaded cars
    /// wait for the server's word.
    /// </summary>
    private bool FollowsRoster =>
        _screenStatus is WaitingToLoadCars or >= WaitingToStartIntro and <= RaceCompleteWaitingForResult;

    private static void HideReconnectionPopup()
    {
        if (Screens.currentScreen == ScreenName.ReconnectionPopup)
            Screens.HideTopScreen(false);
    }

    private void OnSocketDisconnected()
    {
        // During the gate there is no race to return to, so a drop closes the connection without a
        // grace period.
        if (initialLatencyCheckedCount != 0)
        {
            HighPingCloseSocketConnection(Game.MultiplayerPoorNetworkMessage);
            return;
        }

        Game.FillPingValue(NoPingSeconds);
        isDisconnected = LinkState.Disconnected;
        // Makes the running chain outdated: its pending answer or delay finds a different number
        // and stops.
        pingChain++;
        pendingGuard = Delay(GraceSeconds, OnDisconnectGraceElapsed);
    }

    private static void OnDisconnectGraceElapsed()
    {
        // Only a running race changes phase; ResumeRace sets it back. The intro and countdown keep
        // theirs but show the popup too, while a player who has finished sees the loss on the
        // waiting screen.
        if (Phase == GameStatus.Race)
            Phase = GameStatus.MultiplayerInGameReconnecting;
        if (Phase is GameStatus.MultiplayerInGameReconnecting or GameStatus.Intro or GameStatus.RaceCountDown)
            Race?.checkAndShowReconnectionPopup();
        else if (Phase == GameStatus.WaitingForResult)
            Race?.UpdatePlayersResultScreenDisconnectedStatus(false);
    }

    private void OnSocketReconnected()
    {
        pendingGuard?.Stop();
        isDisconnected = LinkState.Resynchronising;
        Delay(ResynchroniseAfterSeconds, EmitUserReconnect);
    }

    private void EmitUserReconnect()
    {
        // The link may have dropped again during the pause, in which case the next reconnection
        // sends the report.
        if (isDisconnected != LinkState.Resynchronising)
            return;
        RestartSteadyPing();
        // The second value is true once the cars have been acknowledged, for example during the
        // intro, and false while that answer is still awaited.
        Ask(EVENT_USER_RECONNECT, [(int)_screenStatus, _screenStatus > WaitingToLoadCarsAcknowledgement], answer =>
            OnUserReconnectAck(answer.Get<UserReconnectData>())
        );
    }

    private void OnUserReconnectAck(UserReconnectData state)
    {
        isDisconnected = LinkState.Connected;

        // Bringing the roster up to date may be what completes the loading, which then says so itself.
        var awaitedSetUp = _screenStatus == WaitingToLoadCarsAcknowledgement;
        // A missing list counts as nobody away.
        ResynchroniseRoster(state.d ?? []);
        if (awaitedSetUp)
        {
            EmitAfterAllPlayersCarsLoaded();
        }
        else if (Phase is GameStatus.Intro or GameStatus.RaceCountDown)
        {
            HideReconnectionPopup();
            TrafficCarManager.instance.UpdateTrafficCarsPosition(state.tfd);
        }
        else if (_screenStatus == TimeOutWaitingForResult)
        {
            EmitToServerAfterTimeout();
        }
        else if (Phase is GameStatus.Race or GameStatus.MultiplayerInGameReconnecting or GameStatus.WaitingForResult)
        {
            ResumeRace(state);
        }

        // The answer to a lap time was lost with the link, so the time of the lap before the
        // current one is sent again.
        if (!lapCompletionAckReceived)
            EmitAfterLapCompletion(Game.currentLap);
    }

    private void ResynchroniseRoster(int[] away)
    {
        // With 6 in the room and 2 away, 4 are active.
        activePlayers = maxPlayers - away.Length;
        // Loops over a copy, so the handlers may change the roster without breaking the
        // enumeration.
        foreach (var (joinOrder, player) in _playersData.ToArray())
        {
            // Those listed as away are treated as having just left. If nobody is away, only
            // players marked inactive are brought back; if somebody is, all the remaining entries
            // are handled as returned, active or not.
            if (away.Contains(joinOrder))
            {
                OnOpponentDisconnect(joinOrder);
            }
            else if (away.Length > 0 || !player.isActive)
            {
                player.isActive = true;
                OnOpponentReconnected(joinOrder);
            }
        }
    }

    private void ResumeRace(UserReconnectData state)
    {
        // A finisher keeps waiting for the result and repeats the report only if it was not
        // acknowledged; everyone else goes back to racing.
        if (Phase != GameStatus.WaitingForResult)
            Phase = GameStatus.Race;
        else if (_screenStatus == RaceCompleteWaitingForAcknowledgement)
            EmitToServerAfterRaceComplete();
        HideReconnectionPopup();
        UpdateLaps(state.l_c);
        Race?.OnUserReconnectInRace();
        TrafficCarManager.instance.UpdateTrafficCarsPosition(state.tfd);
    }

    private static void UpdateLaps(LapData[]? laps)
    {
        // A missing list is treated as empty, and null entries in it are skipped.
        foreach (var lap in laps?.OfType<LapData>() ?? [])
            Race?.UpdateLapData(lap);
    }

    private void OnOpponentDisconnectedEvent(int joinOrder, int active)
    {
        // Set first, because the handler may compare the roster with this count to start the load.
        activePlayers = active;
        OnOpponentDisconnect(joinOrder);
    }

    private void OnOpponentDisconnect(int joinOrder)
    {
        ChangeStatusToInActive(joinOrder);
        // One player fewer may complete the roster that the others are waiting for.
        if (_screenStatus == WaitingToGetSpawnData)
            CheckAndLoadGameScene();
        else if (FollowsRoster)
            Race?.OpponentDisconnected(joinOrder);
        // The player who left may have been the last one awaited, so completeness is checked after
        // the car is removed.
        if (_screenStatus == WaitingToLoadCars)
            Race?.CheckAndContinueFromCarsLoaded();
    }

    private void OnOpponentReconnectedEvent(PlayersData entry, int active)
    {
        activePlayers = active;
        // Renews the entry and marks it active before OnOpponentReconnected looks it up.
        AddOpponentDataToList(entry);
        // Once the result is in, lap times are no longer changed.
        if (Phase != GameStatus.Result)
            Race?.UpdateLapData(entry.jo, entry.rc_t, entry.l_c);
        Race?.checkAndPushUserPositionAfterRaceComplete();
        OnOpponentReconnected(entry.jo);
    }

    private void OnOpponentReconnected(int joinOrder)
    {
        // The join order must be in the roster: one caller has just added it, the other takes it
        // from there.
        if (FollowsRoster)
            Race?.OnOpponentReconnectedAtCarsLoading(joinOrder, _playersData[joinOrder]);
    }
}
