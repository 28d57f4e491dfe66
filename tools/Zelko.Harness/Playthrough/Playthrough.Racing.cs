using Zelko.World.Tables;
using Zelko.World.Tracks;

namespace Zelko.Harness;

// The road through a training race, in steps that can be taken one by one.
public sealed partial class Playthrough
{
    private const float SlowestLapSeconds = 180f;

    public GameStatus Status => GameManager._gameStatus;

    /// <summary>The player's car in the race.</summary>
    public CarControl Car =>
        GameManager.instance.carControl ?? throw new PlaythroughException("There is no car in a race.");

    /// <summary>Whether the car drives itself; it is off in each new race.</summary>
    public bool Autopilot
    {
        get => Car.inputAIControlled;
        set => Car.inputAIControlled = value;
    }

    /// <summary>Clicks from the dashboard or the race modes into a training race, and waits until its intro begins.</summary>
    /// <param name="map">By default the one that the server would choose.</param>
    public void StartTraining(MapUnit? map = null, int laps = 1, bool traffic = true)
    {
        ChooseTraining(map, laps, traffic);
        StartChosenRace();
    }

    public void ChooseTraining(MapUnit? map = null, int laps = 1, bool traffic = true)
    {
        (Server.Races.Map, Server.Races.Laps, Server.Races.WithoutTraffic) = (map, laps, !traffic);
        if (Screen == ScreenName.MainMenu)
            Click("RACE");
        WaitForScreen(ScreenName.ModeSelectionScreen);
        if (GameManager._gameMode != GameMode.PRACTICE)
            Click("TRAINING");
        WaitUntil(() => GameManager.instance.globalCoolDown.IsCoolDownComplete);
    }

    public void StartChosenRace()
    {
        Click("START");
        WaitForStatus(GameStatus.Intro);
    }

    /// <summary>Cuts a training intro short, and waits until the race runs.</summary>
    public void SkipIntro()
    {
        Press(Key.Enter);
        WaitForStatus(GameStatus.Race);
    }

    /// <summary>Lets the autopilot drive on for a while, or to the finish if that comes first.</summary>
    public void Drive(float seconds)
    {
        var until = Clock.RealTime + seconds;
        Autopilot = true;
        WaitUntil(() => HasFinished || Clock.RealTime >= until, seconds + 1f);
    }

    /// <summary>Lets the autopilot drive until the car has crossed the line for the last time.</summary>
    public void DriveToFinish()
    {
        Autopilot = true;
        WaitUntil(() => HasFinished, SlowestLapSeconds * GameManager.instance.totalLap, "the finish");
    }

    /// <summary>Sets the car down on the road, rolling, as if it had driven there.</summary>
    public void PutCar(TrackPose place, float metresPerSecond)
    {
        var body = Car.myRigidbody;
        body.Teleport(place.Position, place.Rotation);
        (body.Velocity, body.AngularVelocity) = (place.Forward * metresPerSecond, Vector3.Zero);
        MultiplayerPlayersController.instance.OnExitTeleportUpdateTrackPointIndex();
        CameraManager.instance.cam.SnapCamera();
    }

    public void WaitForStatus(GameStatus status, float seconds = 30f) =>
        WaitUntil(() => Status == status, seconds, $"the status {status}");

    private bool HasFinished => Status is GameStatus.Result or GameStatus.WaitingForResult;
}
