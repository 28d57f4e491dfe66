/*
 * Turns the live particles into quads and keeps the bounds around them. WriteQuads places, sizes,
 * tints and turns each particle by its age and Facing, and leaves out those too faint to see.
 * Measure runs within Advance, after moving and emitting, and Bounds is built from what it found.
 */
namespace Zelko.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>A particle fades away as it grows to fill the picture: it would hide the road and cost dearly.</summary>
    private const float FadeFromShare = 0.5f;

    private const float FadeToShare = 1.1f;

    private Bounds reach;

    public override Bounds Bounds => WorldSpace ? reach : reach.Transformed(Node.WorldMatrix);

    public override void WriteQuads(List<Vertex> corners, in View view)
    {
        ref readonly var pose = ref Node.DrawMatrix;
        var scale = pose.X.AsVector3().Length();
        // Move adds this drift without storing it in Velocity, so it is needed again here to find
        // the true direction of motion.
        var drift = WorldSpace ? Node.Rotation * VelocityOverLifetime : VelocityOverLifetime;
        var (planeRight, planeUp) = Facing == ParticleFacing.Emitter ? (Node.Right, Node.Up) : (view.Right, view.Up);
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var position = WorldSpace ? particle.Position : Vector3.Transform(particle.Position, pose);
            var half = particle.Size * SizeOverLifetime.Evaluate(particle.Age) * scale / 2f;
            var share = view.ScreenShare(2f * half, Vector3.Distance(position, view.Position));
            var color = particle.Color * Color.Lerp(Color.White, EndTint, particle.Age);
            // A particle at a share of 0.5 keeps its full alpha, one at 0.8 has half and one at
            // 1.1 none. Emitter-facing ones are exempt.
            var alpha =
                Scalar.Clamp01(color.A)
                * AlphaOverLifetime.Evaluate(particle.Age)
                * (Facing == ParticleFacing.Emitter ? 1f : Scalar.InverseLerp(FadeToShare, FadeFromShare, share));
            if (alpha < 0.01f)
                continue;

            var (sin, cos) = MathF.SinCos(particle.Angle);
            var right = (planeRight * cos + planeUp * sin) * half;
            var up = (planeUp * cos - planeRight * sin) * half;
            if (Facing == ParticleFacing.Tumbling)
            {
                // The height shrinks to nothing and flips as turn changes sign, and the colour
                // dims to 0.7 when edge-on. It follows Angle, so a particle without spin does not
                // tumble.
                var turn = MathF.Cos(particle.Angle * 2.3f);
                up *= turn * 0.6f;
                color *= 0.7f + 0.3f * MathF.Abs(turn);
            }
            else if (Facing == ParticleFacing.Motion)
            {
                var motion = WorldSpace
                    ? particle.Velocity + drift
                    : Vector3.TransformNormal(particle.Velocity + drift, pose);
                // The full length is the size plus the way covered in StretchSeconds: at speed 10
                // and 0.04 seconds, 0.4 more.
                up = motion.Normalized * half + motion * (StretchSeconds / 2f);
                right = Vector3.Cross(motion, position - view.Position).Normalized * half;
            }

            AddQuad(corners, position, right, up, color.WithAlpha(alpha).Pack());
        }
    }

    private void Measure()
    {
        reach = Count == 0 ? default : Bounds.Empty;
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var size = particle.Size * SizeOverLifetime.Evaluate(particle.Age);
            // 1.5 sizes is more than the diagonal of an unstretched square, about 1.41.
            reach = reach.Including(Bounds.Around(particle.Position, new Vector3(1.5f * size)));
        }
    }
}
