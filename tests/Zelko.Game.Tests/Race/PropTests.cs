/*
 * Tries two kinds of contact with the props beside the road: a slow bump by a traffic car, and a
 * knock by a collider tagged as the player. The bump is left to the running physics, and the test
 * watches the prop's collider change between trigger and solid. The knock calls the prop's trigger
 * handler directly, so the displacement can be measured at once.
 */
namespace Zelko.Game.Tests.Race;

public sealed class PropTests : RaceTest
{
    [Fact]
    public void A_prop_that_slow_traffic_bumps_is_solid_only_while_it_is_touched()
    {
        Start(traffic: true);
        var prop = Stage
            .FindAll<InteractableObjectsCollisionController>()
            .First(each => !each.isLightWeight && each.emissionLight is null);
        var vehicle = TrafficCarManager.instance.trafficVehicles.Values.First(each =>
            each.vehicleModel == AiCarContrtoller.VehicleType.Car
        );
        var body = vehicle.vehicleRigidBody;
        var towards = (prop.Node.Position - vehicle.Node.Position).Flat.Normalized;
        // The car starts 4 m short of the prop's middle and drives at it with 4 m/s, so they touch
        // within about a second.
        var start = prop.Node.Position.Flat - towards * 4f + Vector3.Up * 0.3f;
        body.Teleport(start, Quaternion.Looking(towards));
        body.Velocity = towards * 4f;

        Play.WaitUntil(() => !prop.col.IsTrigger, 3f, "the bump");
        Play.Wait(0.5f);
        Assert.False(prop.col.IsTrigger);
        Assert.False(prop.IsKnockedOver);

        // This puts the car 44 m from the prop, which ends the contact.
        body.Teleport(start - towards * 40f, Quaternion.Looking(towards));
        body.Velocity = Vector3.Zero;
        Play.WaitUntil(() => prop.col.IsTrigger, 1f, "the prop to rest again");
    }

    [Theory]
    [InlineData(600, 2.3f)]
    [InlineData(100, 0.68f)]
    public void A_knocked_prop_is_first_moved_away_from_the_car_along_the_ground_only(int dashboardSpeed, float metres)
    {
        Start();
        var prop = Stage
            .FindAll<InteractableObjectsCollisionController>()
            .First(each => each.scatterObjects.Count == 0 && !each.IsKnockedOver);
        var from = prop.Node.Position;
        var car = Stage.Spawn(
            new Node("Hitter") { Tag = Tags.Player }
                .Placed(from + new Vector3(-1f, -1f, 0f))
                .With(new BoxCollider(Vector3.One))
        );
        // The hitter has no body to take a speed from; the push follows this number, 2.3 m at 600
        // and 0.68 m at 100.
        GameManager.instance.currentSpeed = dashboardSpeed;

        prop.OnTriggerEnter(car.Get<BoxCollider>());

        // The car's middle lies below the prop's: moved along the whole direction, a prop lying lower would go into the road.
        var moved = prop.Node.Position - from;
        Assert.Equal(metres, moved.Length(), 0.01f);
        Assert.Equal(0f, moved.Y);
    }
}
