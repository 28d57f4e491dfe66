namespace Zelko.Game.UI;

// The end of the road, also taken after every race: the dashboard's data, the car in the showroom, the main menu.
public sealed partial class ScreensManager
{
    /// <summary>Fetches the dashboard and rebuilds the car on show; then runs the custom action, or opens the main menu.</summary>
    public void GetDashBoardAPIDataAndProceed(Action? customAction = null, string unitId = "")
    {
        ShowLoading(false);
        Network.RegisterTimeOutErrorCallbacks(
            () => GetDashBoardAPIDataAndProceed(customAction, unitId),
            Game.QuitApplication
        );
        Network.GetApiData(
            "get_dashboarddetails",
            unitId == "" ? [] : new() { ["unit_id"] = unitId },
            answer => OnDashboard(answer, customAction, unitId),
            byPassUTBalance: true,
            showQuitOnError: true
        );
        if (unitId == "")
            RotateLandingScreenSkyBox();
    }

    /// <summary>Offers to go back into an online race that is still running on the server.</summary>
    public void OfferToResumeRace(int raceKind, Action? onCancel) =>
        PopupManager.instance.ShowPopup(
            "Last race is still active. Do you want to continue your race?",
            "ALERT",
            "CONTINUE",
            "CANCEL",
            yesAction: () =>
            {
                GameManager._gameMode = GameMode.COMPETITIVE;
                MySocketManager.instance.UpdatePotIndex(0, raceKind, -1);
                GetScreen<MultiplayerRoomSelectionScreen>(ScreenName.MultiplayerRoomsSelection)!
                    .StartMultiplayerRace(true);
            },
            noAction: onCancel
        );

    private void RotateLandingScreenSkyBox() => Node.Scene?.Atmosphere.SkyRotationDegrees = Dice.Shared.Range(0, 360);

    private void OnDashboard(ResponseData answer, Action? customAction, string unitId)
    {
        StoreDashboard(answer);
        var notice = unitId != "" && answer.Code == 0 ? answer.Message : null;
        var lastSession = customAction is null ? answer.Optional<int>("last_session") : 0;
        if (lastSession > 0)
            Player.playerData._isOnBoardingComplete = true;

        GetUserGameSettings();
        PushNotificationController.instance.UpdatePushTokenToServer(Player.playerData._pushToken);
        LoadCarInLandingScreen(
            () => GetDashBoardAPIDataAndProceed(customAction, unitId),
            () =>
            {
                HideLoading();
                if (notice is not null)
                    PopupManager.instance.ShowPopup(notice, "", "OK");
                (customAction ?? OnCarLoaded)();
                if (lastSession > 0)
                    OfferToResumeRace(lastSession - 1, null);
            }
        );
    }

    private static void StoreDashboard(ResponseData answer)
    {
        var profile = answer.Read<ProfileDetails>("profile_details");
        profile.ut_balance = answer.Read<float>("ut_balance");
        Player._apiDataVersion = answer.Read<StaticApiDataVersion>("static");
        Player._alertsData = answer.Read<AlertsData>("alerts");
        Player.selectedCarDetails = answer.Read<CarTypeNDetails>("selected_car").carDetails;
        Player.upComingTournamentScreen = answer.As<UpComingTournamentScreen>();
        Player.showOnBoarding = profile.onboarding;
        Player.UpdateProfileDetails(profile);

        // A player who came by a notification is not held up by the tutorial.
        var record = Player.playerData;
        record._currentGarageScene = 0;
        if (deepLinkScreen != ScreenName.None && ManageScenes.PreviousScene == Scenes.Reruveroz_I)
            record._isOnBoardingComplete = record._isGarageOnBoardingComplete = true;
        else if (profile.onboarding == "Y")
            record._isOnBoardingComplete = record._isGarageOnBoardingComplete = false;
    }

    /// <summary>
    /// Fails without a word: its popup would take the place of the road's own, whose RETRY is the only way on, and the
    /// settings screen asks again when it is opened with the versions still apart.
    /// </summary>
    private static void GetUserGameSettings()
    {
        if (Player.gameData.staticApiData.settingsVersion != Player._apiDataVersion.settingsVersion)
            Network.GetApiDataIgnoringErrors("get_gamesettings", [], answer =>
            {
                if (answer is not null)
                    Player.ApplyServerSettings(answer.As<SettingApiContent>());
            });
    }

    /// <param name="refetch">For an answer that named no car, RETRY asks for the dashboard again.</param>
    private void LoadCarInLandingScreen(Action refetch, Action onCarLoaded) =>
        Player.BuildShownCar(Player.SelectedCar, onCarLoaded, () =>
        {
            deepLinkScreen = ScreenName.None;
            HideLoading();
            PopupManager.instance.ShowPopup(
                "Your car could not be loaded.",
                "ERROR",
                "RETRY",
                "QUIT",
                yesAction: () =>
                {
                    if (Player.selectedCarDetails is not { unit_id: > 0 })
                    {
                        refetch();
                        return;
                    }

                    ShowLoading(false);
                    LoadCarInLandingScreen(refetch, onCarLoaded);
                },
                noAction: Game.QuitApplication
            );
        });

    private void OnCarLoaded()
    {
        if (Player.CheckAndShowLoanOrFreeCar())
            return;

        ShowScreen(ScreenName.MainMenu);
        if (deepLinkScreen == ScreenName.None)
        {
            GameManager._gameMode = GameMode.NONE;
            return;
        }

        AudioManager.Instance.PlayOnMainMenuSounds();
        var menu = GetScreen<MainScreen>(ScreenName.MainMenu)!;
        switch (deepLinkScreen)
        {
            // Someone who has just left a tournament race is shown the list, not thrown into the next one.
            case ScreenName.TournamentScreen when ManageScenes.PreviousScene != Scenes.Game_Play:
                menu.OpenUpComingTournaments();
                break;
            case ScreenName.Garage_CarSelection:
                menu.OpenGarage();
                break;
            default:
                ShowScreen(deepLinkScreen);
                break;
        }

        deepLinkScreen = ScreenName.None;
    }
}
