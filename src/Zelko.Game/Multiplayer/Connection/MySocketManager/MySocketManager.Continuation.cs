/*
 * Puts a returning player back into a race at the stage it has reached. OnSpawnReconnectEvent
 * restores the room, the roster and the track, then has the game scene loaded. When the race
 * awaits its start, one of two events follows: OnStartRaceEvent restores laps, damage and scores
 * and lets the race run, while OnRaceCompletedPlayersEvent takes a player who has already finished
 * to the waiting screen.
 */
using static Zelko.Game.Multiplayer.MultiplayerScreenStatus;

namespace Zelko.Game.Multiplayer;

// Going back into a race after the game was closed, or after a drop that swallowed the match.
public sealed partial class MySocketManager
{
    private void OnSpawnReconnectEvent(SpawnReconnectData room)
    {
        var roster = Json.Read<PlayersData[]>(room.p_data);
        // Relies on the order of the enum: past this stage the room's data is already in use, and
        // a repeated message must not replace it.
        if (_screenStatus > WaitingToGetSpawnData)
            return;

        (roomId, potIndex) = (room.r_id, room.pid);
        // The reconnection stands in for the answer to registering, so that event is no longer
        // listened for.
        if (!isRegistered)
        {
            _socket?.Off(EVENT_REGISTER);
            isRegistered = true;
            ChangeHeadersForNetworkReconnection();
        }

        // These steps depend on the old status and must run before it is overwritten below.
        if (_screenStatus == Matching)
            AfterMatchFound();
        else if (_screenStatus == WaitingForRegister)
            Countdowns.RemoveEvent(ConnectionClock);

        (_screenStatus, Player_Id, player_JoinOrder) = (WaitingToGetSpawnData, room.id, room.jo);
        (activePlayers, maxPlayers, extraScoreSendTime) = (room.a_p, room.mp, room.st);
        // OfType drops null entries of the roster.
        foreach (var entry in roster.OfType<PlayersData>())
            AddOpponentDataToList(entry);
        // Must follow the loop, which adds the player's own entry as well.
        if (_playersData.TryGetValue(player_JoinOrder, out var own))
            (own.id, own.n) = (Player_Id, playerName);
        ChooseTrack(room.bm, room.ti, room.lc, room.mn);
        ChooseBeachProps(room.bp_id);
        CheckAndLoadGameScene();
    }

    private void OnStartRaceEvent(SocketMessage heard)
    {
        var (limit, secondsLeft) = (heard.Get<int>(0), heard.Get<int>(1));
        var (lapTimes, state) = (heard.Optional<List<int>>(2), heard.Optional<StartRaceData>(3));
        // The event counts only while a start is awaited and the race scene has its controller.
        if (!AwaitsStart || Race is not { } race)
            return;

        (maxRaceTime, raceTime, _screenStatus) = (limit, secondsLeft, InRace);
        CacheRaceStartedTime();
        Game.lapsCompletedTime = lapTimes ?? [];
        // The state is optional; when it is sent, it is restored before the race is told that all
        // players are ready.
        if (state is not null)
            Restore(race, state);
        race.AllPlayersReadyFromServer();
    }

    private void Restore(MultiplayerPlayersController race, StartRaceData state)
    {
        if (!string.IsNullOrEmpty(state.p))
            race.UpdatePlayerCarPosition(state.p);
        // Lap 0 becomes 1, and lap 3 stays 3. The result is also written back into the list, so
        // UpdateLaps below sees the same lap.
        if (state.l_c?.FirstOrDefault(lap => lap?.jo == player_JoinOrder) is { } own)
            Game.currentLap = own.l_c = Math.Max(own.l_c, 1);
        UpdateLaps(state.l_c);
        (Game.bodyDamage, Game.tyreDamage) = (state.b_d, state.t_d);
        race.UpdateScoresAtReconnection(state.drift, state.racer, state.turner);
    }

    private void OnRaceCompletedPlayersEvent(RaceCompletedData state)
    {
        if (!AwaitsStart)
            return;

        raceTime = state.r_time;
        Countdowns.RegisterForTimer(RaceClock, raceTime, null, null);
        Screens.LoadScreen(ScreenName.WaitingForResult, () =>
        {
            // The race may have been ended while the screen was loading; going on would overwrite
            // Result with WaitingForResult.
            if (Phase == GameStatus.Result)
                return;
            (_screenStatus, Phase) = (RaceCompleteWaitingForResult, GameStatus.WaitingForResult);
            UpdateLaps(state.players);
            Race?.InitializeValuesOnReconnectionWithRaceComplete();
            Race?.ShowWaitingFoResultScreen();
            WaitingScreen?.OnReceiveRaceCompletedEventAcknowledment(state.players ?? [], true);
        });
        TakeOpponentLayouts(state.p);
        AudioManager.Instance.PlayOnInGameSounds();
    }
}
