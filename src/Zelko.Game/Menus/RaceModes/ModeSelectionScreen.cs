/*
 * Lets the player pick one of three race modes and keeps the pick in two places, the static game
 * mode and isMegaRace, which the race button reads later. Show and ShowAgain both run Enter, which
 * resets the layout and ends by asking the server for the tournament's state. Show also picks a
 * card at once, unless a pending tournament leaves that to the answer. The answer fills the
 * marquee and the countdown and may change the pick. Hide and OnDestroy take the countdown out of
 * the shared timer.
 */
namespace Zelko.Game.Menus;

/// <summary>Where every race starts: the choice between pots, training and the mega race.</summary>
public sealed partial class ModeSelectionScreen : Screen_Base
{
    private const string MegaCountdown = nameof(TimerEventType.ZoduRedovoTournamentTimer);
    private const float EntranceSeconds = 0.5f;
    private const float ButtonParking = 150f;
    private const float MarqueeFromX = 1100f;
    private const float MarqueeToX = -1340f;
    private const float MarqueeSeconds = 15f;

    /// <summary>
    /// Starts as an empty object, so the info button has something to read before the first answer.
    /// </summary>
    private MegaEventsMode raceModeSelection = new();
    /// <summary>
    /// Tells the mega race from the pots, because both run as COMPETITIVE.
    /// </summary>
    private bool isMegaRace;
    private Tween? sq;

    public required ModeCard competativeBtn { get; init; }
    public required ModeCard trainingBtn { get; init; }
    public required ModeCard megaRaceBtn { get; init; }
    public required Widget startButtonRect { get; init; }
    public required Widget backButtonRect { get; init; }

    /// <summary>Where the tutorial points at the race button.</summary>
    public required Widget startBtnRef_Transform { get; init; }
    public required Label playerTotalUTText { get; init; }

    /// <summary>Up while the leaderboard lies over this screen.</summary>
    public required Node blockerImage_GO { get; init; }
    public required Node defaultMegaRaceBg { get; init; }
    public required Node startMegaRaceBg { get; init; }
    public required MegaRaceDecor megaRaceDecor { get; init; }
    public required Label startAndStop_Text { get; init; }
    public required Label zoduRedovoTournamentTimer_Text { get; init; }
    public required Node prizepool_GO { get; init; }
    public required Label prizepool_Text { get; init; }

    private static GameManager Game => GameManager.instance;
    private static ScreensManager Screens => ScreensManager.instance;
    private static bool TournamentPending => MySocketManager.instance.isMegaRace >= 1;

    public override void Show()
    {
        isMegaRace = false;
        Enter();
        // In COMPETITIVE with a tournament pending no card is picked here; the server's answer
        // does it.
        if (GameManager._gameMode != GameMode.COMPETITIVE)
            OnClick_PracticeMode();
        else if (!TournamentPending)
            OnClick_CompetetiveMode();
    }

    /// <summary>
    /// Keeps the earlier pick: isMegaRace and the game mode stay as they were, but all three cards
    /// take clicks again until the next Choose.
    /// </summary>
    public override void ShowAgain(ScreenName prevScreen)
    {
        competativeBtn.Button.Interactable = trainingBtn.Button.Interactable = megaRaceBtn.Button.Interactable = true;
        Enter();
    }

    public override void Hide(Action? onAnimComplete)
    {
        sq?.Kill();
        EventTimer.instance.RemoveEvent(MegaCountdown);
        base.Hide(onAnimComplete);
    }

    public void OnClick_CompetetiveMode() => Choose(competativeBtn, GameMode.COMPETITIVE);

    public void OnClick_PracticeMode() => Choose(trainingBtn, GameMode.PRACTICE);

    public void OnClick_MegaRace() => Choose(megaRaceBtn, GameMode.COMPETITIVE);

    public void ConnectInfo() => PopupManager.instance.ShowPopup(raceModeSelection.info, "INFO", "GOT IT");

    public void OnClick_Leaderboard()
    {
        Game.leaderBoardModeType = 2;
        blockerImage_GO.Active = true;
        Screens.ShowScreen(ScreenName.LeaderBoard);
        AudioManager.Play(SoundType.PopupOpen);
    }

    public void ActivationCodeScreen()
    {
        Screens.ShowScreen(ScreenName.PreRaceEventScreen);
        AudioManager.Play(SoundType.PopupOpen);
    }

    protected override void OnStart() => ShareGlobalCoolDown();

    protected override void OnDestroy() => EventTimer.instance.RemoveEvent(MegaCountdown);

    /// <summary>
    /// The node has to be active before the request goes out, since the answer is dropped half-way
    /// for an inactive screen.
    /// </summary>
    private void Enter()
    {
        Node.Active = true;
        blockerImage_GO.Active = false;
        ShowBalance();
        startButtonRect.AnchoredPosition = new Vector2(ButtonParking, -ButtonParking);
        backButtonRect.AnchoredPosition = new Vector2(-ButtonParking, -ButtonParking);
        startButtonRect.SlideTo(Vector2.Zero, EntranceSeconds);
        backButtonRect.SlideTo(Vector2.Zero, EntranceSeconds);
        sq?.Kill();
        prizepool_Text.X = MarqueeFromX;
        sq = prizepool_Text.SlideXTo(MarqueeToX, MarqueeSeconds).Linear().Looping();
        ModeSelectionAPI();
    }

    private void ShowBalance() => playerTotalUTText.Value = GameDataManager.instance.profileDetails.zc_balance_display;

    private void Choose(ModeCard chosen, GameMode mode)
    {
        AudioManager.Play(SoundType.ButtonClick);
        isMegaRace = chosen == megaRaceBtn;
        GameManager._gameMode = mode;
        foreach (var card in (ModeCard[])[competativeBtn, trainingBtn, megaRaceBtn])
            card.SetChosen(card == chosen);
    }

    private void ModeSelectionAPI()
    {
        Screens.ShowLoading(true);
        NetworkManager.instance.RegisterTimeOutErrorCallbacks(ModeSelectionAPI, BackIfShown);
        NetworkManager.instance.GetApiData("get_racemodes", [], answer =>
        {
            // The loading screen comes down and the modes are stored even if the player has left;
            // only the rest is skipped then.
            Screens.HideLoading();
            raceModeSelection = answer.Read<MegaEventsMode>("megarace_mode");
            if (!Node.IsActive)
                return;

            prizepool_Text.Value = raceModeSelection.marquee_txt;
            prizepool_GO.Active = raceModeSelection.marquee_txt != "";
            ShowBalance();
            ZoduRedovoTournamentTimerUpdate();
            // A pending tournament picks the mega race first. With no session to resume, an
            // Upcoming one then falls back to the pots, so the order of these two checks matters.
            if (TournamentPending)
                OnClick_MegaRace();

            // A missing or zero last_session skips the offer; 1 is passed on as 0, and 2 or more
            // as 1.
            if (answer.Optional<int>("last_session") is >= 1 and var lastSession)
                Screens.OfferToResumeRace(lastSession == 1 ? 0 : 1, DeviceBack);
            else if (TournamentPending && raceModeSelection.event_status == UTour.Upcoming)
                OnClick_CompetetiveMode();
        });
    }

    private void ZoduRedovoTournamentTimerUpdate()
    {
        var live = raceModeSelection.event_status == UTour.Live;
        startMegaRaceBg.Active = live;
        defaultMegaRaceBg.Active = !live;
        // Stopped in either case, so a tournament that is no longer live loses its effects and a
        // live one starts them afresh.
        megaRaceDecor.Stop();
        if (live)
        {
            megaRaceDecor.CarHeadLightAnimation();
            megaRaceDecor.ThunderAnimation();
        }

        // Reset first, so that status 0 or a missing time does not leave the text of the previous
        // countdown.
        startAndStop_Text.Value = zoduRedovoTournamentTimer_Text.Value = "";
        if (raceModeSelection is not { event_status: not 0, event_time: { } time })
            return;

        startAndStop_Text.Value = live ? "ENDS IN" : "STARTS IN";
        // With "Y" the number is shown as days and no timer is registered: 3 gives "3 DAYS".
        // Otherwise one is added to r_time, so 59 is registered as 60, and ModeSelectionAPI goes
        // along as a callback to fetch the state anew.
        if (time.i_d == "Y")
            zoduRedovoTournamentTimer_Text.Value = $"{time.r_time} DAYS";
        else
            EventTimer.instance.RegisterForTimer(
                MegaCountdown,
                time.r_time + 1,
                left => zoduRedovoTournamentTimer_Text.Value = TimeText.Clock(left),
                ModeSelectionAPI
            );
    }
}
