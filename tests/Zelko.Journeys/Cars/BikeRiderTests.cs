/*
 * Seats a traffic rider on a body moving without gravity, then turns on its ragdoll. The trunk
 * must first keep its place on the moving saddle and afterwards lie near the ground with its limbs
 * close by.
 */
namespace Zelko.Journeys.Cars;

public sealed class BikeRiderTests : CarTest
{
    [Fact]
    public void A_rider_travels_with_the_bike_and_falls_in_one_piece_when_thrown()
    {
        var rider = Play.Await(ContentManager.Instance.LoadAssetHandler<Template>("CITY_Traffic Vehicle - 6"))
            .Build()
            .Child("Rider");
        var saddle = Stage.Spawn(
            new Node("Saddle", rider).With(new RigidBody { UsesGravity = false, Velocity = Vector3.Forward * 15f })
        );
        var trunk = rider.Children[0];
        var seat = trunk.LocalPosition;

        Play.Wait(1f);
        // At 15 units a second the saddle covers about 15 in the one second waited.
        Assert.InRange(saddle.Position.Z, 12f, 16f);
        Assert.InRange(Vector3.Distance(seat, trunk.LocalPosition), 0f, 0.01f);

        rider.Get<RagDollContainer>().EnableRagDollPhysics();
        Play.Wait(2.5f);
        Assert.InRange(trunk.Position.Y, 0f, 0.7f);
        Assert.All(trunk.Children, limb => Assert.InRange(Vector3.Distance(limb.Position, trunk.Position), 0f, 0.8f));
    }
}
