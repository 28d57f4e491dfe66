/*
 * Plays a race in the harness and takes one block of sound from the mix after each tick, so the
 * recording follows game time and not the wall clock. Run collects the blocks in one list of
 * interleaved samples, writes it to the file and hands it to Report. Report prints the levels,
 * then cuts the sound into windows, passes each through Fourier and sums the energy by band.
 */
using System.Globalization;
using System.Numerics;

namespace Zelko.Tools.Listening;

/// <summary>
/// Records what a training race in the city sounds like, from the menu music through the intro to the race, into a
/// WAV file, and prints its levels and the share of its energy in each band.
/// </summary>
internal static class ListenCommand
{
    public const string Usage = "listen --out FILE.wav [--seconds N]";

    /// <summary>
    /// One tick's share at sixty ticks a second. The division is whole, so a sample rate that is no
    /// multiple of 60 would make the recording run short.
    /// </summary>
    private const int FramesPerTick = SoundMix.SampleRate / 60;
    private const float MenuSeconds = 4f;
    /// <summary>
    /// Has to be a power of two, because Fourier works by repeated doubling.
    /// </summary>
    private const int SpectrumWindow = 4096;

    /// <summary>Upper edges of the bands, in hertz.</summary>
    private static readonly int[] Bands = [60, 250, 500, 2_000, 4_000, 8_000, 24_000];

    public static int Run(string file, float seconds)
    {
        var recording = new List<float>();
        var block = new float[FramesPerTick * SoundMix.Channels];
        // Prepare sets this during Launch, before the handler below is attached, so the handler
        // can count on it.
        SoundMix? mix = null;
        using var play = Playthrough.Launch(
            new LaunchOptions { Prepare = runtime => mix = runtime.Provide(new SoundMix()) }
        );
        play.Ticked += () =>
        {
            // The one block is refilled each tick; AddRange copies its samples out.
            mix!.Render(block);
            recording.AddRange(block);
        };
        play.SignUp();
        play.Wait(MenuSeconds);
        play.StartTraining(MapUnits.All.First(unit => unit is { Map: "CITY", Track: 0, Variant: "NOON" }));
        play.Drive(seconds);

        WaveFile.Write(file, recording);
        Report(recording);
        return 0;
    }

    private static void Report(List<float> samples)
    {
        var peak = samples.Max(MathF.Abs);
        var rms = MathF.Sqrt(samples.Sum(sample => sample * sample) / samples.Count);
        // Counts samples and not moments, so clipping in both channels at once counts twice.
        var clipped = samples.Count(sample => MathF.Abs(sample) >= 1f);
        Print("sound_seconds", samples.Count / (double)(SoundMix.SampleRate * SoundMix.Channels));
        Print("sound_peak_dbfs", Decibels(peak));
        Print("sound_rms_dbfs", Decibels(rms));
        Print("sound_clipped_samples", clipped);

        var energy = new double[Bands.Length];
        var window = new Complex[SpectrumWindow];
        var frames = samples.Count / SoundMix.Channels;
        // Windows do not overlap, and a remainder shorter than one window is left out of the
        // spectrum.
        for (var start = 0; start + SpectrumWindow <= frames; start += SpectrumWindow)
        {
            for (var i = 0; i < SpectrumWindow; i++)
            {
                // The Hann curve fades each window to zero at both ends, so the cuts do not smear
                // energy into other bands.
                var hann = 0.5 - 0.5 * Math.Cos(Math.Tau * i / (SpectrumWindow - 1));
                // The indexes assume two interleaved channels, which are averaged into one.
                var mono = (samples[2 * (start + i)] + samples[2 * (start + i) + 1]) * 0.5;
                window[i] = mono * hann;
            }

            Fourier(window);
            // Bin 0 is the constant offset and not sound, and for real input the upper half only
            // mirrors the lower.
            for (var bin = 1; bin < SpectrumWindow / 2; bin++)
            {
                var hz = bin * SoundMix.SampleRate / SpectrumWindow;
                // The first edge above the frequency wins, so 60 Hz falls in the band from 60 to
                // 250. Anything past the last edge joins the last band.
                var band = Array.FindIndex(Bands, edge => hz < edge);
                energy[band < 0 ? Bands.Length - 1 : band] += window[bin].Magnitude * window[bin].Magnitude;
            }
        }

        var total = energy.Sum();
        for (var band = 0; band < Bands.Length; band++)
            Print($"sound_band_{(band == 0 ? 0 : Bands[band - 1])}_{Bands[band]}_hz_pct", 100 * energy[band] / total);
    }

    /// <summary>In place, radix 2.</summary>
    private static void Fourier(Complex[] values)
    {
        var n = values.Length;
        // Puts the values in bit-reversed order, with j counting as i does but from the top bit
        // down. For n = 8, index 1 trades places with 4 and 3 with 6; the test i < j keeps a pair
        // from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }

        // Merges neighbouring transforms of half the length into one, until a single transform
        // spans the array.
        for (var length = 2; length <= n; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (var start = 0; start < n; start += length)
            {
                var turn = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (values[start + k], values[start + k + length / 2] * turn);
                    (values[start + k], values[start + k + length / 2]) = (even + odd, even - odd);
                    turn *= step;
                }
            }
        }
    }

    /// <summary>
    /// The floor keeps silence finite at -180 dB; a level of 0.5 gives about -6 dB.
    /// </summary>
    private static double Decibels(float level) => 20 * Math.Log10(Math.Max(level, 1e-9f));

    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
}
