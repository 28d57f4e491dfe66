/*
 * Runs the wait between the player's finish and the final result. OnReceiveMessage fills in the
 * headline and map and stores the rest as intializeAction, which CheckAndInitialize runs once both
 * the server's acknowledgement and the showcase delay have come, in either order. Until then
 * UpdateMethod lets the HUD follow the racers; afterwards this screen advances, watches, ranks and
 * moves them itself. The racers are the HUD's own records, shared with the rows.
 */
namespace Zelko.Game.Multiplayer;

/// <summary>Follows the others' race from the player's own finish to the final result, ranking the HUD's records itself.</summary>
public sealed partial class WaitingForResultScreen : Screen_Base
{
    private const float ShowcaseSeconds = 10f,
        RejoinShowcaseSeconds = 0.1f;
    private const float DesertMapScale = 0.7f;
    private const int WarningSeconds = 30;

    /// <summary>
    /// Empty until Initialize, so row calls that come earlier find no racer and do nothing.
    /// </summary>
    private List<PlayerPosition> playersDataNew = [];
    private Action? intializeAction;
    /// <summary>
    /// Counts down only while above zero; zero means that no delay is running.
    /// </summary>
    private float initilaizeDelayTime;

    /// <summary>How many of its two triggers have come: the server's acknowledgement and the end of the delay.</summary>
    private int initializedStatus;

    /// <summary>
    /// Also tells whether the screen is initialised: null means that the HUD still does the
    /// tracking.
    /// </summary>
    private CheckPointRing? checkPoints;
    private MapProjection projection;

    public required Label headlineText { get; init; }
    public required Node tournamentBadge { get; init; }

    /// <summary>Frames the map; a time-out has none.</summary>
    public required Node miniMapFrame { get; init; }

    public required Image miniMapImage { get; init; }
    public required Widget finishLineIcon { get; init; }

    /// <summary>Holds the rows and the texts about the race; shown once they are filled.</summary>
    public required Node raceCompletedBG { get; init; }

    public required Label modeText { get; init; }
    public required Label trackNameText { get; init; }
    public required Label dayTimeText { get; init; }
    public required ClockPulse clock { get; init; }

    private static MySocketManager Socket => MySocketManager.instance;

    private static MultiplayerPlayersController Race => MultiplayerPlayersController.instance;

    private static GameHUD_Multiplayer Hud =>
        ScreensManager.instance.GetScreen<GameHUD_Multiplayer>(ScreenName.GameHudMultiplayer)!;

    public override void OnReceiveMessage(IReadOnlyList<object?> values)
    {
        // A lone zero announces the time-out. It stores no action and starts no delay, so no rows
        // or map follow.
        if (values is [0])
        {
            headlineText.Value = "Time Out!\n<size=60>Calculating Scores.</size>";
            return;
        }

        if (
            values
            is not [
                int,
                List<PlayerPosition> racers,
                Vector3[] points,
                Texture picture,
                Vector2 terrainSize,
                Vector2 anchor,
            ]
        )
            throw new ArgumentException("Expected the racers, the checkpoints and the map.", nameof(values));

        headlineText.Value = "YOU'VE COMPLETED THE RACE!";
        (tournamentBadge.Active, miniMapFrame.Active) = (Socket.isMegaRace >= 1, true);
        (miniMapImage.Texture, miniMapImage.AnchoredPosition) = (picture, anchor);
        // Sets the size that the projection is later built from; the scale comes on top and the
        // icons cancel it.
        miniMapImage.SetNativeSize();
        miniMapImage.LocalScale = new(GameManager.instance.map_name == "DESERT" ? DesertMapScale : 1f);
        intializeAction = () => Initialize(racers, points, terrainSize);
        initilaizeDelayTime = ShowcaseSeconds;
    }

    public void OnReceiveRaceCompletedEventAcknowledment(
        IReadOnlyList<object> playersCompletionData,
        bool appCloseReconnection
    )
    {
        // Sorts before the check, because the check may build the rows at once from these records.
        Hud.OnRaceCompleteAcknowledgementReceivedSorting(playersCompletionData, appCloseReconnection);
        CheckAndInitialize();
        // After a rejoin the showcase is cut to a tenth of a second. If the check has just
        // initialised the screen, this has no effect, as UpdateMethod no longer counts.
        if (appCloseReconnection)
            initilaizeDelayTime = RejoinShowcaseSeconds;
    }

    /// <summary>Called in every frame by the race scene's controller.</summary>
    public void UpdateMethod()
    {
        if (checkPoints is not null)
        {
            // Progress comes first, since the choice of whom to watch, the ranks and the row slots
            // all build on it.
            CheckForCurrentTrackPoint(checkPoints);
            KeepWatching();
            GetRankValues();
            DoTransistion();
            return;
        }

        Hud.CheckAndUpdatePlayersTrackPoint();
        // True in one frame only, the one that takes the delay to zero or below: 0.01 less 0.016
        // fires, and the next frame fails the first test.
        if (initilaizeDelayTime > 0f && (initilaizeDelayTime -= Clock.Delta) <= 0f)
            CheckAndInitialize();
    }

    public override void Hide(Action? onAnimComplete)
    {
        ReleaseCamera();
        base.Hide(onAnimComplete);
    }

    /// <summary>
    /// Does not call the base, so the back key does nothing here.
    /// </summary>
    public override void DeviceBack() { }

    private void CheckAndInitialize()
    {
        // The first trigger only counts. The second initialises, and an acknowledgement after that
        // just refreshes the standings.
        if (++initializedStatus < 2)
            return;
        Hud.InitializeForSpectateScreen();
        if (checkPoints is null)
            intializeAction?.Invoke();
        else
            playersDataUI.ForEach(ShowStanding);
    }

    private void Initialize(List<PlayerPosition> racers, Vector3[] points, Vector2 terrainSize)
    {
        (playersDataNew, checkPoints) = (racers, CheckPointRing.Through(points));
        // Must be ready before the rows are added, which place their icons with it.
        projection = MapProjection.OfScene(terrainSize, miniMapImage.Size);
        finishLineIcon.AnchoredPosition = projection.WorldPositionToMapPosition(Race.finishLine.Position);
        (finishLineIcon.Angle, finishLineIcon.Active) = (-Race.finishLine.Euler.Y, true);
        for (var i = 0; i < racers.Count; i++)
            AddtoList(i);

        var isTournament = GameManager._gameMode == GameMode.COMPETITIVE && Socket.isMegaRace >= 1;
        modeText.Value = isTournament ? Socket.tournamentTitle : "COMPETITIVE MODE";
        trackNameText.Value = Socket.mapName;
        // The part after the first underscore, so "A_Night" shows "Night"; without an underscore
        // nothing follows the colon.
        dayTimeText.Value = $"DAY TIME : {GameManager.instance.base_map.Split('_').ElementAtOrDefault(1)}";
        raceCompletedBG.Active = true;

        const string RaceClock = nameof(TimerEventType.MultiplayerRaceCompletionTimer);
        EventTimer.instance.UpdateEvents(RaceClock, ShowTimeLeft, null);
        // Shows the time left now instead of waiting for the timer's next call.
        if (EventTimer.instance.RemainingTime(RaceClock) is > 0 and var left)
            ShowTimeLeft(left);
    }

    private void ShowTimeLeft(int seconds)
    {
        clock.Text.ShowClock(seconds);
        // Holds for each call from 30 seconds down, not just the first.
        if (seconds <= WarningSeconds)
            clock.Warn();
    }

    private void CheckForCurrentTrackPoint(CheckPointRing ring)
    {
        foreach (var row in playersDataUI)
        {
            if (row.Racer is not { playerTransform: { } car } racer)
                continue;
            // Moved before the check for a finish, so the icon of a finished car still follows it.
            row.miniMapIconRect.AnchoredPosition = projection.WorldPositionToMapPosition(car.Position);
            if (racer.raceCompleted || !ring.Advance(racer, car.Position))
                continue;

            // Ending the lap may also end the race, so raceCompleted is read again afterwards: a
            // finisher gets a time, while a watched racer still driving gets the new lap shown.
            racer.EndOnlineLap();
            if (racer.raceCompleted)
                ShowStanding(row);
            else if (row == watched)
                Race.finishLineScript.ShowLapObject(racer.currentLapIndex);
        }
    }
}
