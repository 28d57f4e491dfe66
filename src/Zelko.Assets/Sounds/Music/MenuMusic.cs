/*
 * Writes the menu track into a Song and returns the finished clip. Make lays down the backing,
 * pumps it, then adds tunes and drums. That order matters: Pump dips only what has already been
 * written, so the tunes and drums keep their level. The sections share one set of bar numbers,
 * chord tables and tune tables, each table covering eight bars.
 */
namespace Zelko.Assets.Sounds;

/// <summary>"Showroom Lights": an easy night drive in A minor. Opening, theme, bridge, and the theme again.</summary>
internal static class MenuMusic
{
    /// <summary>
    /// First bars of the sections. Each must stay eight bars from the next, because the chord and
    /// tune tables hold eight entries and are written from these bars on. End is the song's length.
    /// </summary>
    private const int Opening = 0,
        Theme = 8,
        Bridge = 16,
        Reprise = 24,
        End = 32;

    private static readonly Harmony Am9 = new("A1", "G3 B3 C4 E4");
    private static readonly Harmony Fmaj7 = new("F2", "F3 A3 C4 E4");
    private static readonly Harmony Cadd9 = new("C2", "G3 C4 D4 E4");
    private static readonly Harmony G6 = new("G1", "G3 B3 D4 E4");
    private static readonly Harmony Dm9 = new("D2", "F3 A3 C4 E4");
    private static readonly Harmony Em7 = new("E2", "G3 B3 D4 E4");
    private static readonly Harmony E7 = new("E2", "G#3 B3 D4 E4");
    private static readonly Harmony[] ThemeChords = [Am9, Fmaj7, Cadd9, G6, Am9, Fmaj7, Dm9, Em7];
    private static readonly Harmony[] BridgeChords = [Fmaj7, G6, Em7, Am9, Dm9, G6, Cadd9, E7];

    /// <summary>
    /// The lengths in each line must add up to 16 steps, or Song.Melody throws.
    /// </summary>
    private static readonly string[] ThemeTune =
    [
        "-:2 A4:2 C5:2 E5:6 D5:2 C5:2",
        "E5:6 C5:2 A4:8",
        "-:2 G4:2 C5:2 E5:6 G5:2 E5:2",
        "D5:12 -:4",
        "-:2 A4:2 C5:2 E5:6 G5:2 A5:2",
        "G5:6 E5:2 C5:6 D5:2",
        "E5:4 D5:2 C5:4 A4:4 C5:2",
        "B4:12 -:4",
    ];

    private static readonly string[] BridgeTune =
    [
        "A5:6 G5:2 E5:4 C5:2 E5:2",
        "G5:6 E5:2 D5:8",
        "G5:6 E5:2 D5:4 B4:2 D5:2",
        "E5:6 C5:2 A4:4 C5:2 E5:2",
        "F5:6 E5:2 D5:4 A5:4",
        "G5:6 D5:2 B4:4 D5:4",
        "E5:6 G5:2 C6:4 G5:4",
        "B5:6 G#5:2 E5:6 -:2",
    ];

    public static AudioClip Make()
    {
        var song = new Song(beatsPerMinute: 104f, bars: End);
        WriteBacking(song);
        // At 104 beats per minute a beat lasts about 0.58 s. The backing drops to 0.7 of its level
        // on the beat and is back at full after about 0.32 s. What it has sent to the reverb is
        // not dipped.
        song.Pump(0.3f);
        WriteTunes(song);
        WriteDrums(song);
        return song.Finish();
    }

    private static void WriteBacking(Song song)
    {
        var bass = new SongPart(Instruments.Bass, 0.13f);
        var pad = new SongPart(Instruments.Pad, 0.075f, Pan: 0.8f, Room: 0.5f);
        var piano = new SongPart(Instruments.Piano, 0.065f, Pan: -0.4f, Room: 0.4f);
        var arpeggio = new SongPart(Instruments.Pluck, 0.09f, Pan: 0.35f, Room: 0.3f, Echo: 0.5f);
        foreach (var bar in new[] { Opening, Theme, Bridge, Reprise })
        {
            var chords = bar == Bridge ? BridgeChords : ThemeChords;
            song.Chords(pad, bar, chords, "x---------------");
            song.Chords(piano, bar, chords, "x-----x-----x-..");
            song.BassLine(bass, bar, chords, bar == Opening ? "1-----1-1-----.." : "1--1--8-1-.1-.5-");
            // Each chord has four notes, so digits from 4 up reach into the next octave: on Am9, 3
            // is E4, 4 is G4 and 6 is C5. The theme's first pass goes without the arpeggio, which
            // sets the reprise apart.
            if (bar != Theme)
                song.Arpeggio(arpeggio, bar, chords, "4.6.7.5.4.7.6.3.");
        }
    }

    private static void WriteTunes(Song song)
    {
        var lead = new SongPart(Instruments.Flute, 0.17f, Room: 0.5f, Echo: 0.3f);
        song.Melody(lead, Theme, ThemeTune);
        song.Melody(new SongPart(Instruments.Lead, 0.22f, Room: 0.5f, Echo: 0.3f), Bridge, BridgeTune);
        song.Melody(lead, Reprise, ThemeTune);
        // Doubles the reprise an octave higher, quietly and to the right.
        song.Melody(
            new SongPart(Instruments.Piano, 0.07f, Pan: 0.4f, Room: 0.7f, Echo: 0.35f),
            Reprise,
            ThemeTune,
            octave: 1
        );
    }

    private static void WriteDrums(Song song)
    {
        var kick = SongPart.Drum(Drums.Kick(), 0.33f);
        var snare = SongPart.Drum(Drums.Snare(), 0.24f, room: 0.7f);
        var hat = SongPart.Drum(Drums.Hat(), 0.09f, pan: 0.3f);
        song.Beat(kick, Opening, 8, "x.......x.......");
        song.Beat(hat, Opening, 8, "..x...x...x...xo");
        song.Beat(SongPart.Drum(Drums.Clap(), 0.16f, room: 0.8f), Opening + 4, 4, "....x.......x...");
        foreach (var bar in new[] { Theme, Bridge, Reprise })
        {
            // The rise fills the bar before the section, so for the theme it runs through bar 7.
            // The opening is not in this loop, as there is no bar before it to fill.
            song.RiseInto(bar, 1, 0.07f);
            song.Beat(SongPart.Drum(Drums.Crash(), 0.11f, pan: -0.3f, room: 0.4f), bar, 1, "x");
            song.Beat(kick, bar, 8, bar == Bridge ? "x...x...x...x..." : "x.....o.x.......");
            song.Beat(snare, bar, 8, "....x.......x...");
            song.Beat(hat, bar, 8, "o.xoo.xoo.xoo.xo");
            // The two toms share one fill in the section's last bar: the higher plays steps 10 and
            // 11, the lower answers on 13 to 15.
            song.Beat(SongPart.Drum(Drums.Tom(147f), 0.22f, pan: 0.4f, room: 0.5f), bar + 7, 1, "..........xo....");
            song.Beat(SongPart.Drum(Drums.Tom(98f), 0.24f, pan: -0.4f, room: 0.5f), bar + 7, 1, ".............oxo");
        }
    }
}
