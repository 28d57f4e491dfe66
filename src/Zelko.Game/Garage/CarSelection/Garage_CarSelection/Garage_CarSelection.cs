/*
 * Runs the garage screen from its creation to its end. Show frames the car, enters the default
 * view and then fills the UI and the tutorial, while ShowAgain only re-enters. Going to the
 * background and pressing back act through GarageModeView, whereas Hide resets the view by hand
 * and puts the panels away. The tutorial's completion is saved by SettleTutorial, which both
 * OnQuit and OnDestroy call.
 */
namespace Zelko.Game.Garage;

/// <summary>The garage, in which the player chooses, repairs, upgrades and buys cars. It is shown on top of the dashboard.</summary>
public sealed partial class Garage_CarSelection : Screen_Base, ICellDataSource, IApplicationListener
{
    private const float DashboardFov = 45f;
    private const float OpeningYaw = 230f;

    /// <summary>The tutorial counts as done once it has been followed past this hint.</summary>
    private const int LastRequiredHint = 2;

    private readonly CoolDownTimer backCoolDown = new();
    private OnBoardingController? onBoardingController;

    /// <summary>Stops all input while the server works on the car, and while the result is shown.</summary>
    public required Node blockerImgGO { get; init; }

    private static GameManager Game => GameManager.instance;
    private static GameDataManager Player => GameDataManager.instance;
    private static ScreensManager Screens => ScreensManager.instance;
    private static NetworkManager Network => NetworkManager.instance;
    private static PopupManager Popup => PopupManager.instance;
    private static MainScreen Dashboard => Screens.GetScreen<MainScreen>(ScreenName.MainMenu)!;
    private static LandingScreenRotation modelRotationHandler => Game.camPivot;

    /// <summary>
    /// Read anew on each use, so it follows whichever car is selected at that moment.
    /// </summary>
    private static CarDetails Car => Player.SelectedCar;
    /// <summary>
    /// Throws while no maker is set, as CarOnShow does while the maker has no car node, so both
    /// need a car that has been built.
    /// </summary>
    private static CarMaker Maker => Player.selectedCarMaker ?? throw Unset.Error();
    private static Node CarOnShow => Maker.carGO ?? throw Unset.Error();

    public override void Show()
    {
        FrameCar();
        // A blocker left on would also make DeviceBack ignore every press.
        blockerImgGO.Active = false;
        Enter();
        UpdateGarageUIBasedOnCar();
        HighlightShownCar();
        ShowOrHideTutorial();
    }

    public override void ShowAgain(ScreenName prevScreen)
    {
        // GoToBackground leaves the view alone for the coin animation, so there is nothing to
        // restore after it.
        if (prevScreen == ScreenName.CoinAnimationScreen)
            return;

        Dashboard.SwitchGarageSettings(true, false);
        Enter();
    }

    public override void GoToBackground(ScreenName topScreen)
    {
        if (topScreen != ScreenName.CoinAnimationScreen)
            GarageModeView = GarageModeEnum.BackgroundView;
    }

    public override void NextScreen(ScreenName nextScreen)
    {
        if (nextScreen == ScreenName.MainMenu)
            TurnToOpeningView();
        else if (nextScreen is not (ScreenName.Garage_MapSelection or ScreenName.ModeSelectionScreen))
            Dashboard.SwitchGarageSettings(false, false);
    }

    public override void Hide(Action? onAnimComplete)
    {
        // The current view is undone and the field then reset directly, because the property's
        // setter would run EnterView and slide the panels in while the screen is going away.
        LeaveView();
        m_GarageModeEnum = GarageModeEnum.DefaultView;
        // The full view and others may have slid the dashboard's menu away, and the dashboard
        // needs it back.
        SlideMenu(shown: true);
        isAttributesOpened = false;
        PutPanelsAway();
        base.Hide(onAnimComplete);
        if (Screens.currentScreen == ScreenName.MainMenu)
            OnMovingToMainmenu();
    }

    public override void DeviceBack()
    {
        // During UpgradeVFXView a press is ignored because PlayOnCar sets the default view itself
        // when the effect ends.
        if (
            !Player.playerData._isGarageOnBoardingComplete
            || !backCoolDown.IsCoolDownComplete
            || blockerImgGO.Active
            || isUnlockingCar
            || GarageModeView == GarageModeEnum.UpgradeVFXView
        )
            return;

        // Each accepted press drops a plate number that was typed but not applied.
        changeNumPlateInputFeild.Value = Car.n_plate.num_Value;
        // One press undoes one layer: first an open dialog, then a special view, and the garage is
        // left only from the default view with no dialog open.
        if (loanPanel.IsAsking || ownerPanel.ShowsDetails)
            CloseDialogs();
        else if (GarageModeView == GarageModeEnum.DefaultView)
            LeaveGarage();
        else
            GarageModeView = GarageModeEnum.DefaultView;
    }

    public static void OnMovingToMainmenu()
    {
        modelRotationHandler.ToggleCarOrGarageRotation(false, Vector4.Zero, false);
        modelRotationHandler.SetRotationToLocation();
        modelRotationHandler.SetCameraFOV(DashboardFov, false, 0f);
    }

    public void OnQuit() => SettleTutorial();

    internal static void TurnToOpeningView() => modelRotationHandler.Node.Euler = new(0f, OpeningYaw, 0f);

    protected override void OnScreenCreated()
    {
        PutPanelsAway();
        WatchPlateInput();
        base.OnScreenCreated();
    }

    protected override void OnStart()
    {
        ShareGlobalCoolDown();
        foreach (var row in tuneUpTab.upgradesItems)
            row.AllowQuickTaps();
    }

    /// <summary>A race that starts from the garage takes the whole scene down without passing the way out.</summary>
    protected override void OnDestroy()
    {
        SettleTutorial();
        ReleaseThumbnails();
        StopCountdowns();
    }

    private void Enter()
    {
        base.Show();
        // Without a stored preference the default 1 means closed; only a stored 0 opens the
        // attributes. The flag is set before the view, whose entry runs PresentAttributes.
        isAttributesOpened = Preferences.GetInt(PreferenceKeys.AttributesClosed, 1) == 0;
        GarageModeView = GarageModeEnum.DefaultView;
    }

    private void ShowOrHideTutorial()
    {
        var overlay = Game._OnBoarding_GO;
        if (Player.playerData._isGarageOnBoardingComplete)
        {
            overlay?.Active = false;
            return;
        }

        // Cleared first so that the simulated press starts from the closed state, whatever the
        // preference says.
        isAttributesOpened = false;
        AttributesOpenBtnOnClick();
        CarSelectionAttributesSlidersAnimation();
        overlay?.Active = true;
        onBoardingController = overlay?.Get<OnBoardingController>();
        onBoardingController?.GarageOnBoarding();
    }

    private void SettleTutorial()
    {
        // Also returns when no tutorial was started, since a null controller fails the pattern. An
        // index of 2 is not enough; 3 is.
        if (onBoardingController is not { garageselection_Index: > LastRequiredHint })
            return;

        // Tolerates a missing player, and a second call finds the flag set and saves nothing.
        if (Singleton<GameDataManager>.Current is { playerData._isGarageOnBoardingComplete: false } player)
        {
            player.playerData._isGarageOnBoardingComplete = true;
            player.saveData();
        }
    }
}
