namespace Zelko.Engine.Audio;

/// <summary>A resonant two-pole filter that stays stable while it is retuned. Each call takes the next sample.</summary>
public struct Filter
{
    private const float HighestShare = 0.48f;

    private float slope;
    private float damping;
    private float feedback;
    private float bandState;
    private float lowState;

    /// <param name="share">The frequency as a share of the sample rate.</param>
    /// <param name="q">0.7 is flat; more rings.</param>
    public void Tune(float share, float q)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(share, HighestShare));
        damping = 1f / q;
        feedback = 1f / (1f + slope * (slope + damping));
    }

    public float LowPass(float input) => Step(input).Low;

    public float BandPass(float input) => Step(input).Band * damping;

    public float HighPass(float input)
    {
        var (low, band) = Step(input);
        return input - damping * band - low;
    }

    private (float Low, float Band) Step(float input)
    {
        // Keeps a dying ring out of the range of tiny numbers, which processors are very slow at.
        const float Floor = 1e-18f;
        var band = feedback * (bandState + slope * (input + Floor - lowState));
        var low = lowState + slope * band;
        (bandState, lowState) = (2f * band - bandState + Floor, 2f * low - lowState);
        return (low, band);
    }
}
