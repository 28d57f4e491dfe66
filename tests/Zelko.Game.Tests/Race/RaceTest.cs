using Zelko.Harness;
using Zelko.World.Tables;
using Zelko.World.Tracks;

namespace Zelko.Game.Tests.Race;

/// <summary>A training race on the first city track, in which the player's car is put wherever a test needs it.</summary>
public abstract class RaceTest : IDisposable
{
    protected Playthrough Play { get; } = Playthrough.Launch();

    protected static Track Track => RaceTracks.All[0];
    protected static GameManager Game => GameManager.instance;
    protected static TrackpointsManager Progress => MultiplayerPlayersController.instance.trackManager;

    public void Dispose()
    {
        Play.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(int laps = 1, bool traffic = false)
    {
        Play.SignUp();
        Play.StartTraining(MapUnits.All[0], laps, traffic);
        Play.SkipIntro();
    }

    /// <summary>Lets the car roll at a place from a few metres before it.</summary>
    protected void RollAt(TrackPose place, float metresPerSecond = 25f, float runUp = 10f) =>
        Play.PutCar(place with { Position = place.Offset(0f, 0f, -runUp) }, metresPerSecond);
}
