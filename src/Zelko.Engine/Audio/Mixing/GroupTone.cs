namespace Zelko.Engine.Audio;

/// <summary>What a snapshot does to a group: its level, and the frequency above which it is muffled.</summary>
public readonly record struct GroupTone(float Decibels, float CutoffHz = GroupTone.OpenHz)
{
    public const float OpenHz = 20_000f;

    public static GroupTone Neutral => new(0f);

    /// <summary>The cutoff moves by octaves, as it is heard.</summary>
    public static GroupTone Blend(GroupTone from, GroupTone to, float factor) =>
        factor >= 1f
            ? to
            : new(
                Scalar.Lerp(from.Decibels, to.Decibels, factor),
                from.CutoffHz * MathF.Pow(to.CutoffHz / from.CutoffHz, factor)
            );
}
