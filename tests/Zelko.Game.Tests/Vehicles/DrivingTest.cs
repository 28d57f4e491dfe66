using Zelko.Harness;
using Zelko.World.Tracks;

namespace Zelko.Game.Tests.Vehicles;

/// <summary>A launch in which one test drive is made.</summary>
public abstract class DrivingTest : IDisposable
{
    protected Playthrough Play { get; } = Playthrough.Launch(TestDrive.Options);
    protected TestDrive Drive
    {
        get => field ?? throw Unset.Error();
        private set;
    }
    protected CarControl Car => Drive.Car;
    protected static Track City => RaceTracks.All[0];

    public void Dispose()
    {
        Play.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A box on the proving ground, this far ahead of the start.</summary>
    protected static Node Block(string tag, float ahead, Vector3 size) =>
        Stage.Spawn(
            new Node(tag) { Tag = tag }
                .Placed(City.Grid.Offset(0f, 0f, ahead))
                .With(new BoxCollider(size))
        );

    protected void OnTrack(Track track, bool fastest = false, bool autopilot = false) =>
        Drive = new TestDrive(Play, track, fastest ? TestDrive.Fastest : TestDrive.Slowest, autopilot: autopilot);

    /// <summary>Endless level asphalt, on which no direction is the wrong way.</summary>
    protected void OnProvingGround(bool fastest = false)
    {
        var asphalt = new Node("Asphalt") { Tag = Tags.Road }
            .Placed(0f, -1f, 0f)
            .With(new BoxCollider(new(8000f, 2f, 8000f)));
        Drive = new TestDrive(
            Play,
            City,
            fastest ? TestDrive.Fastest : TestDrive.Slowest,
            new Scene("ProvingGround", asphalt)
        );
        foreach (var trackpoint in ScoreManager.instance.racerScript.trackpoints)
            trackpoint.Position = City.Grid.Position;
        Play.Wait(2f);
    }

    /// <summary>Holds keys, and returns the highest reading in that time.</summary>
    protected float Peak(Func<float> reading, float seconds, params Key[] keys)
    {
        var peak = float.MinValue;
        Play.Ticked += Read;
        Play.Hold(seconds, keys);
        Play.Ticked -= Read;
        return peak;

        void Read() => peak = MathF.Max(peak, reading());
    }
}
