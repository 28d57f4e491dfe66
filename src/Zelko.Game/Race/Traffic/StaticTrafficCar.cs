namespace Zelko.Game.Race;

/// <summary>A parked car. It rests as a trigger, which costs nothing, and has a body only for a while after it is hit.</summary>
public sealed class StaticTrafficCar : Component, ITriggerListener, ICollisionListener
{
    private const float SettleSeconds = 3f;
    private const float minSpeedToRotate = 1f;

    /// <summary>It is shoved out of the hitter's way before it turns solid: this far, and more the faster that is.</summary>
    private const float LeastShove = 0.3f,
        SpeedShove = 2f;

    private const float FullShoveMetresPerSecond = 150f / 2.2f;

    private RigidBody? rb;

    /// <summary>The game time from which it may park again: a while after the last vehicle has left it.</summary>
    private float restsAt;

    public required BoxCollider boxCollider { get; init; }
    public required Node[] wheels { get; init; }

    /// <summary>Kilograms.</summary>
    public required float weight { get; init; }

    public bool hasRigidbody => rb is not null;

    public void OnTriggerEnter(Collider other)
    {
        if (hasRigidbody || SpeedOf(other) is not { } speed)
            return;

        var shove = LeastShove + SpeedShove * Scalar.Clamp01(speed / FullShoveMetresPerSecond);
        Node.Position -= (other.Node.Position - Node.Position).Flat.Normalized * shove;
        Wake();
    }

    public void OnCollisionStay(in Collision collision)
    {
        if (SpeedOf(collision.Other) > minSpeedToRotate)
            restsAt = Clock.Time + SettleSeconds;
    }

    protected override void OnStart() => Wake();

    protected override void OnTick()
    {
        if (rb is null)
            return;

        if (rb.Velocity.Length() > minSpeedToRotate)
        {
            foreach (var wheel in wheels)
                wheel.Rotate(Node.Forward.X * rb.Velocity.X, 0f, 0f);
        }
        else if (Clock.Time >= restsAt)
        {
            rb.Destroy();
            (rb, boxCollider.IsTrigger) = (null, true);
        }
    }

    /// <summary>Null for anything that is not a vehicle.</summary>
    private static float? SpeedOf(Collider hitter) =>
        hitter.Tag switch
        {
            Tags.Player or Tags.Bot or Tags.AIVehicle or Tags.StaticVehicles => hitter.Body?.Velocity.Length(),
            Tags.Opponent when int.TryParse(hitter.Name, out var joinOrder) =>
                MultiplayerPlayersController.instance.OpponentCarSpeed(joinOrder),
            _ => null,
        };

    private void Wake()
    {
        boxCollider.IsTrigger = false;
        rb = Node.Add(new RigidBody { Mass = weight });
        restsAt = Clock.Time + SettleSeconds;
    }
}
