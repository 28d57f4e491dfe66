/*
 * Drives the rig's car through rest, acceleration, a bend and braking, then parks it on a slope.
 * Each stage starts from the state the last one left, so their order and durations matter.
 */
namespace Zelko.Engine.Tests.Physics;

public class WheelTests : PhysicsRig
{
    [Fact]
    public void ACarRestsAcceleratesCornersAndStops()
    {
        var car = Car(new(0f, 0.5f, 0f));
        var wheels = car.Node.AllInTree<WheelCollider>();
        // The car settles on its springs first, so the next ten seconds measure only creep.
        Play(4f);
        var parked = car.Node.Position;
        Play(10f);
        Assert.InRange(Vector3.Distance(parked, car.Node.Position), 0f, 0.002f);
        Assert.Equal(0f, parked.Y, 0.02f);

        // The first two wheels are the rear pair and the rest the front, which relies on AllInTree
        // keeping the rig's order.
        wheels[..2].ForEach(wheel => wheel.MotorTorque = 1500f);
        Play(11.5f);
        Assert.InRange(car.Velocity.Z, 60f, 66f);
        Assert.Equal(0f, car.Node.Position.X, 0.3f);

        wheels.ForEach(wheel => wheel.MotorTorque = 0f);
        wheels[2..].ForEach(wheel => wheel.SteerAngle = 1.5f);
        Play(2f);
        Assert.InRange(car.Node.Euler.Y, 20f, 90f);
        // The car must travel roughly where it points, so turning by sliding sideways would fail.
        Assert.InRange(Vector3.Angle(car.Node.Forward, car.Velocity), 0f, 15f);

        wheels.ForEach(wheel => (wheel.BrakeTorque, wheel.SteerAngle) = (float.MaxValue, 0f));
        Play(5f);
        Assert.InRange(car.Velocity.Length(), 0f, 0.01f);
        Assert.All(wheels, wheel => Assert.Equal(0f, wheel.Rpm));
    }

    [Fact]
    public void ABrakedCarHoldsOnASlope()
    {
        // The yaw of 30 makes the slope run across the car too, so the tyres must hold sideways as
        // well.
        Stage.Spawn(new Node("Hill").Placed(0f, 20f, 0f).Turned(10f, 30f, 0f).With(new BoxCollider(new(60f, 1f, 60f))));
        var car = Car(new(0f, 21f, 0f));
        car.Node.AllInTree<WheelCollider>().ForEach(wheel => wheel.BrakeTorque = 2000f);
        Play(4f);
        var parked = car.Node.Position;
        Play(10f);
        Assert.InRange(Vector3.Distance(parked, car.Node.Position), 0f, 0.05f);
    }
}
