/*
 * Converts by 20·log10 with a floor: a gain of 0 gives -80 dB, which converts back to exactly 0.
 */
namespace Zelko.Engine.Audio;

/// <summary>Between decibels and plain factors.</summary>
public static class Decibels
{
    public const float Silence = -80f;

    public static float FromGain(float gain) => MathF.Max(20f * MathF.Log10(gain), Silence);

    public static float ToGain(float decibels) => decibels <= Silence ? 0f : MathF.Pow(10f, decibels / 20f);
}
