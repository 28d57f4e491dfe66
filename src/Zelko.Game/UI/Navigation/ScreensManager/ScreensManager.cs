namespace Zelko.Game.UI;

/// <summary>The navigator of one scene: its screens by name, the stack of open ones, the loading overlays and the back key.</summary>
public sealed partial class ScreensManager : Component
{
    private static readonly PerLaunch<ScreenName> DeepLink = new();

    private static readonly Dictionary<ScreenName, string> ContentKeys = new()
    {
        [ScreenName.LoginScreen] = "LoginScreen",
        [ScreenName.LeaderBoard] = "LeaderBoard_PopUp_New",
        [ScreenName.Settings] = "SettingsPopUp",
        [ScreenName.LoanOrFreeCarOptionScreen] = "LoaningScreen_Panel",
        [ScreenName.GameHudMultiplayer] = "GameHUD_Multiplayer",
        [ScreenName.GameHudTraining] = "GameHUD_Training",
        [ScreenName.ResultScreen] = "RaceFinalResult",
        [ScreenName.WaitingForResult] = "Waiting For Result",
        [ScreenName.ReconnectionPopup] = "ReconnectionPopup",
        [ScreenName.TrainingModeResultScreen] = "TrainingModeRaceResult",
        [ScreenName.PreRaceEventScreen] = "ActivationCode_Panel",
        [ScreenName.TournamentInfoScreen] = "Tournament_Info",
    };

    private readonly Dictionary<ScreenName, Screen_Base> screensInScene = [];

    /// <summary>The navigator of the scene that started last.</summary>
    public static ScreensManager instance => Singleton<ScreensManager>.Required;

    /// <summary>The screen to open once the landing screen is ready. It survives scene changes.</summary>
    public static ScreenName deepLinkScreen
    {
        get => DeepLink.Value;
        set => DeepLink.Value = value;
    }

    /// <summary>The parent of the scene's screens; inactive until the navigator starts.</summary>
    public required Node screensHolder { get; init; }

    /// <summary>Only the race scene has one.</summary>
    public SpeedVignette? vignette_Single { get; private set; }
    public bool isLoadingOpened { get; private set; }

    /// <summary>The first screen registered under a name keeps it.</summary>
    public void RegisterScreen(ScreenName screen, Screen_Base thisScreen) => screensInScene.TryAdd(screen, thisScreen);

    /// <summary>Nothing when the screen registered under the name is of another class. The name must be registered.</summary>
    public T? GetScreen<T>(ScreenName screen)
        where T : Screen_Base => screensInScene[screen] as T;

    public T? CheckAndGetScreen<T>(ScreenName screen)
        where T : Screen_Base => screensInScene.GetValueOrDefault(screen) as T;

    public void SendMessageToScreen(ScreenName name, params IReadOnlyList<object?> values) =>
        screensInScene.GetValueOrDefault(name)?.OnReceiveMessage(values);

    /// <summary>The key under which the content holds a screen that is loaded when first needed.</summary>
    public static string ContentKeyOf(ScreenName screen) => ContentKeys[screen];

    /// <summary>Makes sure that a screen is registered. The callback also runs when the load fails.</summary>
    public void LoadScreen(ScreenName screen, Action? onComplete)
    {
        if (screensInScene.ContainsKey(screen))
        {
            onComplete?.Invoke();
            return;
        }

        ContentManager.Instance.InstantiateAsyncGO(
            ContentKeys.GetValueOrDefault(screen, ""),
            (_, _) =>
            {
                if (!IsGone)
                    onComplete?.Invoke();
            },
            screensHolder,
            false,
            true
        );
    }

    /// <summary>Like <see cref="LoadScreen"/>, behind the full loading screen.</summary>
    public void CheckAndLoadScreen(ScreenName screen, Action? onScreenLoaded)
    {
        if (screensInScene.ContainsKey(screen))
        {
            onScreenLoaded?.Invoke();
            return;
        }

        ShowLoading(false);
        LoadScreen(screen, () =>
        {
            HideLoading();
            onScreenLoaded?.Invoke();
        });
    }

    public void ShowLoading(bool isMiniLoading, string customTxt = "")
    {
        var overlay = screensInScene[isMiniLoading ? ScreenName.MiniLoadingScreen : ScreenName.LoadingScreen];
        if (overlay.isActive)
            return;

        isLoadingOpened = true;
        if (!isMiniLoading)
            overlay.OnReceiveMessage([customTxt]);
        overlay.isActive = true;
        overlay.Show();
        overlay.Node.BringToFront();
    }

    /// <summary>Hides both overlays.</summary>
    public void HideLoading()
    {
        foreach (var name in (ReadOnlySpan<ScreenName>)[ScreenName.MiniLoadingScreen, ScreenName.LoadingScreen])
        {
            if (screensInScene[name] is not { isActive: true } overlay)
                continue;
            isLoadingOpened = false;
            overlay.Hide(null);
            overlay.isActive = false;
        }
    }

    /// <summary>1 for the small overlay, otherwise 2 for the full one, otherwise 0.</summary>
    public int GetMiniOrFullLoadingShowing() =>
        screensInScene[ScreenName.MiniLoadingScreen].isActive ? 1
        : screensInScene[ScreenName.LoadingScreen].isActive ? 2
        : 0;

    /// <summary>For on-screen back buttons: the back key without its guards. While a screen plays its exit, the press
    /// waits for the end of it and goes to the screen that is current then.</summary>
    public void ManualDeviceBack() =>
        AfterDeparture(() => screensInScene.GetValueOrDefault(currentScreen)?.DeviceBack());

    protected override void OnStart()
    {
        Singleton<ScreensManager>.Current = this;
        screensHolder.Active = true;
        vignette_Single = Node.FindInTree<SpeedVignette>();
        if (ManageScenes.CurrentScene == Scenes.Reruveroz_I)
            BeginStartUp();
    }

    protected override void OnTick()
    {
        if (
            !Keys.WasReleased(Key.Escape)
            || isLoadingOpened
            || !GameManager.instance.globalCoolDown.IsCoolDownComplete
            || !GameDataManager.instance.playerData._isOnBoardingComplete
        )
            return;

        if (PopupManager.instance.isActive)
            PopupManager.instance.OnClick_Close();
        else
            ManualDeviceBack();
    }
}
