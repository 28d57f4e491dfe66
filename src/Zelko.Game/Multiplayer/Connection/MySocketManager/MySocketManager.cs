using static Zelko.Game.Multiplayer.MultiplayerScreenStatus;

namespace Zelko.Game.Multiplayer;

/// <summary>The client of the race servers. It outlives scenes and follows one race at a time, from the queue to the result.</summary>
public sealed partial class MySocketManager : Component
{
    // The custom actions through which the lobby follows the connection.
    public const string RegisterAction = "Register",
        PlayersJoinedAction = "PlayersJoined",
        MatchFoundAction = "MatchFound";

    private const string RaceClock = nameof(TimerEventType.MultiplayerRaceCompletionTimer);
    private const string ConnectionClock = nameof(TimerEventType.MultiplayerErrorTime);
    private const string NamelessPlayer = "Zelko";

    public int potIndex;
    public int unit_id;

    /// <summary>The race kind: 0 a pot race, 1 or 2 a tournament race.</summary>
    public int isMegaRace;
    public int tournamentEventId = -1;
    public string tournamentTitle = "";
    public int playerRankInTournament;

    private readonly Dictionary<string, Action<object?>> _listeningEvents = [];
    private SocketClient? _socket;
    private bool isRegistered;

    public static MySocketManager instance => Singleton<MySocketManager>.Required;

    public MultiplayerScreenStatus _screenStatus { get; private set; }
    public string playerName { get; private set; } = NamelessPlayer;

    /// <summary>From the attempt to connect until the close, drops included.</summary>
    public bool HasConnection => _socket is not null;

    /// <summary>What analytics calls the race that is being set up.</summary>
    public string AnalyticsMode => IsTournament ? "tournament_mode" : "competitive_mode";

    private bool IsTournament => isMegaRace != 0;

    private static GameManager Game => GameManager.instance;
    private static GameDataManager Player => GameDataManager.instance;
    private static ScreensManager Screens => ScreensManager.instance;
    private static EventTimer Countdowns => EventTimer.instance;
    private static MultiplayerPlayersController? Race => Singleton<MultiplayerPlayersController>.Current;

    private static GameStatus Phase
    {
        get => GameManager._gameStatus;
        set => GameManager._gameStatus = value;
    }

    /// <summary>Stores what the next connection asks for. A close keeps it, so that a retry asks for the same.</summary>
    public void UpdatePotIndex(int index, int raceKind, int eventId) =>
        (potIndex, isMegaRace, tournamentEventId, unit_id) = (index, raceKind, eventId, Player.SelectedCar.unit_id);

    public void UpdateScreenStatus(MultiplayerScreenStatus status) => _screenStatus = status;

    /// <param name="isContinue">Goes back into an unfinished race instead of looking for a new one.</param>
    public void ConnectToSocket(bool isContinue)
    {
        _socket?.Close();
        if (!isContinue)
            Player.gameData.DeletePlotDataFromDirectory();
        ResetRace();

        var network = NetworkManager.instance;
        var headers = isContinue ? ContinuationHeaders() : EntryHeaders(isReconnection: false);
        _socket = new SocketClient(
            IsTournament ? network.tournaments_base_url : network.mp_base_url,
            new SocketOptions { Json = Json.Options }
        )
        {
            Headers = () => headers,
        };
        playerName = Player.profileDetails.nickname is { Length: > 0 } nickname ? nickname : NamelessPlayer;
        ListenConnectionEvents();
        _socket.Open();
    }

    public void RegisterCustomAction(string key, Action<object?> action) =>
        _listeningEvents[key] = _listeningEvents.GetValueOrDefault(key) + action;

    public void TriggerEvent(string key, object? payload, bool remove)
    {
        _listeningEvents.GetValueOrDefault(key)?.Invoke(payload);
        if (remove)
            RemoveEvent(key);
    }

    public void RemoveEvent(string key) => _listeningEvents.Remove(key);

    /// <summary>Waits in real time; closing the connection calls it off.</summary>
    public Routine Delay(float seconds, Action action) =>
        Run(async wait =>
        {
            await wait.RealSeconds(seconds);
            action();
        });

    protected override void OnCreate() => Singleton<MySocketManager>.Keep(this);

    private void ResetRace()
    {
        (isDisconnected, isRegistered, lapCompletionAckReceived) = (LinkState.Connected, false, true);
        (initialLatencyCheckedCount, initialPingTimeForMultiplePings) = (0, 0f);
        (raceCompletedPlayersCount, missionDataFinal) = (0, NoMissions);
        (closeConnectionWhenSceneLoading, resultWhenSceneLoading) = ("", null);
        (Phase, _screenStatus) = (GameStatus.None, WaitingForConnection);
        Game.currentLap = 1;
        Game.lapsCompletedTime.Clear();
    }

    private void ChangeHeadersForNetworkReconnection() => _socket?.Headers = () => EntryHeaders(isReconnection: true);

    private static Dictionary<string, string> ContinuationHeaders() =>
        new()
        {
            ["Authorization"] = Player.Token,
            ["Reconnect"] = "false",
            ["Continue"] = "true",
        };

    private Dictionary<string, string> EntryHeaders(bool isReconnection)
    {
        var settings = AppSettings.Current;
        var headers = new Dictionary<string, string>
        {
            ["Authorization"] = Player.Token,
            ["Reconnect"] = isReconnection ? "true" : "false",
            ["pot_id"] = settings.PotPrefix + Convert.ToBase64String([(byte)potIndex]) + settings.PotSuffix,
            ["unit_id"] = $"{unit_id}",
        };
        if (tournamentEventId >= 0)
            headers["event_id"] = $"{tournamentEventId}";
        return headers;
    }
}
