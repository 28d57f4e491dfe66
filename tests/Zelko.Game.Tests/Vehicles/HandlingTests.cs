/*
 * Drives the player's car by held keys and checks speed, grip, jumps, crashes and recoveries,
 * mostly with both the slowest and the fastest car. Each test sets up a drive, on the endless
 * asphalt or in the city, before it touches Car. Peak holds the keys and returns the highest
 * reading of any tick, so a brief lean or slide is caught as well as the final state. The game
 * mode and status are static, and tests write them directly.
 */
namespace Zelko.Game.Tests.Vehicles;

public class HandlingTests : DrivingTest
{
    public static TheoryData<bool> BothCars => [false, true];

    /// <summary>
    /// Heading does not matter here: upright is 0 and on the roof is 180.
    /// </summary>
    private float Tilt => Vector3.Angle(Car.Node.Up, Vector3.Up);

    [Theory, MemberData(nameof(BothCars))]
    public void RestsThenRunsStraightToTopSpeedAndBrakesIntoReverse(bool fastest)
    {
        OnProvingGround(fastest);
        var start = Car.Node.Position;
        Play.Wait(10f);
        // Ten seconds without a key would let even a slow creep add up to more than this.
        Assert.InRange(Vector3.Distance(start, Car.Node.Position), 0f, 0.005f);

        Play.SetKey(Key.W, true);
        Play.WaitUntil(() => GameManager.instance.currentSpeed >= 100, 6f);
        Play.Wait(12f);
        Assert.InRange(
            Car.myRigidbody.Velocity.Length() * Car.carWheels.setting.circumference / Car.carSetting.LimitForwardSpeed,
            0.97f,
            1.03f
        );

        Play.SetKey(Key.W, false);
        Play.Wait(2f);
        Assert.Equal(start.X, Car.Node.Position.X, 0.5f);

        // Read with no key held, as the level that braking has to exceed.
        var coasting = Car.emissionLights.brakeLight.Emission.R;
        Assert.True(Peak(() => Car.emissionLights.brakeLight.Emission.R, 6f, Key.S) > coasting);
        Assert.False(Car.RollsForward);
        Assert.Equal(Car.carSetting.LimitBackwardSpeed, Car.speed, 1f);
    }

    [Theory, MemberData(nameof(BothCars))]
    public void FullLockAtTopSpeedNeitherRollsNorSpins(bool fastest)
    {
        OnProvingGround(fastest);
        Play.Hold(14f, Key.W);
        // Taking the larger of the two angles lets one bound rule out both a roll and a spin.
        Assert.InRange(Peak(() => MathF.Max(Tilt, Drive.SlipAngle), 3f, Key.W, Key.D), 0f, 15f);
        // Shows that the car really turned, since a car that ignored the steering would pass the
        // bound above.
        Assert.InRange(Car.Node.Euler.Y, 70f, 130f);
        Assert.InRange(Peak(() => MathF.Max(Tilt, Drive.SlipAngle), 3f, Key.W, Key.A), 0f, 15f);
    }

    [Theory, MemberData(nameof(BothCars))]
    public void ADriftCanBeHeldAndLeftAndWearsTheTyresOnline(bool fastest)
    {
        OnProvingGround(fastest);
        GameManager._gameMode = GameMode.COMPETITIVE;
        Play.Hold(8f, Key.W);
        // The lower bound proves a real slide and the upper one that it was held short of a spin.
        Assert.InRange(Peak(() => Drive.SlipAngle, 5f, Key.W, Key.D, Key.Space), 12f, 35f);
        Assert.True(Car.continuousDriftTimer > 4f);
        Assert.True(Stage.FindAll<Skidmarks>()[0].Node.Get<MeshRenderer>().Mesh.Version > 100);

        Play.Hold(2f, Key.W);
        Assert.False(GameManager.instance.isDrifting);
        Assert.InRange(Drive.SlipAngle, 0f, 2f);
        Assert.True(Car.SpeedShare > 0.65f);
        Assert.InRange(GameManager.instance.tyreDamage, 80f, 320f);
    }

    [Theory, MemberData(nameof(BothCars))]
    public void ARampJumpLandsOnTheWheels(bool fastest)
    {
        OnProvingGround(fastest);
        Block(Tags.RoadRamp, 400f, new(20f, 0.1f, 20f)).Turned(-10f, 0f, 0f);
        // At least 5 degrees are needed to show that the car met the ramp at all.
        Assert.InRange(Peak(() => Tilt, 18f, Key.W), 5f, 25f);
        Assert.True(GameManager.instance.airborneTime > 0.8f);
        Assert.True(Tilt < 2f && Car.SpeedShare > 0.9f && Drive.Recoveries == 0);
    }

    [Theory, MemberData(nameof(BothCars))]
    public void AThinWallStopsItAtTopSpeedAndPushingOnRecoversItOnce(bool fastest)
    {
        OnProvingGround(fastest);
        GameManager._gameMode = GameMode.COMPETITIVE;
        // The wall is so thin that a fast car could step over it between two ticks.
        var wall = Block(Tags.Walls, 500f, new(100f, 20f, 0.1f));
        Play.SetKey(Key.W, true);
        Play.WaitUntil(() => GameManager.instance.bodyDamage > 0f);
        GameManager._gameMode = GameMode.PRACTICE;
        // No tick has passed since the first damage, so this is the price of the first blow alone,
        // before the car pushes on.
        Assert.InRange(GameManager.instance.bodyDamage, 20f, 40f);

        // The farthest point reached is compared, so passing through the wall for a single tick
        // would fail.
        Assert.True(Peak(() => Car.Node.Position.Z, 12f, Key.W) < wall.Position.Z);
        Assert.Equal(1, Drive.Recoveries);
    }

    [Theory]
    [InlineData(10f, 0.85f)]
    [InlineData(25f, 0.6f)]
    [InlineData(45f, 0.3f)]
    public void GlancesOffABarrierAndDrivesOn(float degrees, float speedKept)
    {
        OnTrack(City, fastest: true);
        Car.myRigidbody.Teleport(City.Grid.Offset(14f), Quaternion.FromEuler(0f, degrees, 0f));
        Car.myRigidbody.Velocity = Car.Node.Forward * 55f;
        Assert.InRange(Peak(() => Tilt, 1.5f, Key.W), 0f, 10f);
        // At 10 degrees, 0.85 of 55 means about 47 must be left. The limit lies above 1 because
        // the throttle stays down.
        Assert.InRange(Car.carLocalVelocity.Z / 55f, speedKept, 1.1f);
        // The heading is folded around zero, so 350 counts as -10 and passes.
        Assert.InRange(Scalar.DeltaAngle(0f, Car.Node.Euler.Y), -30f, 30f);
    }

    [Fact]
    public void DrivingTheWrongWayPutsTheCarBackFacingTheRightWay()
    {
        OnTrack(City);
        var turned = City.Grid.Reversed;
        Car.myRigidbody.Teleport(turned.Offset(0f, 0.3f), turned.Rotation);
        Play.SetKey(Key.W, true);
        Play.WaitUntil(() => GameManager.instance.IsGoingInWrongWay, 20f);
        Play.WaitUntil(() => Car.isRecovering, 3.2f);
        // The throttle is let go during the recovery, so the car is not driven off before its new
        // heading is read.
        Play.SetKey(Key.W, false);
        Play.WaitUntil(() => !Car.isRecovering, 3f);

        Assert.Equal(1, Drive.Recoveries);
        // A product of 0.7 allows about 45 degrees either side of the track's direction.
        Assert.True(Vector3.Dot(Car.Node.Forward, City.Grid.Forward) > 0.7f);
        // The recovery can end before the wrong-way flag is worked out again, so one more tick is
        // given.
        Play.Tick();
        Assert.False(GameManager.instance.IsGoingInWrongWay);
    }

    [Theory]
    [InlineData(GameStatus.Recovery, GameStatus.Race)]
    [InlineData(GameStatus.Result, GameStatus.Result)]
    public void RecoversFromItsRoofWithoutOverwritingAResult(GameStatus meanwhile, GameStatus expected)
    {
        OnTrack(City);
        Car.myRigidbody.Teleport(City.Grid.Offset(0f, 1.6f), Quaternion.FromEuler(0f, 0f, 180f));
        Play.WaitUntil(() => Car.isRecovering, 3.2f);
        Play.Wait(1.5f);
        // Written while the recovery is under way. A result that arrives then must survive its
        // end, whereas the recovery status gives way to the race.
        GameManager._gameStatus = meanwhile;
        Play.WaitUntil(() => !Car.isRecovering, 1f);

        Assert.Equal(expected, GameManager._gameStatus);
        Assert.InRange(Tilt, 0f, 1f);
    }
}
