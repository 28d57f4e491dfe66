/*
 * Runs bots, traffic and the autopilot in a launched game and checks where they end up and what
 * state they are in. Most tests first call OnTrack or OnProvingGround, because Drive throws until
 * one of them has made the test drive; the two on lane and path data build bare nodes on the Stage
 * instead. Play then moves the game on by ticks or seconds, and the vehicle's own fields and its
 * place on the track's line are read.
 */
using Zelko.World.Tracks;

namespace Zelko.Game.Tests.Vehicles;

public class DriverTests : DrivingTest
{
    [Fact]
    public void ALookAheadPastTheEndOfTheLaneFindsItsStart()
    {
        Vector3[] corners = [new(0f, 0f, 0f), new(0f, 0f, 10f), new(10f, 0f, 10f), new(10f, 0f, 0f)];
        var lane = Stage
            .Spawn(new Node("Lane"))
            .Add(
                new WaypointCircuit
                {
                    wayPoints =
                    [
                        .. corners.Select(corner => new WaypointCircuit.WayPoint(new Node("Point").Placed(corner))),
                    ],
                }
            );
        // The four sides are 10 long, so a lap is 40 and 45 wraps to 5, halfway along the first
        // side. The index passed in is that of the last corner.
        var lastIndex = 3;
        Assert.Equal(new Vector3(0f, 0f, 5f), lane.GetRoutePosition(45f, ref lastIndex, update: false));
    }

    [Fact]
    public void TheAutopilotPathReadsOneAndTwoDigitRadiiAndItsMarks()
    {
        var path = Stage.Spawn(
            new Node(
                "Path",
                new Node("AI_Waypoint_0_r6"),
                new Node("AI_Waypoint_1_Brake_r12"),
                new Node("AI_Waypoint_2_Drift_r10")
            )
        );
        var record = path.Add(new WaypointsDataHandler { waypointsOffsets = [0f, 1f, -1f] });
        // The radii come from the node names, in child order. A reader that took one digit would
        // give 1 for r12 and r10.
        Assert.Equal([6f, 12f, 10f], record.waypointsScanRadius);
        // Only the point marked Brake gets 10 in the default record, and only the one marked Drift
        // is true below.
        Assert.Equal([0f, 10f, 0f], record.DefaultRecord().waypointsBrake);
        Assert.Equal([false, false, true], record.DefaultRecord().waypointsDrift);
    }

    [Fact]
    public void ARestartCallsOffAStopThatIsUnderWay()
    {
        OnTrack(City);
        var taxi = Drive.AddTraffic(1, LaneID.FrontLane, 12);
        Play.Wait(4f);
        taxi.StopVehicle();
        Play.Tick(3);
        // The stop must have taken hold before the restart, or the test would prove nothing. The
        // five seconds that follow leave time for a leftover stop to show itself.
        Assert.False(taxi.canUpdateTransform);

        taxi.RestartVehicle();
        Play.Wait(5f);
        Assert.True(taxi.Enabled && taxi.canUpdateTransform && taxi.currentSpeed > 20f);
    }

    [Theory]
    [InlineData(1, 0, 0, 0.901f, 3500f)]
    [InlineData(20, 0, 3, 0.92f, 1650f)]
    [InlineData(200, 3, 1, 1.1f, 3500f)]
    [InlineData(1, 12, 3, 0.901f, 1100f)]
    public void BotsFollowThePlayersWinsAndLosses(
        int session,
        int losses,
        int index,
        float speedShare,
        float boostedTorque
    )
    {
        OnTrack(City);
        (GameManager.instance.currentSessionNumber, GameManager.instance.currentSessionAttempts) = (session, losses);
        // The session and losses have to be set before this, since the bot's limits are read
        // straight after it with no tick between.
        var bot = Drive.AddBot(index);
        Assert.Equal(speedShare, bot.maxSpeed / Car.carSetting.LimitForwardSpeed, 0.001f);
        Assert.Equal(boostedTorque, bot.speed, 0.1f);

        Play.Wait(30.1f);
        // By now the boost is over: 3500 has halved to 1750, while the bot with index 3 keeps its
        // torque, such as 1650.
        Assert.Equal(boostedTorque / (index == 3 ? 1f : 2f), bot.speed, 0.1f);
    }

    [Fact]
    public void BotsSpreadAcrossTheRoadAndThoseOnItsSideTakeTheShortcut()
    {
        var track = RaceTracks.All.First(track => track.Shortcut is not null);
        var cut = track.Shortcut!;
        OnTrack(track);
        var bots = Enumerable.Range(0, 4).Select(index => Drive.AddBot(index)).ToArray();
        var (took, widest) = (new bool[bots.Length], 0f);
        Play.Ticked += Watch;
        // The upper bound keeps a bot just behind the start line, whose distance may read nearly a
        // whole lap, from counting as past the shortcut.
        Play.WaitUntil(
            () => Array.TrueForAll(bots, bot => Along(bot) is var at && at > cut.To + 30f && at < cut.To + 300f),
            120f
        );
        Play.Ticked -= Watch;

        Assert.Contains(true, took);
        Assert.Contains(false, took);
        // The gap is between the two outermost bots, so the whole road, twice its half width, is
        // the limit.
        Assert.InRange(widest, 8f, 2f * Track.HalfWidth);

        float Along(AiCarContrtoller bot) => track.Line.Locate(bot.Node.Position).Distance;

        void Watch()
        {
            var offsets = Array.ConvertAll(bots, bot => track.Line.Locate(bot.Node.Position).Offset);
            // Only the stretch where the four have left the start and none has reached the
            // shortcut counts, as a bot on the shortcut would stretch the gap.
            if (Array.TrueForAll(bots, bot => Along(bot) is > 100f && Along(bot) < cut.From))
                widest = MathF.Max(widest, offsets.Max() - offsets.Min());
            // The flag is kept once seen, so a bot that has already left the shortcut still counts
            // as having taken it.
            for (var i = 0; i < bots.Length; i++)
                took[i] |= bots[i].isGoingOnShortcut;
        }
    }

    [Fact]
    public void TyreSmokeIsDecidedByAnySlidingWheelOnTheGround()
    {
        OnProvingGround();
        var bot = Drive.AddBot(0);
        Play.Wait(3f);
        WheelCollider[] wheels = [.. bot.frontWheels, .. bot.backWheels];
        // The pair reads as on the ground, then sliding. The front wheels come first in the array,
        // which matters for the swing below.
        Assert.Equal((true, false), AiCarContrtoller.Footing(wheels));

        // Swung about its back axle, only the front wheels slide: the back ones, read last, grip.
        var body = bot.vehicleRigidBody;
        var backAxle = (bot.backWheels[0].Node.Position + bot.backWheels[1].Node.Position) / 2f;
        body.AngularVelocity = Vector3.Up * 2f;
        // The turning part is the spin crossed with the arm from the axle to the centre of mass.
        // The axle itself then moves straight ahead at 15, while a point 3 in front of it also
        // goes sideways at 6.
        body.Velocity =
            bot.Node.Forward * 15f
            + Vector3.Cross(body.AngularVelocity, body.Node.PointToWorld(body.CentreOfMass) - backAxle);
        Play.Tick();
        Assert.All(bot.frontWheels, wheel => Assert.InRange(MathF.Abs(wheel.Contact!.Value.SidewaysSlip), 0.12f, 1f));
        Assert.All(bot.backWheels, wheel => Assert.InRange(MathF.Abs(wheel.Contact!.Value.SidewaysSlip), 0f, 0.12f));
        Assert.Equal((true, true), AiCarContrtoller.Footing(wheels));

        // Lifted clear, the wheels lose their contacts on the next tick, and without ground there
        // is no sliding either.
        body.Node.Position += Vector3.Up * 10f;
        Play.Tick();
        Assert.Equal((false, false), AiCarContrtoller.Footing(wheels));
    }

    /// <summary>
    /// The counts are written out, so a model or template with a higher index is not driven until
    /// they are raised.
    /// </summary>
    public static TheoryData<int> BotModels => [.. Enumerable.Range(0, 8)];
    public static TheoryData<int> CityTraffic => [.. Enumerable.Range(0, 23)];

    [Theory, MemberData(nameof(BotModels))]
    public void EveryBotModelRacesUpright(int model)
    {
        OnTrack(City);
        var bot = Drive.AddBot(0, model);
        var start = bot.Node.Position;
        Play.Wait(12f);
        // An upward share of 0.9 allows a lean of about 26 degrees.
        Assert.True(bot.Node.Up.Y > 0.9f && bot.currentSpeed > 40f);
        Assert.InRange(Vector3.Distance(start, bot.Node.Position), 150f, float.MaxValue);
    }

    [Theory, MemberData(nameof(CityTraffic))]
    public void EveryCityTrafficVehicleKeepsToItsLaneUpright(int template)
    {
        OnTrack(City);
        var vehicle = Drive.AddTraffic(template, LaneID.FrontLane, 12);
        var start = vehicle.Node.Position;
        Play.Wait(12f);
        Assert.True(vehicle.Node.Up.Y > 0.9f && vehicle.currentSpeed > 20f);
        Assert.InRange(Vector3.Distance(start, vehicle.Node.Position), 60f, float.MaxValue);
        // Speed and distance alone would also pass for a vehicle that had left its lane, so it
        // must be close to its own progress point too.
        Assert.InRange(Vector3.Distance(vehicle.waypointTracker.progressPoint.position, vehicle.Node.Position), 0f, 8f);
    }

    [Theory]
    [InlineData(1.5f, 180f)]
    [InlineData(-49f, 0f)]
    public void AnOverturnedOrFallenVehicleIsPutBackAndDrivesOn(float height, float roll)
    {
        OnTrack(City);
        var taxi = Drive.AddTraffic(1, LaneID.FrontLane, 12);
        // One row drops the taxi on its roof from 1.5 up, the other puts it upright 49 below the
        // road. The wait covers noticing, putting back and getting up to speed again.
        taxi.vehicleRigidBody.Teleport(taxi.Node.Position + Vector3.Up * height, Quaternion.FromEuler(0f, 0f, roll));
        Play.Wait(14f);
        Assert.True(taxi.isGrounded && taxi.carVelocity.Z > 8f);
    }

    [Fact]
    public void ARammedBikeFallsOverAndIsClearedAway()
    {
        OnTrack(City);
        var bike = Drive.AddTraffic(6, LaneID.FrontLane, 12);
        Play.Wait(4f);
        Assert.True(!bike.dead && bike.Node.Up.Y > 0.9f && bike.currentSpeed > 10f);

        // The car starts 6 behind the bike and 0.8 to its side, and at 40 it closes the gap well
        // within the wait.
        Car.myRigidbody.Teleport(bike.Node.PointToWorld(new(0.8f, 0f, -6f)), bike.Node.Rotation);
        Car.myRigidbody.Velocity = bike.Node.Forward * 40f;
        Play.Wait(4f);
        Assert.True(bike.dead && bike.Node.Up.Y < 0.7f);
        Play.WaitUntil(() => bike.IsGone, 5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASingleLaneHoldsTheSecondVehicleUntilTheFirstHasGone(bool firstIsDestroyed)
    {
        OnTrack(City);
        var middle = City.Stretches.First(stretch => stretch.Setting == Setting.BuildingSite).Middle;
        // Turns a distance into a waypoint index by its share of the lap. With 200 points in each
        // lane and the site at a quarter, this is 50: the first starts at 48 and the second, whose
        // lane runs the other way, at 147, both just short of the site.
        var waypoint = (int)(middle / City.Line.Length * City.ForwardLane.Count);
        var first = Drive.AddTraffic(0, LaneID.FrontLane, waypoint - 2);
        var second = Drive.AddTraffic(1, LaneID.BackLane, City.BackwardLane.Count - waypoint - 3);
        Play.WaitUntil(() => first.restartVehicle || second.restartVehicle, 15f);

        // Either vehicle may be the one held, so the roles are read from the flags.
        var (held, admitted) = first.restartVehicle ? (first, second) : (second, first);
        // Destroyed inside the narrow part, the admitted vehicle never drives out, so the held one
        // must be released by its disappearance.
        if (firstIsDestroyed)
            admitted.Node.Destroy();
        Play.WaitUntil(() => held.canUpdateTransform, 5f);
        Play.Wait(6f);
        Assert.True(held.Enabled && held.currentSpeed > 20f);
    }

    [Fact]
    public void TheAutopilotBacksAwayFromAWallAndCarriesOn()
    {
        OnTrack(City, autopilot: true);
        // Puts the car 3.5 short of the wall line and facing it, so the autopilot has to reverse
        // before it can go on.
        Car.myRigidbody.Teleport(
            City.Grid.Offset(Track.WallOffset - 3.5f, 0.1f, 10f),
            Quaternion.FromEuler(0f, 90f, 0f)
        );
        Play.WaitUntil(() => Car.carLocalVelocity.Z < -1f, 3f);
        Play.WaitUntil(() => City.Line.Locate(Car.Node.Position).Distance is > 200f and < 400f, 25f);
    }
}
