namespace Zelko.Engine.Tweening;

/// <summary>Paths that leave a value and come back to it.</summary>
internal static class Wobbles
{
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings to the other side, 0..1.</param>
    public static Func<Vector3, float, Vector3> Punch(Vector3 punch, float seconds, int vibrato, float elasticity) =>
        Through(seconds, vibrato, (swing, left) => punch * left * (swing % 2 == 0 ? 1f : -elasticity));

    /// <param name="randomness">Degrees by which each swing may miss the opposite side.</param>
    public static Func<Vector3, float, Vector3> Shake(
        Vector3 strength,
        float seconds,
        int vibrato,
        float randomness,
        bool fadeOut
    )
    {
        var degrees = Dice.Shared.Range(0f, 360f);
        return Through(seconds, vibrato, (_, left) =>
        {
            degrees += 180f + Dice.Shared.Range(-randomness, randomness);
            var (sin, cos) = float.SinCos(degrees * Scalar.DegreesToRadians);
            return new Vector3(cos, sin, Dice.Shared.Range(-1f, 1f)) * strength * (fadeOut ? left : 1f);
        });
    }

    private static Func<Vector3, float, Vector3> Through(float seconds, int vibrato, Func<int, float, Vector3> swing)
    {
        var legs = Math.Max((int)(vibrato * seconds), 2);
        var offsets = new Vector3[legs + 1];
        for (var i = 1; i < legs; i++)
            offsets[i] = swing(i - 1, 1f - (i - 1f) / legs);
        return (start, t) =>
        {
            var leg = Math.Clamp((int)(t * legs), 0, legs - 1);
            return start + Vector3.Lerp(offsets[leg], offsets[leg + 1], Ease.OutQuad.Evaluate(t * legs - leg));
        };
    }
}
