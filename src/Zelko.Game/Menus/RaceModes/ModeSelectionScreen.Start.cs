namespace Zelko.Game.Menus;

// The race button: on to the pots, the tournaments or a training race.
public sealed partial class ModeSelectionScreen
{
    /// <summary>The training race did not start after all, and the player is still on this screen.</summary>
    public event Action? StartAbandoned;

    public void OnClick_RaceButton()
    {
        if (!GameDataManager.instance.playerData._isOnBoardingComplete)
        {
            Game.AnalyticsLogEvent("onboarding", "landingscreen", "completed");
            Game.AnalyticsLogEvent("onboarding", "gameplay", "start");
        }

        AudioManager.Play(SoundType.RaceStartButton);
        Game.CheckAndPreDownloadAllMaps(OnRaceBtnSuccessAction, OnClick_RaceButton);
    }

    private void OnRaceBtnSuccessAction()
    {
        if (GameManager._gameMode == GameMode.COMPETITIVE)
        {
            Screens.ShowScreen(isMegaRace ? ScreenName.TournamentScreen : ScreenName.MultiplayerRoomsSelection);
            Game.AnalyticsLogEvent("race_modes", isMegaRace ? "tournaments" : "competitive", "clicked");
            return;
        }

        Screens.ShowLoading(true);
        NetworkManager.instance.RegisterTimeOutErrorCallbacks(OnClick_RaceButton, () => StartAbandoned?.Invoke());
        GameDataManager.instance.GetTrainingModeAPI(() =>
        {
            ADPosterManager.instance.ReleaseLandingScreenPoster();
            Game.AnalyticsLogEvent("race_modes", "training", "clicked");
            TrainingRace.Load(onGivenUp: ReturnToMenus);
        });
    }

    /// <summary>The set-up took the car out of the showroom, so the dashboard brings it back.</summary>
    private void ReturnToMenus()
    {
        GameManager._gameStatus = GameStatus.None;
        AudioManager.Instance.PlayOnMainMenuSounds();
        Screens.GetDashBoardAPIDataAndProceed(() => StartAbandoned?.Invoke());
    }
}
