namespace Zelko.Game.Presentation;

// The race clock, its warnings, and what happens when it runs out.
public sealed partial class GameHUD_Multiplayer
{
    private const int WarningSeconds = 60,
        LastCallSeconds = 30;

    /// <summary>With so many home, the clock warns whatever it shows.</summary>
    private const int WarningFinishers = 3;

    private const float TimeLeftParkedY = 350f,
        TimeLeftSlideSeconds = 0.3f;

    private SoundEffect? timerEndAudio;

    public required ClockPulse clockPulse { get; init; }
    public required Widget timeLeftPanel { get; init; }
    public required Label timeLeftText { get; init; }

    public override void Hide(Action? onAnimComplete)
    {
        base.Hide(onAnimComplete);
        if (IsRaceOver)
            StopTimerudio();
    }

    /// <summary>The back key must not take the HUD away from a race that cannot be paused.</summary>
    public override void DeviceBack() { }

    public void StopTimerudio()
    {
        // The player goes back to its pool when the sound ends, and may be playing something else by now.
        if (timerEndAudio is { currentData.soundType: SoundType.TimerEnd })
            timerEndAudio.StopSource();
        timerEndAudio = null;
    }

    protected override void OnFirstShow()
    {
        (timeLeftPanel.Active, timeLeftPanel.Y) = (false, TimeLeftParkedY);
        EventTimer.instance.RegisterForTimer(
            nameof(TimerEventType.MultiplayerRaceCompletionTimer),
            Socket.raceTime,
            ShowTimeLeft,
            OnTimeUp
        );
    }

    private void ShowTimeLeft(int seconds)
    {
        Parts.Readouts.Clock.ShowClock(seconds);
        if (seconds <= WarningSeconds || Socket.raceCompletedPlayersCount >= WarningFinishers)
            clockPulse.Warn();
        if (seconds > LastCallSeconds)
            return;

        timeLeftText.ShowClock(seconds);
        if (timeLeftPanel.Active)
            return;
        timeLeftPanel.Active = true;
        timeLeftPanel.SlideYTo(0f, TimeLeftSlideSeconds);
        timerEndAudio = AudioManager.Play(SoundType.TimerEnd);
    }

    private void OnTimeUp()
    {
        if (IsRaceOver)
            return;

        var screens = ScreensManager.instance;
        if (screens.currentScreen == ScreenName.ReconnectionPopup)
            screens.HideTopScreen(false);
        screens.LoadScreen(ScreenName.WaitingForResult, () =>
        {
            if (IsRaceOver)
                return;
            GameManager._gameStatus = GameStatus.WaitingForResult;
            screens.SendMessageToScreen(ScreenName.WaitingForResult, 0);
            Race.RaceTimeOut();
            screens.ShowScreen(ScreenName.WaitingForResult);
        });
        StopTimerudio();
    }
}
