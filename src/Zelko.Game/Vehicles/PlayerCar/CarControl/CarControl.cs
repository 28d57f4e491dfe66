/*
 * Chooses what the car does in each frame by the game's status: it plays the intro, holds fixed
 * commands through the countdown, obeys the driver in the race and comes to rest after it. The
 * commands are left in fields such as steer, accel, brake and currentDirection, which the wheels'
 * physics step reads. Dust and trails follow the switch, so they are updated in every status.
 */
namespace Zelko.Game.Vehicles;

/// <summary>The player's car in a race. Each frame turns the driver's input into commands, which each physics step carries out.</summary>
public sealed partial class CarControl : CarControlBase
{
    /// <summary>Directions, which are also the indices of the gears.</summary>
    public const int Neutral = 0,
        Forward = 1,
        Reverse = 2;

    private const float MaxEngineRevs = 8700f;
    private const float EndCinematicsDelaySeconds = 0.75f;
    private const float StoppedSpeed = 0.5f;

    /// <summary>
    /// The sign of accel matters: below 0 it asks for reverse, and exactly 0 means coasting, which
    /// lets the wheels slow down by themselves.
    /// </summary>
    public float steer,
        accel;

    /// <summary>The throttle works against the motion.</summary>
    public bool brake;
    public int currentDirection;
    public Vector3 carLocalVelocity;
    public bool isRecovering;
    public bool inputAIControlled;
    public float continuousDriftTimer;

    /// <summary>The speed as a share of the top speed.</summary>
    public float SpeedShare => speed / carSetting.LimitForwardSpeed;

    public bool RollsForward => carLocalVelocity.Z > 0f;

    private static GameManager Game => GameManager.instance;
    private static bool IsCompetitive => GameManager._gameMode == GameMode.COMPETITIVE;
    private static bool IsPractice => GameManager._gameMode == GameMode.PRACTICE;
    private static CinematicScreening Bars => Game.cinematicScreening ?? throw Unset.Error();
    private static CameraControl Cam => CameraManager.instance.cam;
    private WheelSetting State => carWheels.setting;

    protected override void OnTick()
    {
        switch (GameManager._gameStatus)
        {
            case GameStatus.Intro:
                PlayIntro();
                break;
            case GameStatus.RaceCountDown:
                (currentDirection, steer, accel, brake, State.handBrake) = (Forward, 0f, 1f, false, false);
                wheelShadows.ForEach(static shadow => shadow.Destroy());
                // The countdown lasts many frames, so the list is emptied to keep the shadows from
                // being destroyed again in the next one.
                wheelShadows.Clear();
                break;
            case GameStatus.Race or GameStatus.MultiplayerInGameReconnecting:
                TakeCommands();
                UpdateDrag();
                UpdateEngineSound();
                break;
            case GameStatus.Result:
                UpdateEngineSound();
                ComeToRest();
                break;
            case GameStatus.WaitingForResult:
                UpdateEngineSound();
                ComeToRest();
                // The blur follows the car being watched, not this one, which is coming to rest.
                SetBlur(MultiplayerPlayersController.instance.spectatingPlayersCarSpeed());
                break;
        }

        if (isdust)
            gVfx.DustParticle(floor, SpeedShare);
        gVfx.CarTrails(SpeedShare);
    }

    private void PlayIntro()
    {
        if (Bars is { currentPos: CinematicScreening.ScreenPos.MID, skipInPlace: false })
            Bars.EnableSkipButton(true);
        cinema.countdown?.CinematicIntro();
        // Enter counts only in practice, since && binds tighter than ||, but the bars' own skip
        // works in every mode.
        if (IsPractice && Keys.WasPressed(Key.Enter) || Bars.skipIntro)
        {
            cinema.countdown?.SkipIntro();
            AudioManager.Instance.PlayOnInGameSounds();
        }
    }

    private void UpdateEngineSound()
    {
        // At a standstill the engine falls silent only while waiting for the result; in the other
        // statuses it idles on.
        var silent =
            !GameDataManager.instance.userSettings.engineSound
            || GameManager._gameStatus == GameStatus.WaitingForResult && speed < 1f;
        // The curve gives a share of the highest revs, so 0.5 becomes 4350. Without a res nothing
        // is evaluated or set.
        res?.EngineSpeed = silent ? 0f : carSetting.curve.Evaluate(SpeedShare) * MaxEngineRevs;
    }

    /// <summary>After the finish the car coasts while the bars close in, and then slides to a stop.</summary>
    private void ComeToRest()
    {
        (accel, steer, State.handBrake) = (0f, 0f, cinema.endCinematics);
        carSounds.hornAudio.Stop();
        carSounds.brakeAudio.Volume = 0f;
        if (!cinema.endCinematics)
        {
            brake = false;
            if (Bars.currentPos != CinematicScreening.ScreenPos.MID)
                Bars.ChangeScreenPos(CinematicScreening.ScreenPos.MID);
            // This runs in every frame, and ??= makes sure that only the first one starts the
            // delay.
            closingShots ??= After(EndCinematicsDelaySeconds, () => cinema.endCinematics = true);
        }
        else if (speed > StoppedSpeed)
        {
            // Held until the speed is down to StoppedSpeed; only then can the branch below turn
            // the camera. That branch changes the view it tests for, so it does not repeat.
            brake = true;
        }
        else if (CameraManager.instance.cam_360ViewStatus == CameraManager.NormalView)
        {
            (CameraManager.instance.cam_360ViewStatus, brake) = (CameraManager.OrbitView, false);
        }

        Publish();
    }
}
