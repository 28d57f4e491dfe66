/*
 * Leads the player from a registration with the race server to a full room, or to the question
 * whether to search again. OnReceiveMessage stores the room size, the search time and the names
 * and registers the socket callbacks; Show then starts the clock and the name shuffle. Either
 * OnMatchFound stops the clock, or the clock runs out and OnTimeOut closes the connection. The
 * message has to arrive before Show, which reads the values it stored.
 */
namespace Zelko.Game.Multiplayer;

/// <summary>Shown while the race server fills a room, until the race scene replaces it or the search runs out.</summary>
public sealed partial class MatchMakingScreen : Screen_Base
{
    private const string SearchClock = nameof(TimerEventType.MultiplayerMatchMaking);

    private int maxPlayers = 5;
    private int timer = 60;
    /// <summary>
    /// Keeps a match that came in while the screen was inactive, so that Show can still act on it.
    /// </summary>
    private bool isMatched;

    public required Label titleText { get; init; }
    public required Node tournamentTitleObj { get; init; }
    public required Label timerText { get; init; }
    public required Label tipTitleText { get; init; }
    public required Label tipText { get; init; }
    public required Node miniLoader { get; init; }

    private static MySocketManager Socket => MySocketManager.instance;
    private static ScreensManager Screens => ScreensManager.instance;

    public static void LeaveIfShown()
    {
        if (Screens.currentScreen == ScreenName.MatchMakingScreen)
            Screens.ShowPreviousScreen();
    }

    /// <summary>Takes the registration. The screen listens from here on: a room can fill while another screen is still leaving.</summary>
    public override void OnReceiveMessage(IReadOnlyList<object?> values)
    {
        // A message that does not begin with an MMData changes nothing and registers no callbacks.
        if (values is not [MMData registration, ..])
            return;

        (maxPlayers, timer, shuffleNames, isMatched) = (registration.c, registration.t, registration.n ?? [], false);
        // Until the server reports the room, the player counts as its only member.
        mmData = new() { c = 1, n = [Socket.playerName] };
        Socket.RegisterCustomAction(MySocketManager.PlayersJoinedAction, OnPlayersJoined);
        Socket.RegisterCustomAction(MySocketManager.MatchFoundAction, _ => OnMatchFound());
    }

    public override void Show()
    {
        base.Show();
        miniLoader.Active = true;
        tournamentTitleObj.Active = Socket.isMegaRace != 0;
        titleText.Value = Socket.isMegaRace == 0 ? "COMPETITIVE MODE" : Socket.tournamentTitle;
        // With a null or empty list of tips the two labels keep their text.
        if (GameDataManager.instance.gameTipsArray is { Count: > 0 } tips && Dice.Shared.Pick(tips) is var tip)
            (tipTitleText.Value, tipText.Value) = (tip.title, tip.desc);

        PlayEntrance();
        OnPlayersJoin();
        EventTimer.instance.RegisterForTimer(SearchClock, timer, timerText.ShowClock, OnTimeOut);
        Run(ShuffleNames);
        // OnMatchFound could only note an early match, so it runs again now that the screen is
        // active. It comes after the clock is registered, because it has to remove that clock. A
        // connection that is already lost sends the player back through After, not from inside
        // Show.
        if (isMatched)
            OnMatchFound();
        else if (!Socket.HasConnection)
            After(0f, LeaveIfShown);
    }

    public override void Hide(Action? onAnimComplete)
    {
        // A clock left running would call OnTimeOut and put its popup over whatever screen comes
        // next.
        EventTimer.instance.RemoveEvent(SearchClock);
        StopAnimations();
        base.Hide(onAnimComplete);
    }

    public override void DeviceBack() { }

    protected override void OnDestroy()
    {
        Singleton<EventTimer>.Current?.RemoveEvent(SearchClock);
        StopAnimations();
    }

    private void OnPlayersJoined(object? room)
    {
        // A payload of another type keeps the last known room, and the list is drawn again either
        // way.
        mmData = room as MMData ?? mmData;
        OnPlayersJoin();
    }

    private void OnMatchFound()
    {
        isMatched = true;
        EventTimer.instance.RemoveEvent(SearchClock);
        StopRoutines();
        // While inactive, only the flag and the stopped search count; Show does the rest.
        if (!Node.IsActive)
            return;

        // With 3 of 5 places taken FillUp runs first; the match-found animation starts from here
        // only when the room is full.
        if (mmData.c < maxPlayers)
        {
            Run(FillUp);
            return;
        }

        miniLoader.Active = false;
        PlayMatchFound();
    }

    private void OnTimeOut()
    {
        StopRoutines();
        // Closed before the question, since YES opens a new connection through
        // StartMultiplayerRace for the race that is still stored.
        Socket.CloseSocketConnection();
        miniLoader.Active = false;
        PopupManager.instance.ShowPopup(
            "Do you want to try again?",
            "MATCH NOT FOUND",
            "YES",
            "NO",
            yesAction: () =>
            {
                MultiplayerRoomSelectionScreen.InScene.StartMultiplayerRace(false);
                LogNoRoom();
            },
            noAction: () =>
            {
                Socket.isMegaRace = 0;
                Screens.ShowPreviousScreen();
            }
        );
        LogNoRoom();

        static void LogNoRoom() =>
            GameManager.instance.AnalyticsLogEvent(Socket.AnalyticsMode, "matchmaking", "unable_to_find_room");
    }
}
