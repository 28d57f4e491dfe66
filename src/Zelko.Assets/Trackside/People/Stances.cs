/*
 * Computes a pedestrian's pose from an animation and a time in seconds, keeping no state, so the
 * same pair gives the same pose. At prepares standing, sitting and lying poses from a few sine
 * waves, and its switch returns one of them, whole or with some parts replaced. Walking and
 * running come from Stride and jumping from Jump instead.
 */
namespace Zelko.Assets.Trackside;

/// <summary>The pedestrians' animations, each a stance for any time.</summary>
internal static class Stances
{
    /// <summary>
    /// Comes to 0.47 - 0.86 = -0.39. It follows PropModels.SeatHeight, so a change to the chair's
    /// seat moves the sitters with it.
    /// </summary>
    private const float HipsOnSeat = PropModels.SeatHeight - 0.86f,
        HipsOnGround = -0.8f;

    private static readonly Limb Seated = new(80f, 6f, 84f),
        Planted = new(0f, 4f, 2f);

    public static Stance At(AnimationStats animation, float seconds)
    {
        // A slow wave takes about 3.9 seconds (2π / 1.6) and a quick one about 0.8.
        var (slow, quick) = (MathF.Sin(1.6f * seconds), MathF.Sin(8f * seconds));
        var (hanging, onPhone) = (new Limb(2f * slow, 7f, 12f), new Limb(18f, -16f, 98f + 3f * quick));
        var standing = new Stance(
            hanging,
            hanging,
            Planted,
            Planted,
            Lean: slow,
            Glance: 28f * MathF.Sin(0.7f * seconds)
        );
        // One knee rests at 84 while the other swings between 58 and 74.
        var sitting = new Stance(
            new(22f, 4f, 40f),
            new(22f, 4f, 40f),
            Seated,
            Seated with
            {
                Bend = 66f + 8f * slow,
            },
            HipsOnSeat,
            -8f,
            Glance: standing.Glance
        );
        var lying = new Stance(
            new(170f, 40f, 110f),
            new(170f, 40f, 110f),
            Planted,
            new(45f + 4f * slow, 4f, 92f),
            HipsOnGround,
            -88f,
            14f
        );
        // Whatever a case leaves out carries over: Wave still sways and glances like standing,
        // while Texting zeroes Glance to hold the head still. An animation without a case gets
        // standing.
        return animation switch
        {
            AnimationStats.Walk => Stride(seconds * 7.4f, 30f, 18f),
            AnimationStats.Run => Stride(seconds * 11f, 50f, 85f) with { Lean = 12f },
            AnimationStats.Jump => Jump(MathF.Sin(6f * seconds)),
            AnimationStats.Wave => standing with { RightArm = new(10f, 145f + 24f * quick, 12f) },
            AnimationStats.Conversation => standing with
            {
                LeftArm = new(10f, 14f, 55f - 30f * slow),
                RightArm = new(22f, 18f + 8f * slow, 70f + 12f * quick),
                Nod = 5f * quick,
                Glance = 6f * slow,
            },
            AnimationStats.Kiss => standing with
            {
                RightArm = new(62f, -8f, 68f + 62f * MathF.Sin(3f * seconds)),
                Lean = 5f,
                Glance = 0f,
            },
            AnimationStats.Texting => standing with { LeftArm = onPhone, RightArm = onPhone, Nod = 26f, Glance = 0f },
            AnimationStats.ThumbsUp => standing with
            {
                LeftArm = new(70f, 18f, 40f - 10f * quick),
                RightArm = new(70f, 18f, 40f + 10f * quick),
            },
            AnimationStats.LayingDown => lying,
            AnimationStats.LayingText => lying with { LeftArm = onPhone, RightArm = onPhone, Nod = 28f },
            AnimationStats.SitingIdle => sitting,
            AnimationStats.SitingAndTexting => sitting with
            {
                LeftArm = onPhone,
                RightArm = onPhone,
                Nod = 30f,
                Glance = 0f,
            },
            AnimationStats.Death_1 => new(new(0f, 70f), new(0f, 110f), new(0f, 15f), new(0f, 20f), HipsOnGround, -90f),
            _ => standing,
        };
    }

    /// <summary>A knee folds while its leg swings forward.</summary>
    private static Stance Stride(float phase, float swing, float elbow)
    {
        // The sine places the legs and the cosine tells which one is moving forward. Walking at
        // phase 0 puts both legs at 8, with one knee at 6 + 1.7 * 30 = 57 and the other at 6.
        var (sin, cos) = MathF.SinCos(phase);
        // Each arm takes the opposite sign to the leg on its side, and the body sinks by 0.05 when
        // the legs are furthest apart.
        return new(
            new(-swing * sin, 6f, elbow),
            new(swing * sin, 6f, elbow),
            new(swing * sin + 8f, 1f, 6f + 1.7f * swing * MathF.Max(cos, 0f)),
            new(8f - swing * sin, 1f, 6f + 1.7f * swing * MathF.Max(-cos, 0f)),
            Rise: -0.05f * sin * sin,
            Lean: 3f
        );
    }

    private static Stance Jump(float spring)
    {
        // Zero while spring is positive, so the legs fold only on the low half: at -1 the knees
        // reach 72 and the body sinks 0.17, at 1 it rises 0.34.
        var crouch = MathF.Max(-spring, 0f);
        var (arm, leg) = (new Limb(15f, 135f + 25f * spring, 20f), new Limb(38f * crouch, 6f, 10f + 62f * crouch));
        return new(arm, arm, leg, leg, Rise: spring * (spring > 0f ? 0.34f : 0.17f));
    }
}
