namespace Zelko.Game.Menus;

/// <summary>The settings popup of the dashboard and of the training pause: switches, links and the logout.</summary>
public sealed partial class SettingsController : Screen_Base_Anim
{
    private const int LogoutTimeOutSeconds = 45;

    private SettingApiContent? content;

    public required Label email_text { get; init; }
    public required Label buildVersion_Text { get; init; }
    public required CustomToggle touchTab { get; init; }
    public required Node touchControlSetting { get; init; }
    public required Node keyControlSetting { get; init; }

    private static GameManager Game => GameManager.instance;
    private static GameDataManager Player => GameDataManager.instance;
    private static ScreensManager Screens => ScreensManager.instance;
    private static NetworkManager Network => NetworkManager.instance;

    public override void Show()
    {
        email_text.Value = Player.EmailId;
        buildVersion_Text.Value = $"BUILD VERSION : {Game.versionTxt}";
        ShowSwitches();
        UpdateSoundAndMusicSettings();
        _showAnimComplete = GameSettingApi;
        base.Show();
        touchTab.SetOnWithoutNotify(true);
        TouchControls();
    }

    /// <summary>Sends the switches however the popup is left: another menu entry replaces it without a back action.</summary>
    public override void Hide(Action? onAnimComplete)
    {
        if (updateUserSettingsToServer && Player.Token != "")
            UpdateUserGameSettings();
        base.Hide(onAnimComplete);
    }

    public override void DeviceBack() => CloseAudibly();

    public void TouchControls() => (touchControlSetting.Active, keyControlSetting.Active) = (true, false);

    public void KeyControls() => (touchControlSetting.Active, keyControlSetting.Active) = (false, true);

    public void ConnectInfo() => PopupManager.instance.ShowPopup(content?.info ?? "", "INFO", "GOT IT");

    public void OnPolicyButtonClick() => WebLink.Open(content?.privacy_url);

    public void OnCreditButtonClick() => WebLink.Open(content?.credits_url);

    public void OnContactButtonClick()
    {
        var mail = content?.contact_us ?? new();
        MailLink.Open(mail.to, mail.s, $"{mail.b}\n\n{DeviceReport.ForMail()}");
    }

    public void ConnectSettings() =>
        PopupManager.instance.ShowPopup("Are you sure you want to logout ?", "LOGOUT", "YES", "NO", yesAction: LogOut);

    /// <summary>A race has no dashboard frame to leave free.</summary>
    protected override void OnScreenCreated()
    {
        if (ManageScenes.CurrentScene == Scenes.Game_Play)
            this.Widget.Stretched();
        base.OnScreenCreated();
    }

    private void GameSettingApi()
    {
        var stored = Player.gameData;
        if (
            stored.staticApiData.settingsVersion == Player._apiDataVersion.settingsVersion
            && stored.settingApiContent.settings is not null
        )
        {
            content = stored.settingApiContent;
            return;
        }

        Network.GetScreenData(
            "get_gamesettings",
            [],
            answer =>
            {
                Player.ApplyServerSettings(content = answer.As<SettingApiContent>());
                ShowSwitches();
                Screens.HideLoading();
            },
            onGivenUp: null
        );
    }

    /// <summary>
    /// RETRY of an error answer brings the loading screen back before it asks; the question is not asked over it, or its
    /// NO would leave nothing to click.
    /// </summary>
    private void AskAgain()
    {
        Screens.HideLoading();
        ConnectSettings();
    }

    /// <summary>A paused race stays paused until the server has let the player go.</summary>
    private void LogOut()
    {
        Screens.ShowLoading(false);
        Network.RegisterTimeOutErrorCallbacks(AskAgain, null);
        Network.GetApiData(
            "logout",
            [],
            _ =>
            {
                Clock.Scale = 1f;
                updateUserSettingsToServer = false;
                Screens.RelaunchAPI(clearData: true);
                AudioManager.Instance.SetVolumeIsOn(AudioComponentSettingType.Sfx, true);
                AudioManager.Instance.SetVolumeIsOn(AudioComponentSettingType.Bgm, true);
            },
            timeOut: LogoutTimeOutSeconds,
            showLoadingOnError: false
        );
    }
}
