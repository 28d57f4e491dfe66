/*
 * Decides when the car needs rescuing and moves it back to its last trackpoint. CheckRecovery
 * looks for a cause on each frame and calls StartRecovery, which closes the bars, waits, lets
 * ReturnToTrack move the car under their cover, waits again and resumes the race. Meanwhile
 * isRecovering blocks a second start and shuts out the driver's input. The race can end during the
 * waits, so RaceIsOver is asked again after each.
 */
using ScreenPos = Zelko.Game.Race.CinematicScreening.ScreenPos;

namespace Zelko.Game.Vehicles;

// Putting the car back on the track, behind closed bars.
public sealed partial class CarControl
{
    private const float StuckMetresPerSecond = 0.2f;
    private const float StuckSeconds = 2f;
    private const float WrongWaySeconds = 3f;
    private const int WrongWayTrackpoints = 3;
    private const float BarsMarginSeconds = 0.1f;

    private readonly Uprightness uprightness = new(
        Layers.Vehicles | Layers.Mask(Layers.Arrows, Layers.WallCollider, Layers.TopWallCollider)
    );
    private float stuckErrorTimer;
    private float wrongWayTimer;

    private static bool RaceIsOver => GameManager._gameStatus is GameStatus.Result or GameStatus.WaitingForResult;
    private static ScreenName Hud => IsPractice ? ScreenName.GameHudTraining : ScreenName.GameHudMultiplayer;

    public void OpenCinematicScreen() => Bars.ChangeScreenPos(ScreenPos.OPEN);

    public void OnShowingTheResult() => Bars.ChangeScreenPos(ScreenPos.HIDE);

    public void StartRecovery()
    {
        if (isRecovering)
            return;

        HideHud();
        Bars.ChangeScreenPos(ScreenPos.CLOSE);
        (isRecovering, GameManager._gameStatus) = (true, GameStatus.Recovery);
        // Both causes that need time must build up from zero again after the rescue.
        accel = stuckErrorTimer = wrongWayTimer = 0f;
        uprightness.Reset();
        Run(async wait =>
        {
            // Slightly longer than the bars take to move, so that the jump is not seen.
            await wait.Seconds(Bars.moveDuration + BarsMarginSeconds);
            ReturnToTrack();
            await wait.Seconds(Bars.moveDuration + BarsMarginSeconds);
            Game.carExploded = isRecovering = false;
            // A result that came in during the wait must not be overwritten with GameStatus.Race.
            if (!RaceIsOver)
                ResumeRace();
        });
    }

    /// <summary>Counted round the ring, however short the ring is.</summary>
    private static Node Trackpoint(int fromCurrent)
    {
        var (racer, count) = (ScoreManager.instance.racerScript, ScoreManager.instance.racerScript.trackpoints.Count);
        // The remainder of a negative number is negative in C#, hence the second one. With 10
        // points, current 1 and a step of -3: -2 becomes 8. The ring needs at least one point.
        return racer.trackpoints[((racer.currentTrackpointIndex + fromCurrent) % count + count) % count];
    }

    private static void HideHud()
    {
        var screens = ScreensManager.instance;
        if (IsPractice)
            screens.CheckAndGetScreen<GameHud_Training>(Hud)?.ResetToNormalSize();
        else
            screens.CheckAndGetScreen<GameHUD_Multiplayer>(Hud)?.ResetToNormalSize();
        // The popup lies over the HUD and has to go first, or the call below would hide it instead
        // of the HUD.
        if (screens.currentScreen == ScreenName.ReconnectionPopup)
            screens.HideTopScreen(false);
        screens.HideTopScreen(false);
    }

    private void CheckRecovery()
    {
        if (isRecovering)
            return;

        var pushingInVain =
            carLocalVelocity.Length() <= StuckMetresPerSecond && accel != 0f && !brake && !State.handBrake;
        // Evaluation stops at the first cause that holds. The wrong-way flag is set in the last
        // one, so it keeps its old value on a frame when an earlier cause fires.
        if (
            InputController.instance.isReset
            || Cam.lookAtRestart
            || uprightness.IsOverturnedOrFallen(Node)
            || Uprightness.HasLasted(pushingInVain, ref stuckErrorTimer, StuckSeconds)
            || uprightness.IsPerched(_collider, myRigidbody)
            || Uprightness.HasLasted(Game.IsGoingInWrongWay = IsBehindItsProgress(), ref wrongWayTimer, WrongWaySeconds)
        )
            StartRecovery();
    }

    private bool IsBehindItsProgress()
    {
        var (passed, following) = (
            Trackpoint(-WrongWayTrackpoints).Position,
            Trackpoint(1 - WrongWayTrackpoints).Position
        );
        // Positive when the car lies behind the passed point. On a road along +Z with points at 30
        // and 40, a car at 20 gives -10 * -10 = 100, and one at 35 gives -50.
        return Vector3.Dot((passed - following).Flat, (Node.Position - passed).Flat) > 0f;
    }

    private void ReturnToTrack()
    {
        // Cleared even when the race is over, because lookAtRestart is itself a cause in
        // CheckRecovery and would start another recovery.
        Cam.lookAtRestart = Cam.startLookAt = false;
        if (RaceIsOver)
            return;

        var place = Trackpoint(-1);
        // Stopped before the move, so that the car does not arrive with its old speed.
        myRigidbody.Stop();
        myRigidbody.Teleport(place.Position, place.Rotation);
        (State.handBrake, steer) = (false, 0f);
        Cam.SnapCamera();
        Bars.ChangeScreenPos(ScreenPos.MID);
        gVfx.TyreSmoke(floor, 0f, TyreSmoke.drift);
    }

    private void ResumeRace()
    {
        (currentDirection, speed, accel, brake, State.handBrake) = (Neutral, 0f, 0f, false, false);
        OpenCinematicScreen();
        if (ScreensManager.instance.CheckAndGetScreen<Screen_Base>(Hud) is not null)
            ScreensManager.instance.ShowScreen(Hud);
        if (!IsPractice)
            MultiplayerPlayersController.instance.checkAndShowReconnectionPopup();
        // Set last, when the car's state and the screens are ready.
        GameManager._gameStatus = GameStatus.Race;
    }
}
