/*
 * Pausing stores the race's status, slows the clock almost to a stop and shows the menu; resuming
 * undoes all three. The back key toggles between the two. Opening the settings hides only the
 * panel, so the race stays paused and ShowAgain can bring the panel back. Restart and Exit leave
 * the race through the players' controller.
 */
namespace Zelko.Game.Presentation;

// The pause menu, and the ways out of a training race.
public sealed partial class GameHud_Training
{
    /// <summary>Not quite 0, so that nothing ever divides by a frame of no length.</summary>
    private const float PausedTimeScale = 0.0001f;

    private const float PanelParkedY = 900f,
        PanelSlideSeconds = 0.3f;

    /// <summary>
    /// The status to return to, written by Pause and valid only until Resume has restored it.
    /// </summary>
    private GameStatus _tempGameStatus;

    public required CustomButton pauseBtn { get; init; }

    /// <summary>Dims the race behind the menu, and behind the settings that it opens.</summary>
    public required Widget pauseScrim { get; init; }

    public required Widget pausePanel { get; init; }

    public bool gameIsPasused { get; private set; }

    public override void ShowAgain(ScreenName prevScreen)
    {
        base.ShowAgain(prevScreen);
        pausePanel.Active = gameIsPasused;
    }

    public override void DeviceBack()
    {
        if (gameIsPasused)
            Resume();
        else
            Pause();
    }

    public void OnClickPause() => Pause();

    public void Pause()
    {
        // Pausing twice would store GamePause itself as the status to return to, and Resume could
        // then never leave it.
        if (IsRaceOver || Status == GameStatus.GamePause || Game.cinematicScreening is { currentPosReached: false })
            return;

        ShowPauseMenu(true);
        pausePanel.Y = PanelParkedY;
        // Unscaled, because the clock is slowed just below and the panel would otherwise barely
        // move.
        pausePanel.SlideYTo(0f, PanelSlideSeconds).Unscaled();
        Clock.Scale = PausedTimeScale;
        AudioManager.Instance.PlayOnGamePauseSounds(true);
        (_tempGameStatus, GameManager._gameStatus) = (Status, GameStatus.GamePause);
    }

    /// <summary>
    /// Call only after Pause, whose stored status it puts back.
    /// </summary>
    public void Resume()
    {
        // The steering setting may have changed while the menu was open.
        Parts.Buttons.Arrange();
        AudioManager.Instance.PlayOnGamePauseSounds(false);
        ShowPauseMenu(false);
        Clock.Scale = 1f;
        GameManager._gameStatus = _tempGameStatus;
    }

    public void Settings()
    {
        AudioManager.Play(SoundType.PopupOpen);
        pausePanel.Active = false;
        ScreensManager.instance.ShowScreen(ScreenName.Settings);
    }

    public void Restart()
    {
        // Comes before the reload, so that the mission tracker already knows to ignore the
        // destruction that follows.
        MissionsTrackingScript.instance?.SetToIgnoreDestroy();
        ReloadScene();
    }

    /// <summary>Starts the race of the latest training set-up.</summary>
    public void ReloadScene()
    {
        ShowPauseMenu(false);
        MultiplayerPlayersController.instance.TrainingModeExitScene();
        // If loading is given up, the tracker is dropped and the player leaves training instead.
        TrainingRace.Load(onGivenUp: () =>
        {
            MissionsTrackingScript.instance = null;
            Exit();
        });
    }

    public void Exit() => MultiplayerPlayersController.instance.LeaveTraining();

    private void ShowPauseMenu(bool paused) => pauseScrim.Active = pausePanel.Active = gameIsPasused = paused;
}
