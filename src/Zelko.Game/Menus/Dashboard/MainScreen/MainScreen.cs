namespace Zelko.Game.Menus;

/// <summary>The dashboard: the player's header, the menu that leads to every other screen, and the race button.</summary>
public sealed partial class MainScreen : Screen_Base
{
    private const int CoinAnimationAmount = 2000;

    private bool isFadeDone;

    /// <summary>The landing props were removed, or never spawned; the next show spawns them.</summary>
    private bool needsProps = true;

    public required Label nickNameTxt { get; init; }
    public required Label currentLevelTxt { get; init; }
    public required Label currentDisplayXPTxt { get; init; }
    public required Label currentUTTxt { get; init; }
    public required Slider profileLevelBar { get; init; }

    /// <summary>Covers everything until the first show fades it away.</summary>
    public required Image FadeScreenImage { get; init; }

    /// <summary>Stops all input to the dashboard; the garage and the tutorial switch it.</summary>
    public required Node carUnlockBlockerImgGO { get; init; }
    public required Widget coin_transform { get; init; }
    public required Widget target_Rect { get; init; }
    public required Node _locationSetObj { get; init; }

    /// <summary>The part of the landing set that is hidden while a garage set loads.</summary>
    public required Node mainSpinObj { get; init; }

    private static GameManager Game => GameManager.instance;
    private static GameDataManager Player => GameDataManager.instance;
    private static ScreensManager Screens => ScreensManager.instance;
    private static LandingScreenRotation modelRotationHandler => Game.camPivot;

    public override void Show()
    {
        if (needsProps)
            _locationSetObj.Get<PropsRotation>().InstantiateProps();
        needsProps = false;
        OpenMainScreen();
        MySocketManager.instance.isMegaRace = 0;
        mainSpinObj.Active = true;
        carUnlockBlockerImgGO.Active = false;
        base.Show();

        ShowBadges();
        if (!isFadeDone)
            FadeScreenImage.FadeTo(0f, 1f).OnComplete(() => FadeScreenImage.Active = false);
        isFadeDone = true;
        OnProfileDetailsChange();
        SwitchGarageSettings(false, true);
        TournamentDataUpdate();

        // Off and on again, so that a tutorial which has been sent back here starts over.
        Game._OnBoarding_GO?.Active = false;
        Game._OnBoarding_GO?.Active = !Player.playerData._isOnBoardingComplete;
        ShineAnim();
        StartCoinShine();
        StartGaragePulse();
    }

    /// <summary>Without a car on show, as after one was sold, the dashboard is fetched again first.</summary>
    public override void ShowAgain(ScreenName prevScreen)
    {
        if (Player.selectedCarMaker is not null)
        {
            Show();
            return;
        }

        Screens.GetDashBoardAPIDataAndProceed(() =>
        {
            modelRotationHandler.SetCameraFOV(45f, false, 0.5f);
            Show();
        });
    }

    public override void Hide(Action? onAnimComplete)
    {
        ActivateGlow(-1);
        foreach (var loop in (Tween?[])[garageIconSq, coinShine, sq, sq1, swipe_Sq, tourIcon_Sq])
            loop?.Kill();
        RemoveProps();
        base.Hide(onAnimComplete);
    }

    public override void GoToBackground(ScreenName topScreen)
    {
        var garage = IsGarage(topScreen);
        SwitchGarageSettings(garage, false);
        if (garage)
            StartGaragePulse();

        swipe_Sq?.Kill();
        tourIcon_Sq?.Kill();
    }

    public override void DeviceBack() => Game.OfferToQuit();

    /// <summary>Shows coins that the server never gave, so no control is bound to it.</summary>
    public void CoinAnimation()
    {
        CoinAnimationb.PlayBonus(CoinAnimationAmount, coin_transform.WorldCenter, target_Rect.WorldCenter);
        AudioManager.Play(SoundType.CoinClaim);
    }

    protected override void OnScreenCreated()
    {
        BindMenu();
        base.OnScreenCreated();
    }

    protected override void OnStart() => ShareGlobalCoolDown();

    protected override void OnEnable() => Game.OnProfileDetailsChange += OnProfileDetailsChange;

    protected override void OnDisable()
    {
        Game.OnProfileDetailsChange -= OnProfileDetailsChange;
        Game.globalCoolDown.OnCompleteGlobalAction?.Invoke(true);
    }

    protected override void OnDestroy()
    {
        EventTimer.instance.RemoveEvent(BannerCountdown);
        termCountdown.MoveOnTo(null);
    }

    private static bool IsGarage(ScreenName screen) =>
        screen is ScreenName.Garage_MapSelection or ScreenName.Garage_CarSelection;

    private void RemoveProps()
    {
        _locationSetObj.Get<PropsRotation>().DestroyProps();
        needsProps = true;
    }

    private void OnProfileDetailsChange()
    {
        var profile = Player.profileDetails;
        nickNameTxt.Value = profile.nickname;
        currentLevelTxt.Value = $"{profile.xp_level}";
        currentDisplayXPTxt.Value = profile.d_xp;
        currentUTTxt.Value = profile.zc_balance_display;
        profileLevelBar.Value = profile.p_p;
        CarStatusUIUpdate();
    }
}
