namespace Zelko.Game.Core;

/// <summary>What every part of the game needs to know: the build, the device, the phase of the game and a few shared services.</summary>
public sealed partial class GameManager : Component
{
    private const float ToastSeconds = 2f;

    /// <summary>What the player is told when a picture or card would not download, after its retries.</summary>
    public const string DownloadAdvice = "Make sure you have proper internet and enough available space";

    private static readonly PerLaunch<GameStatus> Status = new();
    private static readonly PerLaunch<GameMode> Mode = new();

    public readonly CoolDownTimer globalCoolDown = new();
    public readonly IReadOnlyList<string> BrakePadColors = ["#FF0001", "#00FFFF", "#FFD700"];

    public Action? OnSoundChange;
    public Action? OnGraphicsChange;
    public Action? OnProfileDetailsChange;

    /// <summary>Told whether the screen now counts as a tablet's.</summary>
    public Action<bool>? OnResolutionChange;

    public string Privacy_Url = "";
    public int Referral_Bonus;
    public int MaxRefreshUTLimit = 3;
    public int ContentCustomCacheDaysLimit = ContentManager.DefaultCacheDays;
    public bool plottingPosData_Multiplayer;
    public string MultiplayerPoorNetworkMessage = "Poor Internet connection detected.";

    /// <summary>The leaderboard tab to open: 1 daily, 2 mega race.</summary>
    public int leaderBoardModeType;
    public int winText_index,
        lossText_index,
        winSprite_index,
        lossSprite_index;

    /// <summary>A content error has had its toast; a screen clears this to allow another.</summary>
    public bool isErrorShownOnContent;

    public bool notificationRecieved;
    public string notificationTitle = "",
        notificationType = "",
        notificationData = "";

    private Routine? _toastTask;
    private Node? _landingSetGo;
    private LandingScreenRotation? _camPivot;

    public static GameManager instance => Singleton<GameManager>.Required;

    public static GameStatus _gameStatus
    {
        get => Status.Value;
        set => Status.Value = value;
    }

    public static GameMode _gameMode
    {
        get => Mode.Value;
        set => Mode.Value = value;
    }

    public required PreDownloadingScreen preDownloadingScreen { get; init; }
    public required Func<Node> wiseListTemplate { get; init; }

    /// <summary>The canvas that outlives scenes and lies over their screens.</summary>
    public required Node canvas { get; init; }
    public required Node toastBGObj { get; init; }
    public required Label toastMsgText { get; init; }
    public Node? _OnBoarding_GO { get; set; }

    public string AppServer_Code => "P";
    public int AppVersion_Code => 9;
    public PlatformTypeEnum PlatFormCode => PlatformTypeEnum.PLATFORM_ANDROID;
    public string Device_Id => ThisDevice.Id;
    public string versionTxt => $"v{typeof(GameManager).Assembly.GetName().Version?.ToString(3)}";

    /// <summary>The set behind the main menu.</summary>
    public Node landingSetGO =>
        _landingSetGo = _landingSetGo.OrNull() ?? Stage.FindAll<PropsRotation>(includeInactive: true)[0].Node;

    /// <summary>The showroom's camera rig.</summary>
    public LandingScreenRotation camPivot =>
        _camPivot = _camPivot.OrNull() ?? Stage.FindAll<LandingScreenRotation>(includeInactive: true)[0];

    /// <summary>Shows one line for a moment; a newer line replaces it.</summary>
    public void ShowToastMessage(string message)
    {
        _toastTask?.Stop();
        _toastTask = Run(async wait =>
        {
            toastMsgText.Value = message;
            toastBGObj.Active = true;
            await wait.RealSeconds(ToastSeconds);
            toastBGObj.Active = false;
        });
    }

    public void ShowContentException(string message)
    {
        if (!isErrorShownOnContent)
            ShowToastMessage(message);
        isErrorShownOnContent = true;
    }

    /// <summary>Events raised before the back end is ready are dropped.</summary>
    public void AnalyticsLogEvent(string eventName, string parameterName, string parameterValue) =>
        PushAnalyticsInit.instance.LogEvent(eventName, parameterName, parameterValue);

    public void CheckAndPreDownloadAllMaps(Action onComplete, Action onRetry) =>
        preDownloadingScreen.ShowPreDownloading(onComplete, onRetry);

    public void QuitApplication() => Runtime.Current.Quit();

    public T InstantiateThis<T>(Func<T> template, Node parent)
        where T : Component
    {
        var made = template();
        Stage.Spawn(made.Node.Root, parent);
        return made;
    }

    /// <summary>The address of a content file with the query that the content servers may ask for.</summary>
    public static string EditWebRequestURL(string url) =>
        Path.GetExtension(url) is ".bundle" or ".json" or ".hash" ? url + "?customQueryTag=customQueryValue" : url;

    protected override void OnCreate()
    {
        if (!Singleton<GameManager>.Keep(this))
            return;

        Layers.Install();
        Stage.SceneLoaded += OnSceneLoaded;
        OnGraphicsChange += SetDelayedQualitySettings;
        globalCoolDown.GlobalContext = this;
        Device_IsTab = GetDeviceType();
        OnResolutionChange?.Invoke(Device_IsTab);
    }

    protected override void OnStart() => lastSelectedPotIdInMultiplayer = Preferences.GetInt(PreferenceKeys.LastPot, 0);

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (
            ManageScenes.CurrentScene == Scenes.Reruveroz_I
            && ManageScenes.PreviousScene is Scenes.Reruveroz_I or Scenes.Game_Play
        )
        {
            postProcessingVolume = Stage.FindNode("PostProcessingVolume")?.Find<PostProcessVolume>();
            SetDelayedQualitySettings();
        }

        Singleton<InputController>.Current?.ResetValues();
    }
}
