namespace Zelko.Engine.Audio;

/// <summary>Turns the sum down just before it would clip, by listening a millisecond ahead, and lets it back up slowly.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.97f;

    private const int LookAheadFrames = 64;
    private const float Attack = 6f / LookAheadFrames;
    private const float Release = 1f / (0.2f * SoundMix.SampleRate);

    private readonly Vector2[] waiting = new Vector2[LookAheadFrames];
    private int next;
    private float allowed = 1f;
    private float gain = 1f;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            allowed = MathF.Min(allowed * (1f + Release), Ceiling / MathF.Max(peak, Ceiling));
            gain += (allowed - gain) * Attack;
            (frame, waiting[next]) = (Vector2.Clamp(waiting[next] * gain, -Vector2.One, Vector2.One), frame);
            next = (next + 1) % LookAheadFrames;
        }
    }
}
