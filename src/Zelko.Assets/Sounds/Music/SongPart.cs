namespace Zelko.Assets.Sounds;

/// <summary>An instrument's place in the mix.</summary>
/// <param name="Pan">From -1, left, to 1.</param>
/// <param name="Room">How much of it goes to the reverb.</param>
/// <param name="Echo">The level of its first repeat; the repeats swing from side to side.</param>
internal sealed record SongPart(Instrument Instrument, float Level, float Pan = 0f, float Room = 0f, float Echo = 0f)
{
    /// <summary>A part that always makes the same sound.</summary>
    public static SongPart Drum(Wave sound, float level, float pan = 0f, float room = 0f) =>
        new((_, _) => sound, level, pan, room);
}
