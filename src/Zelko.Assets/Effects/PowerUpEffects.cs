/*
 * Builds the particle trees that show boosts, pickups, teleports and upgrades on a car, with +Z
 * pointing ahead of it. An effect starts as an emitter, mostly from the static import; On tunes
 * and names it, Placed and a turn set it in position, and Holding adds children that move with
 * their parent. Pickups share Shower, which joins Signs to glitter and a ground ring; Booster and
 * RampBoost share Slipstream, and both teleports share Portal. Tuning runs on an emitter that is
 * already filled in, so its values replace the helper's.
 */
using static Zelko.Assets.Effects.Emitters;

namespace Zelko.Assets.Effects;

/// <summary>What boosts, pickups, portals and the garage's work look like on a car. Each has a colour and a sign of its own.</summary>
internal static class PowerUpEffects
{
    private static readonly Color Electric = Color.Hex(0x2FA8FF);
    private static readonly Color Gold = Color.Hex(0xFFC21E);
    private static readonly Color Green = Color.Hex(0x5BF04A);
    private static readonly Color Violet = Color.Hex(0xB45CFF);
    private static readonly Color Red = Color.Hex(0xFF3324);
    /// <summary>
    /// Width, height and length of the box that signs and glitter fill. Both use the same box, so a
    /// change here moves them together.
    /// </summary>
    private static readonly Vector3 AroundCar = new(2.4f, 1f, 4.6f);

    /// <summary>
    /// The wake's start speed is zero, so its motion comes from the velocity over lifetime: 16
    /// backwards with a slight rise. The jets sit 0.45 to either side of the middle.
    /// </summary>
    public static Node Booster() =>
        Streaks(Electric, 0.7f, 10f)
            .On("Booster", wake => (wake.VelocityOverLifetime, wake.StartSpeed) = (new(0f, 0.3f, -16f), 0f))
            .Holding(Slipstream(Electric, 110f), Jet(-0.45f), Jet(0.45f));

    /// <summary>
    /// A single burst of red from behind the car, not a loop.
    /// </summary>
    public static Node Dragger()
    {
        // A rate of 55 for 1.2 seconds gives about 66 lines, and then the emitter stops.
        var lines = Streaks(Red, 0.9f, 11f)
            .On("Lines", each => (each.Looping, each.Duration, each.Rate) = (false, 1.2f, 55f));
        var hoops = Wave(Red, 3.4f, 0.5f)
            .On("Hoops", each => (each.Duration, each.Rate, each.StartSpeed) = (1.1f, 5f, 8f));
        return new("Dragger", lines.Placed(0f, 0.8f, -2.8f).Holding(hoops));
    }

    /// <summary>
    /// Slipstream serves here as the frame for the hoops: they take over its place 3 ahead of the
    /// car and its backward turn. Its own lines get a rate of 0.
    /// </summary>
    public static Node RampBoost()
    {
        var hoops = Wave(Gold, 3.6f, 0.6f)
            .On("Hoops", each => (each.Looping, each.Duration, each.StartSpeed) = (true, 0.2f, 12f));
        return new("Ramp boost", Slipstream(Gold, 0f).Holding(hoops));
    }

    public static Node Recharge() => Shower("Recharge", Mote.Bolt, Color.Hex(0x2EF2E0), 0.8f);

    /// <summary>
    /// The upward velocity of 5 replaces the 1.5 that Signs sets, and gravity of 9 works against
    /// it, so coins hop and drop where other signs float up. The tuning reaches the signs alone,
    /// not the glitter or the ring.
    /// </summary>
    public static Node Coins() =>
        Shower("Coins", Mote.Coin, Gold, 0.6f, coins =>
            (coins.Facing, coins.Spin, coins.Gravity, coins.VelocityOverLifetime) = (
                ParticleFacing.Tumbling,
                (200f, 300f),
                9f,
                Vector3.Up * 5f
            )
        );

    public static Node Code() => Shower("Code", Mote.Ticket, Violet, 0.6f, tickets => tickets.Spin = (-120f, 120f));

    public static Node Repair() => Shower("Repair", Mote.Cross, Green, 1.3f);

    public static Node Luck() =>
        Shower("Luck", Mote.Clover, Color.Hex(0x2ED573), 1.8f, clovers => clovers.Spin = (-90f, 90f));

    /// <summary>
    /// The glitter is the root and lifts its children by 0.6; the -0.5 of the rays and rings brings
    /// them back to 0.1 above the car's origin, while the arrows stay at 0.6. It runs for 2.2
    /// seconds, longer than the 2 or 1.8 of its children.
    /// </summary>
    public static Node Upgrade() =>
        Glitter(Gold, AroundCar, 2.2f, 70f)
            .On("Upgrade")
            .Placed(0f, 0.6f, 0f)
            .Holding(
                Signs(Mote.Chevron, Gold, 2f).On("Arrows"),
                Streaks(Gold, 2.5f, 5f)
                    .On("Rays", rays =>
                        (rays.Looping, rays.Duration, rays.Rate, rays.Lifetime, rays.StretchSeconds) = (
                            false,
                            2f,
                            60f,
                            (0.4f, 0.7f),
                            0.2f
                        )
                    )
                    .Placed(0f, -0.5f, 0f)
                    .Upward(),
                Wave(Gold, 6f, 0.9f)
                    .On("Rings", rings => (rings.Duration, rings.Rate, rings.StartSpeed) = (1.8f, 2f, 1.2f))
                    .Placed(0f, -0.5f, 0f)
                    .Upward()
            );

    /// <summary>
    /// Negative, so the stars are drawn inwards; TeleportOut passes the opposite sign.
    /// </summary>
    public static Node TeleportIn() => new("Teleport in", Portal(-3f));

    /// <summary>
    /// Returns the portal node itself, without the wrapping node of TeleportIn.
    /// </summary>
    public static Node TeleportOut()
    {
        var portal = Portal(3f);
        // Needs Portal's root to be the node that carries the particles, as it is with the rings
        // on top.
        portal.Particles.PlayOnCreate = true;
        return portal;
    }

    /// <summary>
    /// The ribbon nodes are both children of the trail and fields of its component, so the
    /// component drives the very nodes that are drawn.
    /// </summary>
    public static Node KeyTrail()
    {
        var (first, second) = (Ribbon(Gold).Placed(0.45f, 0f, 0f), Ribbon(Violet).Placed(-0.45f, 0f, 0f));
        // Flash is tuned to loop and to play once created, so the head glows for as long as the
        // trail exists.
        var head = Flash(Gold, 1.6f, 0.2f).On("Head", glow => (glow.Looping, glow.PlayOnCreate) = (true, true));
        return new Node("Key trail", first, second, head).With(
            new KeyTrail
            {
                rotator1 = first,
                rotator2 = second,
                rotatorSpeed = 5f,
                moveSpeed = 85f,
            }
        );
    }

    private static Node Ribbon(Color color) =>
        new Node("Rotator").With(
            new Trail(Shining(Mote.Streak, 5f))
            {
                Color = color,
                Width = 0.4f,
                Seconds = 0.45f,
            }
        );

    /// <summary>
    /// Starts 3 ahead of the car and faces backwards, so the lines rush past it from nose to tail.
    /// The caller sets the rate, which may be 0.
    /// </summary>
    private static Node Slipstream(Color color, float rate) =>
        Streaks(color, 0.95f, 24f).On("Lines", lines => lines.Rate = rate).Placed(0f, 0.8f, 3f).Backward();

    /// <summary>
    /// A speed of 6 to 10 over 0.1 to 0.18 seconds makes a flame of about 0.6 to 1.8 in length. It
    /// starts at -2.25, just inside the tail end of AroundCar, which lies at -2.3.
    /// </summary>
    private static Node Jet(float side) =>
        new ParticleSystem(Shining(Mote.Glow, 2f))
        {
            Looping = true,
            Rate = 180f,
            Radius = 0.02f,
            Scatter = 3f,
            Lifetime = (0.1f, 0.18f),
            StartSpeed = (6f, 10f),
            StartSize = (0.26f, 0.34f),
            StartColor = Color.Hex(0x2468FF),
            EndTint = Color.Hex(0xFF60FF),
            SizeOverLifetime = Shrink,
            Facing = ParticleFacing.Motion,
            StretchSeconds = 0.06f,
        }
            .On("Jet")
            .Placed(side, 0.36f, -2.25f)
            .Backward();

    /// <summary>
    /// The burst makes short effects readable at once: over 0.6 seconds, 10 signs come immediately
    /// and about 13 more from the rate. They climb 1.5 a second, so a sign rises by about 1 to 1.6
    /// before it ends.
    /// </summary>
    private static ParticleSystem Signs(Mote sign, Color color, float seconds) =>
        new(Vivid(sign))
        {
            Shape = EmitterShape.Box,
            ShapeScale = AroundCar,
            Duration = seconds,
            Burst = new(10),
            Rate = 22f,
            Lifetime = (0.7f, 1.1f),
            StartSize = (0.3f, 0.55f),
            StartColor = color,
            VelocityOverLifetime = Vector3.Up * 1.5f,
            SizeOverLifetime = Pop,
        };

    /// <summary>Signs and stars rise from the car while a ring spreads over the ground.</summary>
    private static Node Shower(
        string name,
        Mote sign,
        Color color,
        float seconds,
        Action<ParticleSystem>? tune = null
    ) =>
        new(
            name,
            Signs(sign, color, seconds)
                .On("Signs", tune)
                .Placed(0f, 0.8f, 0f)
                .Holding(
                    Glitter(color, AroundCar, seconds, 45f).On("Glitter"),
                    Wave(color, 6.5f).On("Wave").Placed(0f, -0.65f, 0f).Upward()
                )
        );

    /// <summary>
    /// The sign of outward sets both the direction and the starting ring. At -3 the stars start on
    /// a wide ring of 2.4 and close in; at 3 they start at 0.6 and fly apart. Gravity is 0 so that
    /// it does not pull the swirl down.
    /// </summary>
    private static Node Portal(float outward) =>
        Wave(Violet, 4.6f, 0.7f)
            .On("Portal", rings => (rings.Duration, rings.Rate) = (0.8f, 5f))
            .Holding(
                Flash(Electric, 5f, 0.6f).On("Flash"),
                Glitter(Electric, Vector3.One, 0.9f, 90f)
                    .On("Swirl", stars =>
                        (stars.Shape, stars.Radius, stars.Swirl, stars.RadialVelocity, stars.Gravity) = (
                            EmitterShape.Ring,
                            outward < 0f ? 2.4f : 0.6f,
                            260f,
                            outward,
                            0f
                        )
                    )
            );
}
