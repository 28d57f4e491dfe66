using ScreenPos = Zelko.Game.Race.CinematicScreening.ScreenPos;

namespace Zelko.Game.Multiplayer;

/// <summary>The intro of every race: three shots of the grid, a glide to behind the car, 3-2-1, and the hand-over to the race.</summary>
public sealed partial class CountdownCamera_Multiplayer : Component
{
    private const int StartSignal = 3;
    private const float initialWaitTime = 1f,
        countdownWaitTime = 1f;
    private const float burnoutSpeed = 5f,
        burnoutAcceleration = 5f;

    /// <summary>The chase camera takes over with this roll, and rights itself as the car pulls away.</summary>
    private const float LaunchRoll = -13f;

    private static readonly SoundType[] Voices = [SoundType.Three, SoundType.Two, SoundType.One];

    private bool skipIntro;
    private float initialWaitTimer,
        countdownWaitTimer;
    private int currentNum;
    private float tempBurnoutSpeed;

    /// <summary>The three shots are still running.</summary>
    public bool isMoving { get; private set; } = true;

    /// <summary>The camera stands behind the car, and the digits run.</summary>
    public bool reachedFinalPos { get; private set; }

    private static GameManager Game => GameManager.instance;
    private static CarControl Car => Game.carControl ?? throw Unset.Error();
    private static CinematicScreening Bars => Game.cinematicScreening ?? throw Unset.Error();
    private static MultiplayerPlayersController Controller => MultiplayerPlayersController.instance;
    private static bool IsOnline => GameManager._gameMode == GameMode.COMPETITIVE;

    /// <summary>One frame of the intro, called by the player's car.</summary>
    public void CinematicIntro()
    {
        initialWaitTimer += Clock.Delta;
        if ((!isMoving || initialWaitTimer >= initialWaitTime) && Bars.currentPos != ScreenPos.MID)
            Bars.ChangeScreenPos(ScreenPos.MID);
        if (!isMoving)
            StartCountdown();
    }

    /// <summary>Gives the start signal, at the end of the countdown or in place of what is left of the intro.</summary>
    public void SkipIntro()
    {
        (isMoving, skipIntro) = (false, true);
        AudioManager.Play(SoundType.Go_1);
        Controller.StopIntroSound();
        ShowOnly(StartSignal);
        Bars.skipIntro = false;
        Bars.EnableSkipButton(false);
        Car.cinema.countdown = null;
        GameManager._gameStatus = GameStatus.RaceCountDown;
        Cam.orbitAngle = new(0f, 0f, LaunchRoll);
        Cam.InitialCamPosSetup();
        Game.AdjustPostProcessVol(GameDataManager.instance.userSettings.graphicsQuality);
        Run(CloseScreening);
    }

    private static void ShowOnly(int element)
    {
        for (var each = 0; each < Bars.countdowns.Length; each++)
            Bars.countdowns[each].Active = each == element;
        Bars.PlayCountdownAnimationScale(element);
    }

    private void StartCountdown()
    {
        if (!reachedFinalPos)
        {
            if (!IsAt(endPos, FinalArrivalMetres))
                return;
            reachedFinalPos = true;
            Car.gVfx.BurnOutSmoke(FloorType.Road, true);
        }

        tempBurnoutSpeed = Scalar.MoveTowards(tempBurnoutSpeed, burnoutSpeed, burnoutAcceleration * Clock.Delta);
        Car.carWheels.wheelReferences.SpinRearWheels(tempBurnoutSpeed);
        StartCamShake();
        if (!Bars.countdowns[currentNum].Active)
        {
            ShowOnly(currentNum);
            AudioManager.Play(Voices[currentNum]);
        }

        if ((countdownWaitTimer += Clock.Delta) < countdownWaitTime)
            return;
        countdownWaitTimer = 0f;
        if (++currentNum == StartSignal)
            SkipIntro();
    }

    private async Task CloseScreening(Wait wait)
    {
        Car.gVfx.BurnOutSmoke(FloorType.Road, false);
        if (IsOnline)
        {
            MySocketManager.instance.EmitToServerAfterIntroComplete();
        }
        else
        {
            ScreensManager.instance.ShowScreen(ScreenName.GameHudTraining);
            Car.carMaker.headLampGO?.Intensity = MultiplayerPlayersController.RaceHeadLampIntensity;
        }

        AudioManager.Instance.PlayOnInGameSounds();
        Bars.ChangeScreenPos(ScreenPos.OPEN);
        await wait.Seconds(countdownWaitTime);
        Bars.countdowns[StartSignal].Active = false;

        // A race that the server has ended, or the player has left, within this second stays that way.
        if (GameManager._gameStatus is GameStatus.RaceCountDown or GameStatus.Race)
            GameManager._gameStatus =
                IsOnline && MySocketManager.instance.isUserDisconnected
                    ? GameStatus.MultiplayerInGameReconnecting
                    : GameStatus.Race;
        TrafficCarManager.instance.OnRaceStarted();
        Controller.finishLineScript.GetHUDRef();
        Controller.CheckAndInstantiateJet();
        Node.Destroy();
    }
}
