namespace Zelko.Game.Core;

/// <summary>The player's data: the local records, and what the servers have said about profile, car and next race.</summary>
public sealed partial class GameDataManager : Component, IApplicationListener
{
    public readonly GameData gameData = new();

    /// <summary>Content keys of the cars that the garage has loaded.</summary>
    public readonly List<string> myCarsList = [];

    public AdsData dynamicAdsData = new();
    public FlyingObjectAds_Data flying_obj_Ad_Data = new();
    public StaticApiDataVersion _apiDataVersion = new();
    public AlertsData _alertsData = new();
    public string showOnBoarding = "";
    public UpComingTournamentScreen upComingTournamentScreen = new();
    public List<GameTips> gameTipsArray = [];
    public List<Store> store = [];
    public CarDetails? selectedCarDetails;

    /// <summary>The performance ranges of the car in the next race.</summary>
    public Attr? carGameplayData;
    public int numberOfRaces;

    private bool hadFocus = true;

    public static GameDataManager instance => Singleton<GameDataManager>.Required;

    public UserSettings userSettings => gameData.userSettings;
    public PlayerDetails playerData => gameData.playerDetails;
    public List<PlayerAIData> playerAIData => gameData.playerAIData;
    public ProfileDetails profileDetails { get; private set; } = new();

    /// <summary>The builder of the car on show; removing that car goes through it.</summary>
    public CarMaker? selectedCarMaker { get; set; }

    /// <summary><see cref="selectedCarDetails"/> for code that only runs once the dashboard has named a car.</summary>
    public CarDetails SelectedCar => selectedCarDetails ?? throw Unset.Error();

    public string EmailId => playerData._emailId ?? "";
    public string Token => playerData._token ?? "";
    public string Gid => playerData._globalId ?? "";
    public int CurrentGarageScene => playerData._currentGarageScene;

    /// <summary>Reads every record from disk; the records held until now are replaced.</summary>
    public void RetrieveData()
    {
        gameData.LoadData();
        dynamicAdsData = gameData.RetrieveAdsData();
        flying_obj_Ad_Data = gameData.RetriveFlyingObjectAdsData();
    }

    public void saveData()
    {
        gameData.SaveUserSettingsData(userSettings);
        gameData.SavePlayerData(playerData);
        gameData.SavePlayerAIData(playerAIData);
    }

    public void SaveAdsData() => gameData.SaveAdsData(dynamicAdsData);

    public void SaveFlying_obj_Ads() => gameData.SaveFlyingObjectAdsData(flying_obj_Ad_Data);

    public void UpdateProfileDetails(ProfileDetails details)
    {
        profileDetails = details;
        GameManager.instance.OnProfileDetailsChange?.Invoke();
    }

    public void UpdateCarDetails(CarDetails details) => selectedCarDetails = details;

    /// <summary>Stores an answer of "get_gamesettings" and puts its switches into effect.</summary>
    public void ApplyServerSettings(SettingApiContent content)
    {
        if (content.settings is { } switches)
            userSettings.Apply(switches);
        saveData();
        gameData.staticApiData.settingsVersion = _apiDataVersion.settingsVersion;
        gameData.SaveStaticVersion(gameData.staticApiData);
        gameData.SaveSettingsData(content);
        AudioManager.Instance.SetVolumeIsOn(AudioComponentSettingType.Sfx, userSettings.Sound);
        AudioManager.Instance.SetVolumeIsOn(AudioComponentSettingType.Bgm, userSettings.Music);
    }

    /// <summary>The logout: forgets everything about the account.</summary>
    public void ClearAllData()
    {
        gameData.clearAllData();
        RemoveShownCar();
        selectedCarDetails = null;
        _loanOrFreeCarDetails = null;
        Preferences.Delete(PreferenceKeys.PendingTrainingResult);
        Preferences.Delete(PreferenceKeys.AttributesClosed);
        GameManager.instance.lastSelectedPotIdInMultiplayer = 0;
        Preferences.SetInt(PreferenceKeys.LastPot, 0);
    }

    public void RemoveShownCar()
    {
        selectedCarMaker?.RemoveCar();
        selectedCarMaker = null;
    }

    /// <summary>Replaces the car on show by a new one, standing in the middle of the showroom.</summary>
    public void BuildShownCar(CarDetails details, Action onBuilt, Action onFailed)
    {
        RemoveShownCar();
        selectedCarMaker = new CarMaker()
            .RegisterGlobalAction("Player")
            .SetCarDetails(details)
            .SetRetry(2, 2f)
            .SetActioOnError((_, _) => onFailed())
            .SetActioOnComplete(car =>
            {
                car.Position = new Vector3(0f, 0.5f, 0f);
                onBuilt();
            });
        selectedCarMaker.BuildCar();
    }

    public void OnApplicationPause(bool paused)
    {
        if (paused)
            saveData();
    }

    public void OnQuit() => saveData();

    protected override void OnCreate() => Singleton<GameDataManager>.Keep(this);

    protected override void OnStart() => RetrieveData();

    protected override void OnTick()
    {
        if (hadFocus && !Display.HasFocus)
            saveData();
        hadFocus = Display.HasFocus;
    }
}
