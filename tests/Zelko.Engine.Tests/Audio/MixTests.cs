/*
 * Plays sources through a SoundMix and checks the samples that it renders. Start spawns a source
 * and plays it, Listen alternates engine ticks with renders of the same length, and Peak reduces
 * the frames to the loudest value of each channel. Play, from EngineTest, ticks without rendering,
 * for what must not depend on the output. Most clips are a one-second Sine of height Amplitude,
 * which expected levels are multiplied by.
 */
using System.Runtime.CompilerServices;
using Zelko.Engine.Delivery;

namespace Zelko.Engine.Tests.Audio;

public sealed class MixTests : EngineTest
{
    private const int FramesPerTick = SoundMix.SampleRate / 60;
    private const float Amplitude = 0.5f;

    private readonly SoundMix mix;

    public MixTests() => mix = Runtime.Provide(new SoundMix());

    [Fact]
    public void ASourceEndsByTheTicksAndItsPitchThoughNothingIsRendered()
    {
        // One second of clip at pitch 2 lasts 0.5 s. After 0.4 s there is 0.1 s left, the paused
        // second uses none of it, and 0.15 s more runs past the end. The clock's scale of 0 must
        // not hold the source back.
        var source = Start(new() { Clip = Sine(200f), Pitch = 2f });
        Clock.Scale = 0f;
        Play(0.4f);
        Assert.True(source.IsPlaying);

        source.Pause();
        Play(1f);
        Assert.False(source.IsPlaying);

        source.UnPause();
        Assert.True(source.IsPlaying);
        Play(0.15f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void SlowFramesLoopPointsAndSuddenChangesNeverClick()
    {
        var source = Start(new() { Clip = Sine(200f), Loop = true });
        Action[] changes =
        [
            () => source.Volume = 0.1f,
            () => source.Volume = 1f,
            source.Pause,
            source.UnPause,
            source.Play,
            source.Stop,
        ];
        var heard = Listen(1.5f, ticksPerFrame: 3).ToList();
        foreach (var change in changes)
        {
            change();
            heard.AddRange(Listen(0.2f, ticksPerFrame: 3));
        }

        // A sine climbs at most by amplitude · 2π · frequency / sample rate from one frame to the
        // next. The lower bound proves that the tone was heard, and the upper one leaves little
        // room for a jump.
        var steepestSlope = Amplitude * MathF.Tau * 200f / SoundMix.SampleRate;
        Assert.InRange(
            heard.Zip(heard.Skip(1)).Max(pair => MathF.Abs(pair.Second.X - pair.First.X)),
            steepestSlope * 0.9f,
            steepestSlope * 1.3f
        );
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Theory]
    [InlineData(Rolloff.Linear, 5f, 1f)]
    [InlineData(Rolloff.Linear, 30f, 0.5f)]
    [InlineData(Rolloff.Logarithmic, 20f, 0.49f)]
    [InlineData(Rolloff.Custom, 22f, 0.45f)]
    [InlineData(Rolloff.Logarithmic, 60f, 0f)]
    public void DistanceFadesASound(Rolloff rolloff, float distance, float expected)
    {
        Start(Positioned(rolloff)).Node.Position = Vector3.Forward * distance;
        Assert.Equal(expected * Amplitude, Peak(Listen(0.2f)).X, tolerance: 0.01f);
    }

    [Fact]
    public void ASoundComesFromItsSideAndRisesAsItApproaches()
    {
        // The head is turned about, so a car on the positive X side is heard on the left, the X of
        // a frame.
        Stage.Spawn(new Node("Head").Turned(0f, 180f, 0f).With(new Camera()));
        var car = Start(Positioned(Rolloff.Linear)).Node.Placed(45f, 0f, 0f);
        List<Vector2> heard = [];
        for (var tick = 0; tick < 60; tick++)
        {
            car.Position += Vector3.Left * 34.3f / 60f;
            heard.AddRange(Listen(1f / 60f));
        }

        Assert.True(Peak(heard).X > 2f * Peak(heard).Y);
        // Upward zero crossings count the cycles heard in one second. At 34.3 a second, a tenth of
        // the speed of sound, 200 Hz rises to 200 / 0.9 = 222.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First.X < 0f && pair.Second.X >= 0f), 217, 223);
    }

    [Fact]
    public void SnapshotsAndParametersMultiplyAndALowPassMuffles()
    {
        var mixer = new AudioMixer();
        var master = mixer.AddGroup("Master", volumeParameter: "Volume");
        var music = mixer.AddGroup("Music", master);
        Start(
            new()
            {
                Clip = Sine(4000f),
                Loop = true,
                Output = music,
            }
        );
        var quiet = new AudioSnapshot(mixer) { [music] = new(-20f) };

        mixer.SetDecibels("Volume", -6.02f);
        quiet.TransitionTo(1f);
        Listen(0.5f);
        // Halfway through the second the level is halfway in decibels, not in amplitude.
        Assert.Equal(-10f, music.Tone.Decibels, tolerance: 0.1f);
        Listen(0.6f);
        // The parameter's -6.02 dB is a factor of 0.5 and the snapshot's -20 dB one of 0.1,
        // together 0.05.
        Assert.Equal(0.05f * Amplitude, Peak(Listen(0.1f)).X, tolerance: 0.002f);

        // The weights count by their share: (30 · 0 + 10 · -20) / 40 = -5.
        mixer.TransitionTo([new(mixer), quiet], [30f, 10f], 0f);
        Assert.Equal(-5f, music.Tone.Decibels, tolerance: 0.01f);

        new AudioSnapshot(mixer) { [master] = new(0f, CutoffHz: 500f) }.TransitionTo(0f);
        Listen(0.1f);
        // The 4000 Hz tone lies three octaves above the cutoff, so it must be faint but not gone.
        // The listen before lets the change settle.
        Assert.InRange(Peak(Listen(0.1f)).X, 0.001f, 0.01f);
    }

    [Fact]
    public void MoreSoundsThanVoicesNeitherClipNorAllocate()
    {
        var clip = Sine(200f);
        for (var i = 0; i < 120; i++)
            Start(new() { Clip = clip, Loop = true });
        // Added up plainly, 120 tones of 0.5 would reach 60.
        Assert.InRange(Peak(Listen(0.5f)).X, 0.9f, 1f);
        Assert.InRange(Peak(Listen(0.1f)).X, 0.9f, 0.99f);

        var buffer = new float[FramesPerTick * SoundMix.Channels];
        // The listens above have already warmed up the code and the buffer exists, so the count
        // covers just one tick and one render on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Runtime.Tick();
        mix.Render(buffer);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ASourceLetsGoOfAClipThatItNoLongerPlays()
    {
        var (source, played) = StartForgotten();
        Listen(0.1f);
        source.Clip = null;
        Listen(0.1f);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(played.TryGetTarget(out _));
    }

    [Fact]
    public void AClipPlayedFromItsFileSoundsAsItDoesFromMemory()
    {
        // A stereo tone longer than what a voice reads from the file at a time, so that the reads cross each other and
        // the loop's end.
        short[] tone =
        [
            .. Enumerable
                .Range(0, 2 * 21_000)
                .Select(i => (short)(Amplitude * short.MaxValue * Math.Sin(i / 2 * (i % 2 == 0 ? 0.031 : 0.047)))),
        ];
        var bundle = new Bundle("music");
        bundle.Add("tone", new AudioClip(tone, 2, 32_000) { Streams = true });
        bundle.Add(
            "upside down",
            new AudioClip([.. tone.Select(sample => (short)-sample)], 2, 32_000) { Streams = true }
        );
        bundle.Add("blip", Sine(200f));
        var path = Path.Join(Path.GetTempPath(), $"{Guid.NewGuid():N}{BundleFile.Extension}");
        File.WriteAllBytes(path, BundleFile.WriteStored(bundle));
        try
        {
            var read = BundleFile.Open(path);
            var (fromFile, upsideDown) = (read.Clip("tone"), read.Clip("upside down"));
            Assert.Null(fromFile.InMemory);
            Assert.Equal(tone, fromFile.Samples);
            Assert.Equal(Sine(200f).Samples, read.Clip("blip").InMemory);

            // The same sound from memory and upside down from the file cancel out, sample for sample.
            var source = Start(
                new()
                {
                    Clip = new AudioClip(tone, 2, 32_000),
                    Loop = true,
                    Pitch = 1.3f,
                }
            );
            // No tick may come between the two starts, or the voices would be out of step and not
            // cancel.
            var cancelling = Start(
                new()
                {
                    Clip = upsideDown,
                    Loop = true,
                    Pitch = 1.3f,
                }
            );
            Assert.Equal(Vector2.Zero, Peak(Listen(2f)));
            cancelling.Stop();
            // With one voice stopped the other is heard, so the silence before came from
            // cancelling and not from mute voices.
            Assert.InRange(Peak(Listen(0.2f)).X, 0.45f, 0.5f);

            // A file that has gone is silence, and the mix goes on.
            source.Stop();
            Listen(0.1f);
            File.Delete(path);
            Start(new() { Clip = fromFile });
            Assert.Equal(Vector2.Zero, Peak(Listen(0.2f)));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <remarks>Apart, so that no local of the test keeps the clip.</remarks>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (AudioSource, WeakReference<AudioClip>) StartForgotten()
    {
        var clip = Sine(200f);
        return (Start(new() { Clip = clip, Loop = true }), new(clip));
    }

    /// <summary>
    /// Exactly one second long, so a whole number of hertz gives whole cycles and the loop joins
    /// smoothly: 200 Hz is 200 cycles of 160 samples.
    /// </summary>
    private static AudioClip Sine(float hz) =>
        new(
            [
                .. Enumerable
                    .Range(0, 32_000)
                    .Select(i => (short)(Amplitude * short.MaxValue * Math.Sin(Math.Tau * hz * i / 32_000))),
            ],
            1,
            32_000
        );

    private static AudioSource Positioned(Rolloff rolloff) =>
        new()
        {
            Clip = Sine(200f),
            Loop = true,
            SpatialBlend = 1f,
            Rolloff = rolloff,
            MinDistance = 10f,
            MaxDistance = 50f,
        };

    private static AudioSource Start(AudioSource source)
    {
        Stage.Spawn(new Node("Source").With(source));
        source.Play();
        return source;
    }

    private static Vector2 Peak(IEnumerable<Vector2> frames) => frames.Select(Vector2.Abs).Aggregate(Vector2.Max);

    /// <summary>
    /// The length in ticks must be a multiple of ticksPerFrame, or the last slice would run past
    /// the array and throw: 1.5 s is 90 ticks, or 30 frames of 3.
    /// </summary>
    private Vector2[] Listen(float seconds, int ticksPerFrame = 1)
    {
        var samples = new float[Scalar.RoundToInt(seconds * 60f) * FramesPerTick * SoundMix.Channels];
        var perFrame = ticksPerFrame * FramesPerTick * SoundMix.Channels;
        for (var start = 0; start < samples.Length; start += perFrame)
        {
            Tick(ticksPerFrame);
            mix.Render(samples.AsSpan(start, perFrame));
        }

        return [.. samples.Chunk(2).Select(frame => new Vector2(frame))];
    }
}
