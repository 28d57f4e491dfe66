/*
 * Lets a figure go limp on a hard enough hit, then removes it. OnCreate gathers the limb bodies
 * and switches them off; a collision goes through Fall, which lets only the first one pass, on to
 * EnableRagDollPhysics and the FadeOut routine. Once isCharacterAlive is false it stays so, and
 * CharacterHandler polls it to destroy its own node.
 */
namespace Zelko.Game.Race;

/// <summary>A figure that can go limp. One that is knocked down lies for a while, blinks and is gone.</summary>
public sealed class RagDollContainer : Component, ICollisionListener
{
    private const float Kilograms = 70f;

    /// <summary>Newton seconds of closing momentum.</summary>
    private const float KnockDownImpact = 100f;
    private const float DragDownMetresPerSecond = 2f;

    /// <summary>The share of its speed with which the figure is lifted off its feet, and the most that this comes to.</summary>
    private const float LiftShare = 0.2f,
        MostLift = 6f;
    private const float LimpSeconds = 3f,
        StillSeconds = 2f,
        BlinkSeconds = 0.2f;
    private const int Blinks = 5;

    private static readonly Vector3 OutOfSight = new(0f, -500f, 0f);

    private RigidBody[] characterRigidbodies = [];

    public bool isCharacterAlive { get; private set; } = true;

    public void EnableRagDollPhysics()
    {
        var velocity = Node.FindInParents<RigidBody>()?.Velocity ?? Vector3.Zero;
        // The length is taken before the lift is added: 10 m/s on the level gives 2 m/s upwards,
        // and from 30 m/s the cap of 6 applies. The raised Y also scales each limb's random
        // scatter below.
        velocity.Y += MathF.Min(velocity.Length() * LiftShare, MostLift);
        Node.Find<CharacterAnimator>()?.Enabled = false;
        if (Node.Find<RigidBody>() is { } characterRigidbody)
            Simulate(characterRigidbody, false);
        foreach (var limb in characterRigidbodies)
        {
            Simulate(limb, true);
            limb.Velocity = velocity + Dice.Shared.InsideSphere() * velocity.Y;
        }
    }

    public void OnCollisionEnter(in Collision collision)
    {
        // Only the speed along the contact normal counts, so a scrape does little; at 70 kg the
        // limit is passed just above 1.43 m/s.
        var impact = MathF.Abs(Vector3.Dot(collision.Normal, collision.RelativeVelocity)) * Kilograms;
        if (impact > KnockDownImpact && Fall(collision.Other) && collision.Other.Tag == Tags.Player)
            MissionsTrackingScript.instance?.CheckAndTrack_ObstacleHit_MissionData(Interactables.HumanCharacter);
    }

    public void OnCollisionStay(in Collision collision)
    {
        if (collision.RelativeVelocity.Length() > DragDownMetresPerSecond)
            Fall(collision.Other);
    }

    protected override void OnCreate()
    {
        // The body on this node is left out, or FreezeLimbs would switch off its collider and the
        // figure could not be hit there.
        characterRigidbodies = [.. Node.AllInTree<RigidBody>().Where(body => body.Node != Node)];
        FreezeLimbs();
    }

    /// <summary>A body that is not simulated is switched off altogether, and so costs nothing.</summary>
    private static void Simulate(RigidBody body, bool on)
    {
        (body.IsKinematic, body.UsesGravity, body.Enabled) = (!on, on, on);
        body.Node.Get<Collider>().Enabled = on;
    }

    private void FreezeLimbs() => Array.ForEach(characterRigidbodies, static limb => Simulate(limb, false));

    private bool Fall(Collider hitter)
    {
        if (!isCharacterAlive || hitter.Tag == Tags.Road)
            return false;
        isCharacterAlive = false;
        EnableRagDollPhysics();
        Run(FadeOut);
        return true;
    }

    private async Task FadeOut(Wait wait)
    {
        await wait.Seconds(LimpSeconds);
        FreezeLimbs();
        await wait.Seconds(StillSeconds);
        var place = Node.Position;
        // Ten halves of 0.2 s, shown on even and hidden on odd counts: the last is hidden, so the
        // figure is already out of sight when it is destroyed.
        for (var half = 0; half < 2 * Blinks; half++)
        {
            Node.Position = half % 2 == 0 ? place : OutOfSight;
            Node.SkipBlend();
            await wait.Seconds(BlinkSeconds);
        }

        Node.Destroy();
    }
}
