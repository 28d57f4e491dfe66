namespace Zelko.Engine.Audio;

/// <summary>
/// One sound being mixed. It runs on by itself between ticks and glides to each new setting, so that neither a slow
/// frame nor a sudden change can be heard as a click. The frame thread steers it under the mix's lock.
/// </summary>
internal sealed class Voice(Lock gate)
{
    private const float GlideSeconds = 0.006f;
    private const float Glide = 1f / (GlideSeconds * SoundMix.SampleRate);
    private const float FadedOut = 0.0002f;

    /// <summary>How much of a clip in a file is read at a time: a quarter of a second or more.</summary>
    private const int WindowFrames = 1 << 13;

    private AudioClip? clip;
    private ISoundGenerator? generator;
    private short[]? window;
    private int windowStart;
    private int windowEnd;
    private VoiceSettings wanted;
    private double frame;
    private float pitch;
    private Vector2 gain;
    private Vector2 firstPole;
    private Vector2 secondPole;
    private bool held;
    private bool sounding;

    public bool IsFree => !held && !sounding;

    public void Begin(AudioClip? newClip, ISoundGenerator? newGenerator, double seconds, VoiceSettings sound)
    {
        (clip, generator, wanted, pitch) = (newClip, newGenerator, sound, sound.Pitch);
        // The window stays with the voice for the next clip from a file.
        if (clip is { InMemory: null } && (window?.Length ?? 0) < WindowFrames * clip.Channels)
            window = new short[WindowFrames * clip.Channels];
        windowStart = windowEnd = 0;
        frame = seconds * (clip?.SampleRate ?? 0);
        // A sound taken from its start keeps its attack; one joined midway fades in.
        gain = seconds == 0 && generator is null && !sound.Loop ? new(sound.Left, sound.Right) : Vector2.Zero;
        firstPole = secondPole = Vector2.Zero;
        held = sounding = true;
    }

    public void Steer(VoiceSettings sound)
    {
        lock (gate)
            wanted = sound;
    }

    public void Release(bool fade)
    {
        lock (gate)
        {
            held = false;
            if (fade)
                wanted = wanted with { Left = 0f, Right = 0f };
        }
    }

    public void AddTo(Span<Vector2> output)
    {
        if (!sounding)
            return;

        Span<Vector2> dry = stackalloc Vector2[output.Length];
        if (generator is not null)
            Generate(generator, dry);
        else if (clip is not null)
            Resample(clip, dry);

        var target = new Vector2(wanted.Left, wanted.Right);
        var opening =
            wanted.CutoffHz >= GroupTone.OpenHz
                ? 1f
                : 1f - MathF.Exp(-MathF.Tau * wanted.CutoffHz / SoundMix.SampleRate);
        for (var i = 0; i < output.Length; i++)
        {
            gain += (target - gain) * Glide;
            firstPole += (dry[i] - firstPole) * opening;
            secondPole += (firstPole - secondPole) * opening;
            output[i] += secondPole * gain;
        }

        if (target == Vector2.Zero && gain.X + gain.Y < FadedOut)
            sounding = false;
        if (!sounding)
            (clip, generator) = (null, null);
    }

    private static void Generate(ISoundGenerator source, Span<Vector2> dry)
    {
        Span<float> mono = stackalloc float[dry.Length];
        source.Fill(mono);
        for (var i = 0; i < dry.Length; i++)
            dry[i] = new(mono[i]);
    }

    private void Resample(AudioClip source, Span<Vector2> dry)
    {
        var (frames, step) = (source.Frames, (double)source.SampleRate / SoundMix.SampleRate);
        for (var i = 0; i < dry.Length; i++)
        {
            if (frame >= frames)
            {
                sounding = wanted.Loop && frames > 0;
                if (!sounding)
                    return;
                frame %= frames;
            }

            var at = (int)frame;
            dry[i] = Cubic(Read(at - 1), Read(at), Read(at + 1), Read(at + 2), (float)(frame - at));
            pitch += (wanted.Pitch - pitch) * Glide;
            frame += pitch * step;
        }

        Vector2 Read(int at)
        {
            if ((uint)at >= frames)
            {
                if (!wanted.Loop)
                    return Vector2.Zero;
                at = (at + frames) % frames;
            }

            var samples = source.InMemory;
            if (samples is null)
            {
                if (at < windowStart || at >= windowEnd)
                {
                    // Near the end the window reaches back, for the reads that come before the end. What cannot be
                    // read is silent, and is not asked for again at every sample.
                    windowStart = Math.Clamp(frames - WindowFrames, 0, at);
                    windowEnd = windowStart + Math.Min(WindowFrames, frames - windowStart);
                    source.Read(windowStart, window.AsSpan(0, WindowFrames * source.Channels));
                }

                (samples, at) = (window!, at - windowStart);
            }

            var first = at * source.Channels;
            return new Vector2(samples[first], samples[first + source.Channels - 1]) / short.MaxValue;
        }
    }

    private static Vector2 Cubic(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        from
        + 0.5f
            * t
            * (to - before + t * (2f * before - 5f * from + 4f * to - after + t * (3f * (from - to) + after - before)));
}
