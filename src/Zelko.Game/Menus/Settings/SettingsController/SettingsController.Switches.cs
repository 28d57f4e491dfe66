/*
 * Applies each switch of the settings popup and sends the choices to the player's account. A
 * setter changes the shared settings object, then OnSwitched stores it, marks it for sending where
 * needed and redraws the highlights; sound and music also raise the change event and set the
 * volumes. Nothing is sent per switch: Hide calls UpdateUserGameSettings if the mark is set.
 */
namespace Zelko.Game.Menus;

// Each switch takes effect and is stored at once. All but the quality also follow the account.
public sealed partial class SettingsController
{
    /// <summary>
    /// Set by a switch that follows the account, cleared by the server's answer or a logout.
    /// Without an answer it stays set, so the next Hide sends again.
    /// </summary>
    private bool updateUserSettingsToServer;

    public required SlidingHighlight soundHighlight { get; init; }
    public required SlidingHighlight musicHighlight { get; init; }
    public required SlidingHighlight engineSoundHighlight { get; init; }
    public required SlidingHighlight qualityHighlight { get; init; }
    public required SlidingHighlight touchSettingHighlight { get; init; }

    private static UserSettings Settings => Player.userSettings;

    public static void UpdateSoundAndMusicSettings()
    {
        AudioManager.Instance.SetVolumeIsOn(AudioComponentSettingType.Sfx, Settings.Sound);
        AudioManager.Instance.SetVolumeIsOn(AudioComponentSettingType.Bgm, Settings.Music);
    }

    public void SoundSetting(int index)
    {
        Settings.Sound = index != 0;
        OnAudioSwitched();
    }

    public void MusicSetting(int index)
    {
        Settings.Music = index != 0;
        OnAudioSwitched();
    }

    public void EngineSoundSetting(int index)
    {
        Settings.engineSound = index != 0;
        OnSwitched(followsAccount: true);
    }

    /// <summary>
    /// Both fields hold the same choice, as a number and as an enum, and must change together.
    /// </summary>
    public void QualitySetting(int index)
    {
        (Settings.graphicsQuality, Settings.graphics) = (index, (DeviceQualitySettings)index);
        Game.OnGraphicsChange?.Invoke();
        OnSwitched(followsAccount: false);
    }

    public void TouchSetting(int index)
    {
        Settings.touchControls = (TouchControls)index;
        OnSwitched(followsAccount: true);
    }

    private void OnAudioSwitched()
    {
        OnSwitched(followsAccount: true);
        Game.OnSoundChange?.Invoke();
        UpdateSoundAndMusicSettings();
    }

    private void OnSwitched(bool followsAccount)
    {
        AudioManager.Play(SoundType.ButtonClick);
        // Or-ing keeps an earlier mark: a quality change after a sound change must not cancel the
        // send.
        updateUserSettingsToServer |= followsAccount;
        Player.gameData.SaveUserSettingsData(Settings);
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        soundHighlight.Show(Settings.Sound);
        musicHighlight.Show(Settings.Music);
        engineSoundHighlight.Show(Settings.engineSound);
        qualityHighlight.Show(Settings.graphicsQuality);
        touchSettingHighlight.Show((int)Settings.touchControls);
    }

    /// <summary>Only a retry has an overlay up; otherwise one that is showing belongs to the next screen.</summary>
    private void UpdateUserGameSettings(bool isRetry = false)
    {
        var settings = new UserGameSettings
        {
            s = Settings.Sound ? 1 : 0,
            m = Settings.Music ? 1 : 0,
            e_s = Settings.engineSound ? 1 : 0,
            t_c = (int)Settings.touchControls,
        };
        // The retry reads the settings anew and passes isRetry, so that its answer also takes down
        // the overlay.
        Network.RegisterTimeOutErrorCallbacks(() => UpdateUserGameSettings(isRetry: true), null);
        Network.GetApiData("update_gamesettings", new() { ["settings"] = Json.Write(settings) }, _ =>
        {
            updateUserSettingsToServer = false;
            if (isRetry)
                Screens.HideLoading();
        });
    }
}
