/*
 * Follows the server from registration to a full roster. Registration stores the player's id and
 * the room size, matching events refresh the lobby, and a found match fixes the track and is
 * accepted after a short display. Spawn events then fill _playersData, and each one lets
 * CheckAndLoadGameScene test whether the roster is complete. The order of the values of
 * _screenStatus matters, because late events are recognised by comparing against it.
 */
using static Zelko.Game.Multiplayer.MultiplayerScreenStatus;

namespace Zelko.Game.Multiplayer;

// From the registration to a complete roster.
public sealed partial class MySocketManager
{
    /// <summary>How long the lobby shows the match before it is accepted.</summary>
    private const float MatchShownSeconds = 2f;

    /// <summary>The roster by join order.</summary>
    private readonly OrderedDictionary<int, PlayersData> _playersData = [];

    public string Player_Id { get; private set; } = "";
    public int player_JoinOrder { get; private set; }
    /// <summary>
    /// The room's size from the registration; activePlayers starts equal to it and then follows the
    /// server's counts as players come and go.
    /// </summary>
    public int maxPlayers { get; private set; }
    public int activePlayers { get; private set; }
    public string roomId { get; private set; } = "";
    public string mapName { get; private set; } = "";

    /// <summary>Seconds between two reports of the skill scores; -1 when each is reported as it changes.</summary>
    public int extraScoreSendTime { get; private set; }

    public bool IsNFTUser(int joinOrder) => _playersData.GetValueOrDefault(joinOrder)?.is_nft == 1;

    public string nameOfPlayer(int joinOrder, string fallback) =>
        _playersData.GetValueOrDefault(joinOrder)?.n ?? fallback;

    /// <summary>
    /// Throws for a join order that is not in the roster, unlike the lookups above, which fall back
    /// to a default.
    /// </summary>
    public string Pid(int joinOrder) => _playersData[joinOrder].id;

    /// <summary>
    /// The entry stays in the roster, so a returning player can be marked active again; an unknown
    /// join order is ignored.
    /// </summary>
    public void ChangeStatusToInActive(int joinOrder) => _playersData.GetValueOrDefault(joinOrder)?.isActive = false;

    public void RemoveMatchingEvent()
    {
        _socket?.Off(EVENT_MATCHING);
        RemoveEvent(PlayersJoinedAction);
    }

    private void OnRegisterEvent(SocketMessage heard)
    {
        // All values are read before a field is set, so an unreadable message leaves the
        // registration as it was.
        var room = heard.Get<MatchMakingScreen.MMData>(1);
        (Player_Id, extraScoreSendTime) = (heard.Get<string>(0), heard.Get<int>(2));
        _screenStatus = Matching;
        heard.Acknowledge(Game.AppVersion_Code, (int)Game.PlatFormCode);
        maxPlayers = activePlayers = room.c;
        // A repeated registration renews the id, room size and status and is acknowledged, but the
        // lobby is told and the headers are changed only the first time.
        if (isRegistered)
            return;

        isRegistered = true;
        TriggerEvent(RegisterAction, room, remove: true);
        ChangeHeadersForNetworkReconnection();
    }

    private void OnMatchingEvent(MatchMakingScreen.MMData room) =>
        TriggerEvent(PlayersJoinedAction, room, remove: false);

    private void OnMatchFoundEvent(SocketMessage heard)
    {
        // Past Matching a match has already been taken, and another would replace the track and
        // room in use.
        if (_screenStatus > Matching)
            return;

        var room = heard.Get<string>(0);
        ChooseTrack(heard.Get<string>(1), heard.Get<int>(2), heard.Get<int>(3), heard.Get<string>(4));
        (_screenStatus, roomId) = (WaitingForMatchFoundAck, room);
        AfterMatchFound();
        Delay(MatchShownSeconds, EmitMatchFound);
        Game.AnalyticsLogEvent(AnalyticsMode, "matchmaking", "found_room");
    }

    /// <summary>
    /// "CITY_NIGHT_2" gives the map name "CITY" and a night map. The test is case-sensitive, so
    /// "CITY_night_2" is a day map.
    /// </summary>
    private void ChooseTrack(string baseMap, int track, int laps, string displayName)
    {
        (Game.base_map, Game.map_name) = (baseMap, baseMap.Split('_')[0]);
        Game.isNightMap = baseMap.Contains("NIGHT", StringComparison.Ordinal);
        (Game.trackID, Game.totalLap, mapName) = (track, laps, displayName);
    }

    private static void ChooseBeachProps(int slot)
    {
        // A negative slot leaves the previous choice in place.
        if (slot >= 0)
            Game.beachPropsSlotID = slot;
    }

    private void AfterMatchFound()
    {
        // A later registration event would set the status back to Matching.
        _socket?.Off(EVENT_REGISTER);
        TriggerEvent(MatchFoundAction, 1, remove: true);
        RemoveMatchingEvent();
    }

    private void EmitMatchFound()
    {
        // Checked again because the link or the status may have changed during the 2 seconds of
        // display.
        if (!isUserDisconnected && _screenStatus == WaitingForMatchFoundAck)
            AskVolatile(EVENT_MATCHFOUND, [roomId], answer => OnMatchFoundAck(answer.Get<MatchFoundData>()));
    }

    private void OnMatchFoundAck(MatchFoundData match)
    {
        // If spawn events have already started the load, the status is further on and must stay
        // there.
        if (_screenStatus == WaitingForMatchFoundAck)
            _screenStatus = WaitingToGetSpawnData;
        ChooseBeachProps(match.bp_id);
    }

    private void OnSpawnEvent(PlayersData entry, int active)
    {
        // The new count must be in place before the roster is compared with it.
        activePlayers = active;
        AddOpponentDataToList(entry);
        CheckAndLoadGameScene();
    }

    private void AddOpponentDataToList(PlayersData entry)
    {
        // Marks the player's own entry, the one from which the join order and car data are taken.
        if (entry.i_p == 1)
            (player_JoinOrder, Player.numberOfRaces, Player.carGameplayData) = (
                entry.jo,
                entry.car.races_held,
                entry.car.attr
            );
        entry.isActive = true;
        // Replaces the entry of a known join order, so a player who is sent again is not counted
        // twice.
        _playersData[entry.jo] = entry;
    }
}
