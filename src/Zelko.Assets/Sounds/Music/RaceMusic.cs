/*
 * Writes the race track into a Song and returns the finished clip. The backing is written first
 * and pumped, and only then come the tunes and drums, which therefore escape the dip. Groove and
 * verses run on VerseChords, choruses and breakdown on ChorusChords; a tune has to be placed over
 * the chords it was written for.
 */
namespace Zelko.Assets.Sounds;

/// <summary>"Redline": driving electro in E minor. Groove, verse, chorus, breakdown, verse, chorus.</summary>
internal static class RaceMusic
{
    /// <summary>
    /// Six sections of eight bars, matching the eight entries of each chord and tune table. A
    /// section of another length would overlap its neighbour or leave a gap.
    /// </summary>
    private const int Groove = 0,
        Verse = 8,
        Chorus = 16,
        Breakdown = 24,
        SecondVerse = 32,
        LastChorus = 40,
        End = 48;

    private static readonly Harmony Em = new("E2", "G3 B3 E4 G4");
    private static readonly Harmony C = new("C2", "G3 C4 E4 G4");
    private static readonly Harmony D = new("D2", "A3 D4 F#4 A4");
    private static readonly Harmony G = new("G1", "G3 B3 D4 G4");
    private static readonly Harmony B = new("B1", "F#3 B3 D#4 F#4");
    private static readonly Harmony[] VerseChords = [Em, Em, C, D, Em, Em, C, B];
    private static readonly Harmony[] ChorusChords = [C, D, Em, G, C, D, Em, B];

    /// <summary>
    /// Every line fills exactly 16 steps, a dash with a length being a rest; Song.Melody throws on
    /// any other sum.
    /// </summary>
    private static readonly string[] VerseTune =
    [
        "E5:3 E5:3 B4:2 E5:2 F#5:2 G5:4",
        "F#5:3 E5:3 D5:2 B4:6 -:2",
        "E5:3 E5:3 C5:2 E5:2 G5:2 A5:4",
        "F#5:6 E5:2 D5:4 A4:2 D5:2",
        "E5:3 E5:3 B4:2 E5:2 F#5:2 G5:4",
        "A5:3 G5:3 F#5:2 E5:6 -:2",
        "G5:3 E5:3 C5:2 G5:3 A5:3 G5:2",
        "F#5:6 D#5:2 B4:4 -:4",
    ];

    private static readonly string[] ChorusTune =
    [
        "G5:3 G5:3 E5:2 G5:2 A5:2 B5:4",
        "A5:6 F#5:2 D5:4 E5:2 F#5:2",
        "G5:3 G5:3 E5:2 G5:2 A5:2 B5:4",
        "D6:6 B5:2 G5:4 A5:2 B5:2",
        "C6:3 B5:3 G5:2 E5:4 G5:4",
        "A5:3 B5:3 A5:2 F#5:4 D5:4",
        "E5:3 F#5:3 G5:2 B5:8",
        "A5:3 G5:3 F#5:2 D#5:8",
    ];

    public static AudioClip Make()
    {
        var song = new Song(beatsPerMinute: 140f, bars: End);
        WriteBacking(song);
        // A deep dip: the backing falls to 0.4 of its level on each beat and recovers within about
        // 0.24 s of the 0.43 s beat.
        song.Pump(0.6f);
        WriteTunes(song);
        WriteDrums(song);
        return song.Finish();
    }

    private static void WriteBacking(Song song)
    {
        var bass = new SongPart(Instruments.Bass, 0.19f);
        var pad = new SongPart(Instruments.Pad, 0.11f, Pan: 0.7f, Room: 0.4f);
        var stabs = new SongPart(Instruments.Pluck, 0.11f, Pan: 0.6f, Room: 0.3f);
        var arpeggio = new SongPart(Instruments.Pluck, 0.13f, Pan: 0.3f, Room: 0.2f, Echo: 0.4f);
        foreach (var bar in new[] { Groove, Verse, SecondVerse })
        {
            song.BassLine(bass, bar, VerseChords, "1-111-811-111-85");
            song.Chords(stabs, bar, VerseChords, "x..x..x...x..x..");
        }

        foreach (var bar in new[] { Chorus, Breakdown, LastChorus })
        {
            // In the breakdown the bass thins out to three notes a bar, held for 8, 6 and 2 steps.
            song.BassLine(bass, bar, ChorusChords, bar == Breakdown ? "1-------1-----1-" : "1-881-881-881-85");
            song.Chords(pad, bar, ChorusChords, "x---------------");
            // Digits above 3 climb into the next octave: on the C chord, 5 is C4 doubled, which is
            // C5.
            song.Arpeggio(arpeggio, bar, ChorusChords, "0123532101235632");
        }

        // The groove carries no tune, so this arpeggio leads there. The pad below enters only in
        // the second verse, which makes it fuller than the first.
        song.Arpeggio(arpeggio, Groove, VerseChords, "2.52.52.6.52.321");
        song.Chords(pad, SecondVerse, VerseChords, "x---------------");
    }

    private static void WriteTunes(Song song)
    {
        var lead = new SongPart(Instruments.Lead, 0.33f, Room: 0.35f, Echo: 0.3f);
        // The first verse sounds an octave below the written tune; the second plays it as written,
        // so the song lifts.
        song.Melody(lead, Verse, VerseTune, octave: -1);
        song.Melody(lead, Chorus, ChorusTune);
        song.Melody(new SongPart(Instruments.Piano, 0.2f, Room: 0.6f, Echo: 0.35f), Breakdown, ChorusTune);
        song.Melody(lead, SecondVerse, VerseTune);
        song.Melody(lead, LastChorus, ChorusTune);
        song.Melody(
            new SongPart(Instruments.Brass, 0.11f, Pan: -0.35f, Room: 0.3f),
            LastChorus,
            ChorusTune,
            octave: -1
        );
    }

    private static void WriteDrums(Song song)
    {
        var kick = SongPart.Drum(Drums.Kick(), 0.42f);
        var snare = SongPart.Drum(Drums.Snare(), 0.34f, room: 0.3f);
        var hat = SongPart.Drum(Drums.Hat(), 0.14f, pan: 0.3f);
        var openHat = SongPart.Drum(Drums.OpenHat(), 0.13f, pan: -0.25f);
        var crash = SongPart.Drum(Drums.Crash(), 0.2f, pan: -0.2f, room: 0.3f);
        foreach (var bar in new[] { Groove, Verse, Chorus, SecondVerse, LastChorus })
        {
            song.Beat(kick, bar, 8, "x...x...x...x...");
            // Seven plain bars and one bar of fill make up the section. Change both counts
            // together, or the two patterns will overlap or leave a hole.
            song.Beat(snare, bar, 7, "....x.......x...");
            song.Beat(snare, bar + 7, 1, "....x..o.oxoxoxx");
            song.Beat(hat, bar, 8, "ooxoooxoooxoooxo");
            song.Beat(crash, bar, 1, "x");
        }

        foreach (var bar in new[] { Chorus, LastChorus })
        {
            // The rise covers the two bars before the chorus, bars 14 and 15 for the first one.
            song.RiseInto(bar, 2, 0.15f);
            song.Beat(openHat, bar, 8, "..x...x...x...x.");
        }

        // The breakdown is left out of the loop above and builds up by itself. The kick returns at
        // bar 28, the snare rolls through bars 30 and 31, and the rise spans bars 28 to 31, so all
        // of them lead into the second verse at bar 32.
        song.Beat(crash, Breakdown, 1, "x");
        song.Beat(hat, Breakdown, 8, "..o...o...o...o.");
        song.Beat(kick, Breakdown + 4, 4, "x...x...x...x...");
        song.Beat(snare, Breakdown + 6, 1, "o...o...o.o.o.o.");
        // The roll starts with soft hits at 0.45 of the level and ends on four full ones.
        song.Beat(snare, Breakdown + 7, 1, "ooooooooxoxoxxxx");
        song.RiseInto(SecondVerse, 4, 0.2f);
    }
}
