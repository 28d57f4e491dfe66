/*
 * Takes the game from its first scene to a logged-in player, mostly through callbacks that start
 * the next step. The remote configuration names the servers and catalogs; once the catalogs have
 * finished, the stored token is checked or the login screen opens, and after login come the maps
 * and the dashboard. A relaunch closes the screens and enters the same road again, either directly
 * or, from a race, by way of the scene change. That detour is remembered in deepLinkScreen and
 * CarriedOver.
 */
namespace Zelko.Game.UI;

// The road from launch to a logged-in player with the maps on the device.
public sealed partial class ScreensManager
{
    private const int LogoutTimeOutSeconds = 45;

    private static readonly string[] SecondaryCatalogKeys = ["profile_pic", "banner", "spin_wheel", "leaderboard_url"];

    /// <summary>The REST API and the three race servers, in the order that the network manager takes them.</summary>
    private static readonly string[] ServerKeys =
    [
        "api_base_url",
        "mp_base_url",
        "megarace_base_url",
        "tournament_base_url",
    ];

    /// <summary>What a relaunch from inside a race still has to say once the first scene is back.</summary>
    private static readonly PerLaunch<Action?> CarriedOver = new();

    private static GameManager Game => GameManager.instance;
    private static GameDataManager Player => GameDataManager.instance;
    private static NetworkManager Network => NetworkManager.instance;

    /// <summary>Starts over from the remote configuration, wherever the game is.</summary>
    /// <param name="then">Runs in the first scene once the road has started again.</param>
    public void RelaunchAPI(bool clearData, Action? then = null) =>
        AfterLeavingGarage(() => ContinueRelaunchAPI(clearData, then));

    /// <summary>Runs at once unless a garage set has to be taken down first.</summary>
    public void AfterLeavingGarage(Action action)
    {
        if (ManageScenes.CurrentScene == Scenes.GarageScene)
            GetScreen<Garage_CarSelection>(ScreenName.Garage_CarSelection)!.OnBackUnloadSceneAndContinue(action);
        else
            action();
    }

    public void ProceedAfterLogin()
    {
        ShowLoading(false);
        Game.CheckAndPreDownloadAllMaps(() => GetDashBoardAPIDataAndProceed(), ProceedAfterLogin);
        Preferences.SetInt(PreferenceKeys.LastAppVersion, Game.AppVersion_Code);
    }

    /// <summary>
    /// After a race the road is cut short: the player is still logged in, so only the dashboard is
    /// fetched. A relaunch out of a race arrives from the same scene and is told apart by
    /// LoginScreen in deepLinkScreen.
    /// </summary>
    private void BeginStartUp()
    {
        GameManager._gameStatus = GameStatus.None;
        if (ManageScenes.PreviousScene == Scenes.Game_Play && deepLinkScreen != ScreenName.LoginScreen)
        {
            GetDashBoardAPIDataAndProceed();
            Run(ADPosterManager.instance.LandingScreenPoster);
            return;
        }

        // The mark has done its work; left in place, the dashboard step would take it for a screen
        // to open.
        if (deepLinkScreen == ScreenName.LoginScreen)
            deepLinkScreen = ScreenName.None;
        FetchRemoteConfig();
        // Comes after the fetch has put up its loading overlay, and is cleared so that a later
        // start does not run it again.
        CarriedOver.Value?.Invoke();
        CarriedOver.Value = null;
    }

    private void ContinueRelaunchAPI(bool clearData, Action? then)
    {
        if (ManageScenes.CurrentScene == Scenes.LoanOrFreeCarSet)
            Player.ReleaseLoanOrFreeCar();
        if (clearData)
        {
            // Pending requests are dropped before the data goes, so that their answers do not land
            // in the emptied record.
            Network.ForgetRequestsInFlight();
            Player.ClearAllData();
        }
        // With None and removal asked for, the loop runs until the stack is empty.
        CloseScreensTill(ScreenName.None, true);
        if (ManageScenes.CurrentScene != Scenes.Game_Play)
        {
            FetchRemoteConfig();
            then?.Invoke();
            return;
        }

        // From a race the road cannot restart here. Leaving the race brings back the first scene,
        // where BeginStartUp picks up the mark and the carried action set below.
        if (CheckAndGetScreen<GameHud_Training>(ScreenName.GameHudTraining) is { } training)
            training.Exit();
        else
            MySocketManager.instance.ExitMultiplayer();
        deepLinkScreen = ScreenName.LoginScreen;
        CarriedOver.Value = then;
    }

    private void FetchRemoteConfig()
    {
        ShowLoading(false);
        // Registers itself as the retry, so a time-out repeats the whole step, overlay included.
        Network.RegisterTimeOutErrorCallbacks(FetchRemoteConfig, Game.QuitApplication);
        Network.GetRemoteConfigData(OnRemoteConfig);
    }

    private void OnRemoteConfig(ResponseData config)
    {
        // Keeps the order of ServerKeys, which the indexes passed to UpdateConfigValues rely on.
        var servers = Array.ConvertAll(ServerKeys, config.Read<string>);
        // One unfit address rejects the whole configuration before any of it is applied.
        if (!Array.TrueForAll(servers, ServerAddress.KeepsSecrets))
        {
            // The token goes to these servers with every request, so it must not cross a network in the clear.
            Log.Warning($"Remote config named a server without encryption: {string.Join(", ", servers)}");
            HideLoading();
            PopupManager.instance.ShowPopup(
                "Unable to fetch data from server",
                "ERROR",
                "RETRY",
                "QUIT",
                yesAction: FetchRemoteConfig,
                noAction: Game.QuitApplication
            );
            return;
        }

        Network.UpdateConfigValues(servers[0], servers[1], servers[2], servers[3]);
        // This status ends the automatic road: the login screen and the spawned template appear,
        // and neither catalogs nor the token check follow.
        if (config.Read<string>("status") == "UD")
        {
            HideLoading();
            ShowScreen(ScreenName.LoginScreen);
            Stage.Spawn(Game.wiseListTemplate(), Game.canvas);
            return;
        }

        var catalogs = Array.ConvertAll(SecondaryCatalogKeys, config.Read<string>);
        Game.Privacy_Url = config.Read<string>("p_url");
        // An absent entry keeps the present setting; "Y" turns it on and any other text turns it
        // off.
        if (config.Optional<string>("send_track_points") is { } record)
            Game.plottingPosData_Multiplayer = record == "Y";
        AudioManager.Instance.PlayOnMainMenuSounds();
        Run(wait => LoadAllSecondaryCatalogs(wait, catalogs, config));
    }

    /// <summary>
    /// Each kind of advert is replaced and saved only if the configuration carries it; otherwise
    /// the earlier data stays.
    /// </summary>
    private static void StoreAds(ResponseData config)
    {
        if (config.Optional<AdsData>("ads") is { } boards)
        {
            Player.dynamicAdsData = boards;
            Player.SaveAdsData();
        }

        if (config.Optional<FlyingObjectAds_Data>("flying_obj_ads") is { } carriers)
        {
            Player.flying_obj_Ad_Data = carriers;
            Player.SaveFlying_obj_Ads();
        }
    }

    /// <summary>A catalog that fails to load does not stop the road.</summary>
    private async Task LoadAllSecondaryCatalogs(Wait wait, string[] addresses, ResponseData config)
    {
        // All catalogs start loading together, and the wait ends when the slowest is done, whether
        // or not it succeeded.
        var loads = Array.ConvertAll(addresses, ContentManager.Instance.LoadSecendatoryContentCatalog);
        await wait.Until(() => loads.All(load => load.IsDone));

        HideLoading();
        if (Player.Token == "")
            OpenLoginScreen();
        else
            AutoLogin();
        // The login step above only starts its work and returns, so adverts are stored and posters
        // loaded while it goes on.
        StoreAds(config);
        await ADPosterManager.instance.LandingScreenPoster(wait);
    }

    /// <summary>
    /// Checks the stored login with three outcomes: a refusal leaves only QUIT, a login held by
    /// another device lets the player take it over or give it up, and anything else goes on.
    /// </summary>
    private void AutoLogin()
    {
        ShowLoading(false);
        Network.RegisterTimeOutErrorCallbacks(AutoLogin, Game.QuitApplication);
        Network.GetApiData("check_logindetails", [], answer =>
        {
            HideLoading();
            // Without tips the list is empty, and the loading screen then leaves its tip labels as
            // they are.
            Player.gameTipsArray = answer.Optional<List<GameTips>>("game_tips") ?? [];
            var needsNickname = answer.Optional<int>("l_code") == 1;
            var popup = PopupManager.instance;
            if (!answer.Succeeded)
                popup.ShowPopup(answer.Message, "LOGIN ERROR", "QUIT", yesAction: Game.QuitApplication);
            else if (answer.Optional<string>("od_login") == "Y")
                popup.ShowPopup(
                    answer.Message,
                    "LOGIN ERROR",
                    "CONTINUE",
                    "BACK",
                    yesAction: () => TakeLoginOver(needsNickname),
                    noAction: GiveLoginUp
                );
            else
                OnAfterLoginSuccess(needsNickname);
        });
    }

    private void TakeLoginOver(bool needsNickname)
    {
        // The token is blanked for this request, while the email and Gid stay; the answer brings
        // the new token.
        Player.playerData.UpdatePlayerDetails(Player.EmailId, "", Player.Gid);
        ShowLoading(true);
        // No retry is offered here: the only way out of a time-out is a relaunch with the data
        // cleared.
        Network.RegisterTimeOutErrorCallbacks(null, () => RelaunchAPI(true));
        Network.GetApiData("update_otherdevicelogin", [], answer =>
        {
            Player.playerData.UpdatePlayerDetails(Player.EmailId, answer.Read<string>("token"), Player.Gid);
            HideLoading();
            OnAfterLoginSuccess(needsNickname);
        });
    }

    private void GiveLoginUp()
    {
        ShowLoading(true);
        // The answer is ignored, so a failed logout also ends in cleared data and a relaunch.
        Network.GetApiDataIgnoringErrors(
            "logout",
            [],
            _ =>
            {
                HideLoading();
                RelaunchAPI(true);
            },
            timeOut: LogoutTimeOutSeconds
        );
    }

    private void OnAfterLoginSuccess(bool needsNickname)
    {
        if (!needsNickname)
        {
            ProceedAfterLogin();
            return;
        }

        // The message is sent from the prepare step because the screen must be loaded before it
        // can receive it.
        OpenLoginScreen(() => SendMessageToScreen(ScreenName.LoginScreen, true));
    }

    /// <summary>The login screen comes as content, and the road has nowhere else to go: a failed load may be retried.</summary>
    private void OpenLoginScreen(Action? prepare = null) => CheckAndLoadScreen(ScreenName.LoginScreen, () =>
        {
            // The callback also runs after a failed load, so registration of the screen is what
            // tells success. The retry passes the prepare step along.
            if (!screensInScene.ContainsKey(ScreenName.LoginScreen))
            {
                PopupManager.instance.ShowPopup(
                    "Unable to fetch data from server",
                    "ERROR",
                    "RETRY",
                    "QUIT",
                    yesAction: () => OpenLoginScreen(prepare),
                    noAction: Game.QuitApplication
                );
                return;
            }

            // Runs before the show, so the screen already has its message when it appears.
            prepare?.Invoke();
            ShowScreen(ScreenName.LoginScreen);
        });
}
