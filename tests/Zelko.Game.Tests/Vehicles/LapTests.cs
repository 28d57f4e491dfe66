/*
 * Sends the autopilot, bots and a keyboard driver round whole tracks and checks laps, recordings,
 * drifting, overtaking and memory use. Progress is followed by handlers on Play.Ticked, which read
 * places on the track's line while a wait runs, so they have to be added before the wait begins.
 * Distances on that line start again with each lap, which is why waits use windows with an upper
 * bound and LapsOf adds up turns.
 */
using Zelko.Harness;
using Zelko.World.Tracks;

namespace Zelko.Game.Tests.Vehicles;

public class LapTests : DrivingTest
{
    public static TheoryData<int> Tracks => [.. Enumerable.Range(0, RaceTracks.All.Count)];

    [Theory, MemberData(nameof(Tracks))]
    public void TheAutopilotAndFourBotsLapThroughTraffic(int number)
    {
        // Odd track numbers get the fastest car and even ones the slowest, so both are used
        // without driving each track twice.
        OnTrack(RaceTracks.All[number], fastest: number % 2 == 1, autopilot: true);
        List<Func<float>> laps =
        [
            LapsOf(Car.Node),
            .. Enumerable.Range(0, 4).Select(index => LapsOf(Drive.AddBot(index).Node)),
        ];
        // The traffic alternates between the two lanes, from waypoint 12 to waypoint 96, and its
        // own laps are not counted.
        for (var i = 0; i < 8; i++)
            Drive.AddTraffic(i, (LaneID)(i % 2), 12 + 12 * i);

        Play.WaitUntil(() => laps.TrueForAll(share => share() >= 1f), 130f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KeysAloneLapTheCityAndTheLapIsRecorded(bool fastest)
    {
        OnTrack(City, fastest);
        var laps = LapsOf(Car.Node);
        new KeyboardDriver(Play, Car, City).Drive(fastest ? 70f : 85f);
        Assert.True(laps() >= 1f);
        Assert.Equal(0, Drive.Recoveries);

        AI_InputController.instance?.StoreRecord();
        var record = GameDataManager.instance.playerAIData[0];
        // At least one point for each mark of the path shows a full lap recorded, and twice that
        // would be a second one.
        Assert.InRange(record.waypointsOffsets.Count, City.AutopilotPath.Count, 2 * City.AutopilotPath.Count);
        Assert.All(record.waypointsOffsets, offset => Assert.InRange(offset, -Track.HalfWidth, Track.HalfWidth));
        Assert.Contains(record.waypointsBrake, seconds => seconds > 0f);
    }

    [Fact]
    public void TheAutopilotDriftsWhereThePlayerDid()
    {
        var path = City.AutopilotPath;
        var drifted = path[path.Count / 5];
        Play.Tick(2);
        // The record has to be in place before the track is loaded. One mark alone asks for a
        // drift and none for braking, so use of the handbrake can be traced to that mark.
        GameDataManager.instance.playerAIData[City.Id] = new()
        {
            waypointsDrift = [.. path.Select(mark => mark == drifted)],
            waypointsBrake = [.. path.Select(_ => 0f)],
            waypointsOffsets = [.. path.Select(mark => mark.Offset)],
            waypointsMaxRotation = [.. path.Select(_ => 175f)],
        };
        OnTrack(City, autopilot: true);

        // Starts below the accepted range, so the test fails if the handbrake is never used.
        var farthest = -1f;
        Play.Ticked += Watch;
        var beyond = City.Line.Locate(drifted.Pose.Position).Distance + 150f;
        Play.WaitUntil(
            () => City.Line.Locate(Car.Node.Position).Distance is var at && at > beyond && at < beyond + 300f,
            90f
        );
        Play.Ticked -= Watch;
        Assert.InRange(farthest, 0f, 80f);

        void Watch()
        {
            if (Car.carWheels.setting.handBrake)
                farthest = MathF.Max(farthest, Vector3.Distance(Car.Node.Position, drifted.Pose.Position));
        }
    }

    /// <remarks>Its casts are no wider than the car, and it steers back to its line once the other car is beside its back half: a brush, but no crash.</remarks>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAutopilotSteersRoundAStandingCarOnItsLine(bool fastest)
    {
        OnTrack(City, fastest, autopilot: true);
        GameManager._gameMode = GameMode.COMPETITIVE;
        // Far enough from the start for the car to be at speed when it arrives.
        var mark = City.AutopilotPath.First(mark =>
            City.Line.Locate(mark.Pose.Position).Distance is > 200f and < 1000f
        );
        var standing = Drive.AddTraffic(1, LaneID.FrontLane, 12);
        standing.maxSpeed = 0f;
        // Stands the car on the autopilot's own line, offset included, so that driving straight on
        // would hit it.
        standing.vehicleRigidBody.Teleport(
            mark.Pose.Position + mark.Pose.Right * mark.Offset + Vector3.Up * 0.5f,
            mark.Pose.Rotation
        );

        // Starting at the largest value makes the test fail if the car is never seen alongside.
        var (least, along, before) = (float.MaxValue, 0f, 0f);
        Play.Ticked += Watch;
        // Until it has passed, the car reads as negative; the upper bound shuts out a reading from
        // just behind the start line, nearly a lap too high.
        Play.WaitUntil(() => along is > 30f and < 500f, 40f);
        Play.Ticked -= Watch;
        Assert.InRange(least, 2f, Track.HalfWidth);
        Assert.InRange(GameManager.instance.bodyDamage, 0f, 5f);
        Assert.True(Car.speed > 0.8f * before);

        void Watch()
        {
            var (car, obstacle) = (City.Line.Locate(Car.Node.Position), City.Line.Locate(standing.Node.Position));
            along = car.Distance - obstacle.Distance;
            // Takes the speed shortly before the obstacle, of which four fifths must be left after
            // passing.
            if (along is > -60f and < -50f)
                before = Car.speed;
            if (MathF.Abs(along) < 5f)
                least = MathF.Min(least, MathF.Abs(car.Offset - obstacle.Offset));
        }
    }

    [Fact]
    public void ThirtyVehiclesAllocateNextToNothing()
    {
        OnTrack(City, autopilot: true);
        for (var i = 0; i < 29; i++)
            Drive.AddTraffic(i % 20, (LaneID)(i % 2), 12 + 4 * i);
        // Lets one-off allocations of the start happen before counting begins.
        Play.Wait(10f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++)
            Play.Runtime.Tick();
        // This is a whole-number division, so 30,299 bytes over the 300 ticks still give 100 and
        // pass, while 30,300 give 101.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 300, 0, 100);
    }

    /// <summary>Follows how far round the track a vehicle has come.</summary>
    private Func<float> LapsOf(Node vehicle)
    {
        var line = Drive.Track.Line;
        var (last, degrees) = (Round(), 0f);
        Play.Ticked += () =>
        {
            // The old reading is passed before the new one is stored. Crossing the line from 350
            // to 10 adds 20 rather than taking off 340, which holds as long as a vehicle covers
            // less than half a lap between samples. Driving backwards is subtracted.
            if (Clock.TickCount % 30 == 0)
                degrees += Scalar.DeltaAngle(last, last = Round());
        };
        return () => degrees / 360f;

        float Round() => line.Locate(vehicle.Position).Distance / line.Length * 360f;
    }
}
