/*
 * Teaches the driving controls during the training race by slowing the clock until the right
 * control is used. OnTick calls FollowRace while the tutorial is unfinished in the gameplay scene.
 * FollowRace opens the accelerator lesson, TeachAt opens the others by track point, and
 * ResumeOnFirst closes the hint and restores normal speed. Their flags outlast a lesson and are
 * cleared by ResetValues. Once the race has a result, PointAtContinue moves the highlight to the
 * result screen.
 */
namespace Zelko.Game.Menus;

// The race all but stops at fixed places, until the player has tried the control that the place calls for.
public sealed partial class OnBoardingController
{
    private const float StartTimeScale = 0.005f;
    private const float LessonTimeScale = 0.002f;
    private const int SteerTrackpoint = 4,
        BrakeTrackpoint = 10,
        HandbrakeTrackpoint = 25;

    /// <summary>In the order of the HUD's driving buttons.</summary>
    private static readonly TutorialHint[] DrivingHints =
    [
        new("Press <color=#E5AD0F>Accelerator</color> to accelerate your car.", new(-635f, 65f))
        {
            Keys = "Hold W or the up arrow",
        },
        new("Use Left or Right button to <color=#E5AD0F>Steer.</color>", new(450f, 45f))
        {
            Keys = "Press A or D, or the side arrows",
        },
        new("Use <color=#E5AD0F>Handbrake for Drifting</color>.", new(-635f, 45f))
        {
            Keys = "Hold SPACE while you steer",
        },
        new("Apply <color=#E5AD0F>Brake</color> to slow down the car.", new(-635f, 45f))
        {
            Keys = "Let go of W, then press S",
        },
    ];

    /// <summary>
    /// The first four are set once a control has counted as used. isLeftRightArrowAnim instead
    /// records that the steering lesson has been opened.
    /// </summary>
    private bool isAccPressed,
        isArrowsPressed,
        isBrakePressed,
        isHandBrkPressed,
        isLeftRightArrowAnim;
    private TraningModeResultScreen? traningModeResultScreen;

    /// <summary>
    /// The values index both DrivingHints and the HUD's gameplayBtns_GO, so all three must keep the
    /// same order.
    /// </summary>
    private enum Lesson
    {
        Accelerate,
        Steer,
        Handbrake,
        Brake,
    }

    private static GameHud_Training gameHud_Training =>
        Screens.GetScreen<GameHud_Training>(ScreenName.GameHudTraining)!;

    private void FollowRace()
    {
        if (GameManager._gameStatus == GameStatus.Race && Record.isGameplayScreen)
        {
            // StartTraining sets this flag, and clearing it here makes the accelerator lesson open
            // once per start.
            Record.isGameplayScreen = blockerImg_GO.Active = false;
            Teach(Lesson.Accelerate, StartTimeScale);
        }

        if (GameManager._gameStatus == GameStatus.Result)
        {
            // The kept reference stops the highlight from being set up again each tick while that
            // result screen exists.
            if (Screens.currentScreen == ScreenName.TrainingModeResultScreen && !traningModeResultScreen.Exists())
                PointAtContinue();
            return;
        }

        if (GameManager._gameStatus == GameStatus.Race && Screens.currentScreen == ScreenName.GameHudTraining)
            TeachAt(ScoreManager.instance.racerScript.currentTrackpointIndex);

        // Read after the lessons, so a control already held when its lesson opens can end it in
        // the same tick.
        var input = InputController.instance;
        ResumeOnFirst(ref isAccPressed, input.accel > 0f);
        // Steering before its lesson does not count, or the bends before track point 4 would use
        // it up.
        ResumeOnFirst(ref isArrowsPressed, isLeftRightArrowAnim && MathF.Abs(input.currentSteerVector) > 0f);
        ResumeOnFirst(ref isBrakePressed, input.accel < 0f);
        ResumeOnFirst(ref isHandBrkPressed, input.brake);
    }

    private void TeachAt(int trackpoint)
    {
        // Only the exact index matches, and this is asked each tick: the brake lesson belongs to
        // point 10 and is not opened at 11.
        switch (trackpoint)
        {
            case SteerTrackpoint when !isLeftRightArrowAnim:
                isLeftRightArrowAnim = true;
                Teach(Lesson.Steer, LessonTimeScale);
                break;
            case BrakeTrackpoint when !isBrakePressed:
                Teach(Lesson.Brake, LessonTimeScale);
                break;
            case HandbrakeTrackpoint when !isHandBrkPressed:
                Teach(Lesson.Handbrake, LessonTimeScale);
                break;
        }
    }

    /// <summary>The hint is up whenever the race is slowed, also after another control has resumed it for a frame.</summary>
    private void Teach(Lesson lesson, float timeScale)
    {
        Clock.Scale = timeScale;
        var button = gameHud_Training.Parts.Buttons.gameplayBtns_GO[(int)lesson];
        // The clock is set above even when the hint is already up; only the sound and the hint
        // must not restart each tick.
        if (onBoardingPanel_Transform.Active && target == button)
            return;

        AudioManager.Instance.PlayOnGamePauseSounds(true);
        button.Active = true;
        ShowHint(button, DrivingHints[(int)lesson]);
    }

    /// <summary>
    /// The flag is set even with no hint up, so a player who brakes at track point 7 gets no brake
    /// lesson at 10. Only a visible hint makes it touch the clock.
    /// </summary>
    private void ResumeOnFirst(ref bool wasUsed, bool isUsed)
    {
        if (wasUsed || !isUsed)
            return;

        wasUsed = true;
        if (!onBoardingPanel_Transform.Active)
            return;
        Clock.Scale = 1f;
        AudioManager.Instance.PlayOnGamePauseSounds(false);
        onBoardingPanel_Transform.Active = false;
    }

    private void PointAtContinue()
    {
        traningModeResultScreen = Screens.GetScreen<TraningModeResultScreen>(ScreenName.TrainingModeResultScreen)!;
        traningModeResultScreen.nextBtn_GO.Active = hint_GO.Active = false;
        circleBtn_GO.Active = true;
        PointAt(traningModeResultScreen.continueBtn_GO);
        OnBoardingScreenFadeOut();
    }
}
