/*
 * Leads the player through the steps in selection_Index, from the dashboard to the end of the
 * training race. OnEnable resets the state and, after a short delay, highlights the first control;
 * each tap then reaches LandingScreenFlow, which performs the current step. StartTraining hides
 * the panel and leaves the teaching to FollowRace, which OnTick calls. LeaveForGarage saves the
 * completion, and OnTick switches the node off once the garage part is complete too.
 */
namespace Zelko.Game.Menus;

/// <summary>
/// The overlay that leads a new player from the dashboard through a training race and then around the garage. It lives
/// for the whole run; the dashboard and the garage switch it on while their flags in the player's record are unset.
/// </summary>
public sealed partial class OnBoardingController : Component
{
    private const float EntranceDelaySeconds = 0.5f;

    private static readonly Vector2 MenuHintPlace = new(-645f, 85f);

    public enum OnBoardingFlow : byte
    {
        LandingScreenRaceBtn,
        RaceModeStartBtn,
        TrainingRaceResultContinueBtn,
        Done,
    }

    /// <summary>
    /// The step that the next tap performs. It can also go back: an abandoned start returns it from
    /// the result step to RaceModeStartBtn.
    /// </summary>
    public OnBoardingFlow selection_Index { get; private set; }

    private static GameDataManager Player => GameDataManager.instance;
    private static PlayerDetails Record => Player.playerData;
    private static ScreensManager Screens => ScreensManager.instance;
    private static MainScreen Dashboard => Screens.GetScreen<MainScreen>(ScreenName.MainMenu)!;
    private static ModeSelectionScreen RaceModes =>
        Screens.GetScreen<ModeSelectionScreen>(ScreenName.ModeSelectionScreen)!;

    /// <summary>A tap on the highlighted control.</summary>
    public void LandingScreenFlow()
    {
        if (Record._isOnBoardingComplete)
            return;

        switch (selection_Index)
        {
            case OnBoardingFlow.LandingScreenRaceBtn:
                Dashboard.OnClick_RaceButton();
                PointAtStart();
                break;
            case OnBoardingFlow.RaceModeStartBtn:
                StartTraining();
                break;
            case OnBoardingFlow.TrainingRaceResultContinueBtn:
                LeaveForGarage();
                break;
        }
    }

    /// <summary>
    /// Clears the race flags along with the steps. The component lives on between tutorials, and a
    /// flag left set would make the next one skip that control's lesson.
    /// </summary>
    public void ResetValues()
    {
        (selection_Index, garageselection_Index) = (OnBoardingFlow.LandingScreenRaceBtn, 0);
        isAccPressed = isArrowsPressed = isBrakePressed = isHandBrkPressed = isLeftRightArrowAnim = false;
        Record.isGameplayScreen = onBoardingPanel_Transform.Active = false;
    }

    protected override void OnEnable()
    {
        blockerImg_GO.Active = false;
        // In the garage the progress is kept and no menu step is started.
        if (Screens.currentScreen == ScreenName.Garage_CarSelection)
            return;

        ResetValues();
        OnBoardingScreenFadeOut();
        if (!Record._isOnBoardingComplete)
            Run(DelayAndEnableOnBoardingScreen);
    }

    protected override void OnTick()
    {
        // A rejected login wipes the record in mid-tutorial, and the login screen must not stay covered.
        if (Record._isOnBoardingComplete && Record._isGarageOnBoardingComplete)
            Node.Active = false;
        else if (ManageScenes.CurrentScene == Scenes.Game_Play && !Record._isOnBoardingComplete)
            FollowRace();
    }

    private static void LogStep(string part, string step) =>
        GameManager.instance.AnalyticsLogEvent("onboarding", part, step);

    private async Task DelayAndEnableOnBoardingScreen(Wait wait)
    {
        // Covers the dashboard for the half second in which no control is highlighted yet.
        Dashboard.carUnlockBlockerImgGO.Active = true;
        await wait.Seconds(EntranceDelaySeconds);
        Dashboard.carUnlockBlockerImgGO.Active = false;

        // Checked after the wait, because the screen decides the first step: with the race modes
        // already open, the dashboard's button is skipped.
        if (Screens.currentScreen == ScreenName.ModeSelectionScreen)
            PointAtStart();
        else
            AskForTap(
                Dashboard.raceBtnRef_Transform,
                "Welcome to <color=#E5AD0F>ZelkO!</color> \nLet’s start the journey!"
            );
        LogStep("entry", "start");
    }

    /// <summary>
    /// Shared by the tap on the dashboard, a late entrance and an abandoned start, so it sets the
    /// step itself instead of counting on from the last one.
    /// </summary>
    private void PointAtStart()
    {
        selection_Index = OnBoardingFlow.RaceModeStartBtn;
        AskForTap(RaceModes.startBtnRef_Transform, "Let’s start your <color=#E5AD0F>Training Session.</color>");
    }

    private void AskForTap(Widget control, string text)
    {
        (blockerImg_GO.Active, circleBtn_GO.Active, gotItBtn_GO.Active) = (false, true, false);
        ShowHint(control, new(text, MenuHintPlace));
        OnBoardingScreenFadeIn();
    }

    private void StartTraining()
    {
        // Moved on before the race starts, since the next tap to handle is the one on the result
        // screen.
        selection_Index = OnBoardingFlow.TrainingRaceResultContinueBtn;
        // The flag tells FollowRace to open the first lesson, and the blocker stays up until the
        // race status is Race.
        Record.isGameplayScreen = blockerImg_GO.Active = true;
        circleBtn_GO.Active = onBoardingPanel_Transform.Active = false;
        OnBoardingScreenFadeOut();

        // Removing the handler first keeps it subscribed once when training is started again;
        // otherwise one abandoned start would run it twice. It is in place before the clicks
        // below, which may already lead to an abandoned start.
        RaceModes.StartAbandoned -= OnStartAbandoned;
        RaceModes.StartAbandoned += OnStartAbandoned;
        RaceModes.OnClick_PracticeMode();
        RaceModes.OnClick_RaceButton();
    }

    private void OnStartAbandoned()
    {
        // The subscription outlasts the tutorial, so starts abandoned later must be ignored here.
        if (Record._isOnBoardingComplete)
            return;
        // Withdrawn so that the accelerator lesson does not wait for a race that never began.
        Record.isGameplayScreen = false;
        PointAtStart();
    }

    private void LeaveForGarage()
    {
        selection_Index = OnBoardingFlow.Done;
        onBoardingPanel_Transform.Active = false;
        // Set before saving so that the saved record holds it. From here on LandingScreenFlow
        // ignores taps and OnTick no longer follows the race.
        Record._isOnBoardingComplete = true;
        Player.saveData();

        gameHud_Training.Exit();
        ScreensManager.deepLinkScreen = ScreenName.Garage_CarSelection;
        LogStep("gameplay", "completed");
        LogStep("garage", "session_start");
    }
}
