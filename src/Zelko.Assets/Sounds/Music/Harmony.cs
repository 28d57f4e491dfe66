namespace Zelko.Assets.Sounds;

/// <summary>The chord of one bar: its bass note and the notes above it, lowest first.</summary>
internal sealed class Harmony(string bass, string notes)
{
    public float Bass { get; } = Pitch.Of(bass);
    public float[] Notes { get; } = Pitch.All(notes);

    /// <summary>Counts up through the notes and on into the next octave.</summary>
    public float Rung(int index) => Notes[index % Notes.Length] * (1 << index / Notes.Length);
}
