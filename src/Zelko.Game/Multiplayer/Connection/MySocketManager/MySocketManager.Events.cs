/*
 * Names the protocol's messages and binds those that arrive to the handlers in the other parts of
 * the class. Each subscription goes through On or Once, which first remove what was subscribed
 * under the same name, and each handler is wrapped by Readable, which logs a message that fails to
 * parse. Ask and AskVolatile give the answers to the class's own questions the same wrapping.
 * ListenConnectionEvents covers the way to the start, dropped links and the final result;
 * ListenRaceEvents is added by EmitAfterAllPlayersCarsLoaded, and ListenUpdatePositionEvent is put
 * back by ShowResultInRace after it has cleared all subscriptions.
 */
namespace Zelko.Game.Multiplayer;

// The protocol's events, and the three sets in which they are subscribed as a race goes on.
public sealed partial class MySocketManager
{
    private const string SOCKET_CONNECT = SocketClient.ConnectEvent,
        SOCKET_RECONNECTED = SocketClient.ReconnectEvent,
        SOCKET_DISCONNECTED = SocketClient.DisconnectEvent,
        EVENT_ERROR = SocketClient.ErrorEvent,
        EVENT_CLOSED_CONNECTION = "cc",
        EVENT_ROOM_EXPIRED = "re",
        EVENT_LATENCY = "lt",
        EVENT_GET_REGISTER = "gr";

    /// <summary>
    /// Some names serve both directions: "mf" announces a match and is then asked by EmitMatchFound
    /// to accept it. An answer to a question comes back through its callback, not through the
    /// subscription.
    /// </summary>
    private const string EVENT_REGISTER = "rg",
        EVENT_MATCHING = "mt",
        EVENT_MATCHFOUND = "mf",
        EVENT_SPAWN = "sp",
        EVENT_TRACK_DOWNLOADING = "td",
        EVENT_CARSLOADED = "cl",
        EVENT_SHOW_INTRO = "si",
        EVENT_INTRO_COMPLETE = "ic";

    private const string EVENT_UPDATEPOSITION = "up",
        EVENT_OPPONENT_STARTED_RACE = "osr",
        EVENT_POWERUP = "pu",
        EVENT_POLICETARGET = "pt",
        EVENT_TRAFFIC_DATA = "tfd",
        EVENT_LAPCOMPLETION = "lc",
        EVENT_EXTRASCORE = "es",
        EVENT_DRIFTRACER = "dr",
        EVENT_TURNER = "tn",
        EVENT_MISSIONS_SYNC = "ms";

    /// <summary>
    /// "rc" is sent when this player finishes and heard when another does; "rt" is sent instead
    /// when the time runs out.
    /// </summary>
    private const string EVENT_RACE_COMPLETED = "rc",
        EVENT_RACE_TIMEOUT = "rt",
        EVENT_NO_RESULT = "nr",
        EVENT_FINAL_RESULT = "fr";

    private const string EVENT_USER_RECONNECT = "ur",
        EVENT_OPPONENT_DISCONNECTED = "od",
        EVENT_OPPONENT_RECONNECTED = "or",
        EVENT_SPAWN_RECONNECT = "srt",
        EVENT_START_RACE = "sr",
        EVENT_RACECOMPLETED_PLAYERS = "rcp";

    /// <summary>From the start of the race: what the other racers do.</summary>
    public void ListenUpdatePositionEvent()
    {
        On(EVENT_UPDATEPOSITION, heard => OnUpdatePositionEvent(heard.Get<string>()));
        On(EVENT_OPPONENT_STARTED_RACE, _ => OnOpponentStartedRaceEvent());
        On(EVENT_POWERUP, heard =>
            OnPowerUpEvent(heard.Get<int>(0), heard.Get<int>(1), heard.Get<string>(2), heard.Get<int>(3))
        );
        On(EVENT_POLICETARGET, heard => OnPoliceTargetEvent(heard.Get<int>(0), heard.Get<int>(1), heard.Get<float>(2)));
    }

    private void ListenConnectionEvents()
    {
        // Dropped after the first connection, so this subscription cannot start the latency gate
        // twice; a regained link goes through OnSocketReconnected.
        Once(SOCKET_CONNECT, _ => OnSocketConnected());
        On(SOCKET_RECONNECTED, _ => OnSocketReconnected());
        On(SOCKET_DISCONNECTED, _ => OnSocketDisconnected());
        On(EVENT_ERROR, heard => OnErrorEvent(heard.Get<Error>()));
        Once(EVENT_CLOSED_CONNECTION, heard => OnClosedConnectionEvent(heard.Get<string>()));
        On(EVENT_ROOM_EXPIRED, heard => OnRoomExpiredEvent(heard.Get<string>()));
        // The whole message is passed on, because the handler has to acknowledge it.
        On(EVENT_REGISTER, OnRegisterEvent);
        On(EVENT_MATCHING, heard => OnMatchingEvent(heard.Get<MatchMakingScreen.MMData>()));
        Once(EVENT_MATCHFOUND, OnMatchFoundEvent);
        // The first argument is the player's record as JSON text, the second the number of active
        // players.
        On(EVENT_SPAWN, heard => OnSpawnEvent(Unwrap<PlayersData>(heard), heard.Get<int>(1)));
        Once(EVENT_SHOW_INTRO, heard => OnShowIntroEvent(heard.Get<int>(0), heard.Get<float>(1), heard.Get<int>(2)));
        Once(EVENT_START_RACE, OnStartRaceEvent);
        On(EVENT_SPAWN_RECONNECT, heard => OnSpawnReconnectEvent(heard.Get<SpawnReconnectData>()));
        On(EVENT_OPPONENT_DISCONNECTED, heard => OnOpponentDisconnectedEvent(heard.Get<int>(0), heard.Get<int>(1)));
        On(EVENT_OPPONENT_RECONNECTED, heard =>
            OnOpponentReconnectedEvent(Unwrap<PlayersData>(heard), heard.Get<int>(1))
        );
        Once(EVENT_FINAL_RESULT, heard => OnFinalResultEvent(heard.Get<FinalResultData>()));
    }

    /// <summary>From the moment that the cars are loaded: how the race ends.</summary>
    private void ListenRaceEvents()
    {
        On(EVENT_RACE_COMPLETED, heard => OnRaceCompletedEvent(heard.Get<int>(0), heard.Get<float>(1)));
        On(EVENT_RACECOMPLETED_PLAYERS, heard => OnRaceCompletedPlayersEvent(heard.Get<RaceCompletedData>()));
        On(EVENT_NO_RESULT, heard => OnNoResultEvent(heard.Get<string>()));
        On(EVENT_TRAFFIC_DATA, OnTrafficDataEvent);
    }

    /// <summary>An event has one handler, however often its set is subscribed.</summary>
    private void On(string name, Action<SocketMessage> handler)
    {
        // Without this a repeated subscription would run its handler twice. ListenRaceEvents is
        // repeated when the link returns while the cars' acknowledgement is awaited, and a doubled
        // "rc" would count each finisher twice.
        _socket?.Off(name);
        _socket?.On(name, Readable(name, handler));
    }

    /// <summary>Only a message that could be read uses the subscription up; the real one may still come.</summary>
    private void Once(string name, Action<SocketMessage> handler)
    {
        // The local copy makes the later Off reach the socket that was subscribed, even if the
        // field has changed by then.
        var socket = _socket;
        socket?.Off(name);
        socket?.On(name, Readable(name, message =>
            {
                handler(message);
                // Comes after the handler, so an unreadable message skips it. A handler that
                // merely returns early, as OnShowIntroEvent does in the wrong status, still uses
                // the subscription up.
                socket.Off(name);
            }));
    }

    /// <summary>
    /// Without a socket nothing is sent and the callback never runs, so a caller must not count on
    /// being answered.
    /// </summary>
    private void Ask(string name, object?[] arguments, Action<SocketMessage> answered) =>
        _socket?.Ask(name, arguments, Readable(name, answered));

    private void AskVolatile(string name, object?[] arguments, Action<SocketMessage> answered) =>
        _socket?.AskVolatile(name, arguments, Readable(name, answered));

    /// <summary>Some records travel as JSON text inside the first argument.</summary>
    private static T Unwrap<T>(SocketMessage message) => Json.Read<T>(message.Get<string>());

    /// <summary>Handlers read everything before they act, so a message that cannot be read changes nothing.</summary>
    private static Action<SocketMessage> Readable(string name, Action<SocketMessage> handler) =>
        message =>
        {
            // Arguments are evaluated before the call they belong to, so in a subscription such as
            // "sp" both values are read before OnSpawnEvent starts. Other kinds of exception are
            // not caught here and reach the caller.
            try
            {
                handler(message);
            }
            catch (System.Text.Json.JsonException error)
            {
                Log.Warning($"The race server's \"{name}\" could not be read. {error.Message}");
            }
        };
}
