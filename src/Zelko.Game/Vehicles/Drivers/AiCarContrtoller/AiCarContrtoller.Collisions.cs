/*
 * Decides whether a contact is a crash and what follows from it. A hard enough hit throws a bike's
 * rider, or shows damage when another vehicle strikes the player or an opponent; anything milder
 * ends there. Crashes with the player are then reported to the missions by vehicle kind.
 */
namespace Zelko.Game.Vehicles;

public sealed partial class AiCarContrtoller : ICollisionListener
{
    /// <summary>Newton seconds of closing momentum.</summary>
    private const float CrashImpact = 15000f,
        BikeCrashImpact = 2000f;

    private const float FallenBikeCentreHeight = 0.5f;
    private const float FallenBikeAngularDrag = 0.5f;
    private const float FallenBikeFriction = 0.6f;
    private const float ToppleRadiansPerSecond = 6f;

    /// <summary>A bike that has thrown its rider.</summary>
    public bool dead { get; private set; }
    public BikeBalanceAI? balanceAI { get; init; }
    public RagDollContainer? characterRagdoll { get; init; }
    public bool isBike => balanceAI is not null;

    public void OnCollisionEnter(in Collision collision)
    {
        var tag = collision.Other.Tag;
        if (tag == Tags.Road)
            return;

        // Only speed along the contact normal counts, so a long scrape weighs little. At 1000 kg,
        // 16 metres per second gives 16000, a crash for a car.
        var impact = MathF.Abs(Vector3.Dot(collision.Normal, collision.RelativeVelocity)) * vehicleRigidBody.Mass;
        if (isBike && impact > BikeCrashImpact && !dead)
            ThrowRider();
        else if (!isBike && impact > CrashImpact && tag is Tags.Player or Tags.Opponent)
            TrafficCarManager.instance.CarDamageEffect(collision.Point, Node);
        else
            return;

        // A bike whose rider is already down has returned above, so it is reported at most once.
        if (tag == Tags.Player)
        {
            // The bike test comes first, so a bike counts as a bike whoever drives it.
            var kind =
                isBike ? Interactables.Bike
                : IsBot ? Interactables.OpponentCar
                : IsPolice ? Interactables.PoliceCar
                : Interactables.TrafficCar;
            MissionsTrackingScript.instance?.CheckAndTrack_ObstacleHit_MissionData(kind);
        }
    }

    private void ThrowRider()
    {
        // Set before the rest, this keeps later contacts from throwing the rider again.
        dead = true;
        balanceAI?.Enabled = false;
        SetTorques(motor: 0f, backBrake: 0f);
        vehicleRigidBody.CentreOfMass = Vector3.Up * FallenBikeCentreHeight;
        (vehicleRigidBody.AngularDrag, carColliderComponent.Friction) = (FallenBikeAngularDrag, FallenBikeFriction);

        // Struck squarely from behind, it would otherwise roll on upright without its rider.
        vehicleRigidBody.AngularVelocity += Node.Forward * (Scalar.Sign(Node.Right.Y) * ToppleRadiansPerSecond);
        characterRagdoll?.EnableRagDollPhysics();
        // Listeners are told last, when the bike is already in its fallen state.
        TrafficCarManager.VehicleCollisionEnter?.Invoke(carCollider.Name);
    }
}
