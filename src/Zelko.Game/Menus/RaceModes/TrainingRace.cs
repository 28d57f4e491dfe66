namespace Zelko.Game.Menus;

/// <summary>Loads the race scene of the training set-up that the server gave last.</summary>
public static class TrainingRace
{
    private static LoadingScreen Overlay => ScreensManager.instance.GetScreen<LoadingScreen>(ScreenName.LoadingScreen)!;

    /// <param name="onGivenUp">Runs when the scene cannot be loaded and the player does not retry.</param>
    public static void Load(Action onGivenUp)
    {
        AudioManager.Instance.PlayOnGameIntroSounds();
        GameManager._gameStatus = GameStatus.AssetsDownloading;
        ScreensManager.instance.ShowLoading(false);
        ManageScenes.LoadScene_Content(
            Scenes.Game_Play,
            GameManager.instance.base_map,
            _ =>
            {
                // A restart from the pause menu brings its tracker along, and the stopped clock too.
                if (MissionsTrackingScript.instance is null)
                    GameDataManager.instance.SetMissionsDataOnSceneLoad();
                Clock.Scale = 1f;
                ScreensManager.instance.ShowLoading(false, "Downloading Vehicle");
                MultiplayerPlayersController.instance.SpawnPlayerCar();
            },
            message =>
            {
                ScreensManager.instance.HideLoading();
                PopupManager.instance.ShowPopup(
                    message,
                    "ERROR",
                    "RETRY",
                    "CANCEL",
                    yesAction: () => Load(onGivenUp),
                    noAction: onGivenUp
                );
            },
            ShowProgress
        );
    }

    /// <summary>Puts the progress of a race scene's load on the loading screen.</summary>
    public static void ShowProgress(long totalBytes, long loadedBytes, float share) =>
        Overlay.updateCustomTxt(totalBytes == 0 ? "Loading Track" : $"Downloading Track ({(int)(share * 100f)}%)");
}
