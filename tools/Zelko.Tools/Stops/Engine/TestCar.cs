/*
 * Assembles a physical car from the starter model and keeps its wheel models in step with the
 * simulation. Spawning adds a wheel collider for each wheel mount and puts the looks under a rigid
 * body; after that, each late tick poses the models from their colliders. The two arrays are
 * paired by index, so they must keep the same order.
 */
using Zelko.World.Tables;

namespace Zelko.Tools.Stops;

/// <summary>The starter car's looks on a plain body and four wheel colliders, with no driver.</summary>
internal sealed class TestCar(Node[] wheelModels, WheelCollider[] wheels) : Component
{
    public static int ModelId => CarRoster.Starter.Model.Id;

    public WheelCollider[] Wheels => wheels;
    public ParticlesController Effects { get; } = new();

    public static TestCar Spawn(Vector3 position)
    {
        var looks = CarPortraits.Dressed(CarRoster.Starter);
        Node[] mounts = [.. looks.Child("WheelMounts").Children];
        var wheels = Array.ConvertAll(mounts, mount =>
            looks.AddChild(new Node("Spring").Placed(mount.Position + Vector3.Up * 0.1f)).Add(new WheelCollider())
        );
        var car = new TestCar(mounts, wheels);
        Stage.Spawn(
            new Node("Car", looks)
                .Placed(position)
                .With(
                    new RigidBody { Mass = 1500f, CentreOfMass = Vector3.Up * 0.3f },
                    new BoxCollider(new(1.9f, 0.8f, 4.4f), Vector3.Up * 0.7f),
                    car,
                    car.Effects
                )
        );
        // Positions are in world space, so they are read once the car has been placed. The last
        // two mounts go first and the first two second, which makes the order of the model's
        // mounts matter.
        car.Effects.InstantiateTyreSmoke(
            car.Node,
            [.. mounts[2..].Select(mount => mount.Position)],
            [.. mounts[..2].Select(mount => mount.Position)]
        );
        return car;
    }

    protected override void OnLateTick()
    {
        foreach (var (model, wheel) in wheelModels.Zip(wheels))
        {
            // Models on the right are turned half round to face outwards. That also turns their
            // local X axis about, so their spin takes the opposite sign.
            var onLeft = wheel.Node.LocalPosition.X < 0f;
            model.Position = wheel.Node.PointToWorld(Vector3.Down * wheel.Drop);
            model.LocalEuler = new(0f, wheel.SteerAngle + (onLeft ? 0f : 180f), 0f);
            // Rpm times 6 is degrees per second (360 / 60): 500 rpm over 0.02 s turns the wheel by
            // 60 degrees. A model without this child simply doesn't spin.
            model.FindChild("RotatingObjects")?.Rotate(wheel.Rpm * 6f * Clock.Delta * (onLeft ? 1f : -1f), 0f, 0f);
        }
    }
}
