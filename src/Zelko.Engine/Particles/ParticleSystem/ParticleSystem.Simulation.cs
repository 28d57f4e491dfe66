/*
 * Advances a system by one tick for ParticleClock: Advance moves the living particles, lets out
 * new ones, measures the bounds and reports whether to be called again. Live particles fill the
 * array from 0 up to Count, in no fixed order. Move comes before Emit, so newborns first move in
 * the next tick. Begin resets elapsed, owed and burstDue, which carry the emission from tick to
 * tick.
 */
namespace Zelko.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>An emitter that moves further than this in one tick was placed, and did not travel.</summary>
    private const float JumpMetres = 4f;

    private Particle[] particles = [];
    private Vector3 lastPosition;
    /// <summary>
    /// Starts at minus StartDelay; nothing is emitted while it is below zero.
    /// </summary>
    private float elapsed;
    /// <summary>
    /// The fraction of a particle left over: a Rate of 25 at 0.02 seconds a tick adds 0.5, so one
    /// is born every second tick.
    /// </summary>
    private float owed;
    private bool burstDue;

    /// <summary>Returns whether there is more to do.</summary>
    internal bool Advance(Dice dice)
    {
        if (IsRunning)
        {
            var seconds = Unscaled ? Clock.UnscaledDelta : Clock.Delta;
            Move(seconds);
            if (IsEmitting)
                Emit(dice, seconds);
            lastPosition = Node.Position;
            // Can only end the playing, once emission is over and the last particle is dead.
            // HasWork reads it below, so it must be settled first.
            started &= IsEmitting || Count > 0;
            Measure();
        }

        // Must match membership of the clock's Awake list: Wake adds the system only while this is
        // false, and returning false takes it off.
        awake = IsRunning && HasWork;
        if (!awake)
            Runtime.Service<RenderWorld>().Remove(this);
        return awake;
    }

    private void Move(float seconds)
    {
        // Particles are simulated in the space they are stored in, so the centre, axes and gravity
        // are all expressed in that space.
        var (centre, axes) = WorldSpace ? (Node.Position, Node.Rotation) : (Vector3.Zero, Quaternion.Identity);
        var fall = (WorldSpace ? Vector3.Down : Node.DirectionToLocal(Vector3.Down)) * (Gravity * seconds);
        var drift = axes * VelocityOverLifetime;
        var swirl = axes * Vector3.Forward * (Swirl * Scalar.DegreesToRadians);
        // Held at zero so that strong drag stops a particle and does not reverse it: 30 at 0.05
        // seconds would give -0.5.
        var kept = MathF.Max(1f - Drag * seconds, 0f);
        // Runs backwards because a dead particle's slot is filled with the last live one, which
        // has then already been moved this tick.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            var outward = particle.Position - centre;
            particle.Velocity = particle.Velocity * kept + fall;
            particle.Position +=
                (particle.Velocity + drift + outward.Normalized * RadialVelocity + Vector3.Cross(swirl, outward))
                * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += particle.AgePerSecond * seconds;
            if (particle.Age >= 1f)
                particle = particles[--Count];
        }
    }

    private void Emit(Dice dice, float seconds)
    {
        elapsed += seconds;
        if (elapsed < 0f)
            return;
        // Keeps the remainder, so loops do not drift: 1.02 seconds into a loop of 1 becomes 0.02.
        if (Looping && elapsed >= Duration)
            (elapsed, burstDue) = (elapsed - Duration, true);

        owed += MathF.Max(Rate, 0f) * seconds;
        var due = (int)owed + (burstDue ? Burst.Draw(dice) : 0);
        (owed, burstDue) = (owed % 1f, false);
        // Births beyond the free room are dropped and not owed later; the same goes for those due
        // while emission is disabled.
        due = Math.Min(due, MaxParticles - Count);
        if (!EmissionEnabled || due <= 0)
            return;
        // Grows to double the need, capped at MaxParticles: 30 alive and 10 due give 80 slots, or
        // 50 if that is the maximum.
        if (Count + due > particles.Length)
            Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(32, 2 * (Count + due))));

        var travel = Node.Position - lastPosition;
        // A burst can fall due in a tick of zero length; without travel, Bear does not divide by
        // those seconds.
        if (seconds == 0f || travel.Length() > JumpMetres)
            travel = Vector3.Zero;
        for (var i = 0; i < due; i++)
            particles[Count++] = Bear(dice, travel, seconds);
    }

    private Particle Bear(Dice dice, Vector3 travel, float seconds)
    {
        var (position, direction) = PickBirthplace(dice);
        position *= ShapeScale;
        var velocity = direction * StartSpeed.Draw(dice);
        if (WorldSpace)
        {
            // Births are spread along the way the emitter came, or a fast one would leave separate puffs.
            position = Node.PointToWorld(position) - travel * dice.Next();
            velocity =
                Node.Rotation * velocity + (travel == default ? default : travel * (InheritedVelocity / seconds));
        }

        // Age runs from 0 to 1, so a lifetime of 2 seconds gives 0.5 a second. The floor of one
        // tick keeps a zero lifetime from dividing by zero.
        return new Particle
        {
            Position = position,
            Velocity = velocity,
            Color = Palette.Length == 0 ? StartColor : StartColor * dice.Pick(Palette),
            Size = StartSize.Draw(dice),
            Angle = Spin == default ? 0f : dice.Range(0f, MathF.Tau),
            Spin = Spin.Draw(dice) * Scalar.DegreesToRadians,
            AgePerSecond = 1f / MathF.Max(Lifetime.Draw(dice), Clock.TickSeconds),
        };
    }

    private (Vector3 Position, Vector3 Direction) PickBirthplace(Dice dice)
    {
        if (Shape == EmitterShape.Sphere)
        {
            var point = dice.InsideSphere();
            return (point * Radius, point.Normalized);
        }

        var (sin, cos) = MathF.SinCos(dice.Range(0f, MathF.Tau));
        var outward = new Vector3(cos, sin, 0f);
        // The square root spreads births evenly over the disc's area: a draw of 0.25 gives half
        // the radius, which encloses a quarter of the area.
        var reach = Shape == EmitterShape.Ring ? 1f : MathF.Sqrt(dice.Next());
        // The tilt grows with the distance from the middle: with a Scatter of 30, a reach of 0.5
        // tilts by 15 degrees and a Ring by the full 30.
        var (aside, ahead) = MathF.SinCos(reach * Scatter * Scalar.DegreesToRadians);
        var position =
            Shape == EmitterShape.Box
                ? new Vector3(dice.Next(), dice.Next(), dice.Next()) - new Vector3(0.5f)
                : outward * reach * Radius;
        return (position, outward * aside + Vector3.Forward * ahead);
    }
}
