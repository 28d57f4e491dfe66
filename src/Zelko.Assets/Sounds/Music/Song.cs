using System.Globalization;

namespace Zelko.Assets.Sounds;

/// <summary>
/// A looping stereo piece in bars of sixteen steps. In a pattern each character is a step: a dot rests, a dash holds
/// the note before it, and anything else starts a note.
/// </summary>
internal sealed class Song
{
    private const int StepsPerBar = 16;
    private const int StepsPerBeat = 4;
    private const int EchoSteps = 3;
    private const float SoftHit = 0.45f;

    private readonly Dictionary<(Instrument, float, int), Wave> notes = [];
    private readonly float stepSeconds;
    private readonly Wave left;
    private readonly Wave right;
    private readonly Wave room;

    public Song(float beatsPerMinute, int bars)
    {
        stepSeconds = 60f / beatsPerMinute / StepsPerBeat;
        var seconds = bars * StepsPerBar * stepSeconds;
        (left, right, room) = (Wave.Loop(seconds), Wave.Loop(seconds), Wave.Loop(seconds));
    }

    /// <summary>Repeats a one-bar pattern in which x is a full hit and o a soft one.</summary>
    public void Beat(SongPart drum, int bar, int bars, string pattern)
    {
        for (var i = 0; i < bars; i++)
        {
            foreach (var (step, _, sign) in Read(pattern))
                Play(drum, 0f, (bar + i) * StepsPerBar + step, 1, sign == 'o' ? SoftHit : 1f, drum.Pan);
        }
    }

    /// <summary>The pattern gives the root as 1, its fifth as 5 and its octave as 8.</summary>
    public void BassLine(SongPart part, int bar, Harmony[] chords, string pattern)
    {
        foreach (var (chord, step, steps, sign) in Across(bar, chords, pattern))
            Play(
                part,
                chord.Bass
                    * sign switch
                    {
                        '8' => 2f,
                        '5' => 1.4983f,
                        _ => 1f,
                    },
                step,
                steps,
                1f,
                part.Pan
            );
    }

    /// <summary>The pattern's digits pick notes of the chord, from 0 for the lowest.</summary>
    public void Arpeggio(SongPart part, int bar, Harmony[] chords, string pattern)
    {
        foreach (var (chord, step, steps, sign) in Across(bar, chords, pattern))
            Play(part, chord.Rung(sign - '0'), step, steps, step % StepsPerBeat == 0 ? 1f : 0.75f, part.Pan);
    }

    /// <summary>Whole chords, with their notes set out to both sides.</summary>
    public void Chords(SongPart part, int bar, Harmony[] chords, string pattern)
    {
        foreach (var (chord, step, steps, _) in Across(bar, chords, pattern))
        {
            for (var i = 0; i < chord.Notes.Length; i++)
                Play(part, chord.Notes[i], step, steps, 1f, i % 2 == 0 ? part.Pan : -part.Pan);
        }
    }

    /// <summary>Each line is a bar of notes with their lengths in steps, such as "E5:6 -:2 G5:8".</summary>
    public void Melody(SongPart part, int bar, string[] lines, int octave = 0)
    {
        foreach (var line in lines)
        {
            var step = bar++ * StepsPerBar;
            foreach (var note in line.Split(' ').Select(word => word.Split(':')))
            {
                var steps = int.Parse(note[1], CultureInfo.InvariantCulture);
                if (note[0] != "-")
                    Play(part, Pitch.Of(note[0]) * MathF.Pow(2f, octave), step, steps, 1f, part.Pan);
                step += steps;
            }

            if (step != bar * StepsPerBar)
                throw new ArgumentException($"\"{line}\" does not fill a bar.");
        }
    }

    /// <summary>A rush of air that grows through the bars before the given one.</summary>
    public void RiseInto(int bar, int bars, float level) =>
        Play(
            new SongPart((_, seconds) => Foley.Whoosh(400f, 7000f, seconds, 0.97f), level, Room: 0.5f),
            0f,
            (bar - bars) * StepsPerBar,
            bars * StepsPerBar,
            1f,
            0f
        );

    /// <summary>Dips everything written so far on each beat, which leaves room for the kick drum.</summary>
    public void Pump(float depth)
    {
        var dip = Modulation.Through((0f, 1f - depth), (0.1f, 1f - depth), (0.55f, 1f), (0.96f, 1f), (1f, 1f - depth));
        foreach (var side in new[] { left, right })
            side.Shaped(time => dip(time / (stepSeconds * StepsPerBeat) % 1f));
    }

    public AudioClip Finish()
    {
        room.HighPass(300f);
        return Mastering.Clip(Side(left, 1.3f), Side(right, 1.41f));

        Wave Side(Wave side, float size) =>
            side.Add(Wave.Loop(room.Seconds).Add(room).Reverb(2.2f, wet: 1f, dry: 0f, size)).Driven(0.8f);
    }

    private static IEnumerable<(int Step, int Steps, char Sign)> Read(string pattern) =>
        pattern
            .Index()
            .Where(step => step.Item is not ('.' or '-'))
            .Select(step =>
                (step.Index, 1 + pattern.Skip(step.Index + 1).TakeWhile(sign => sign == '-').Count(), step.Item)
            );

    private static IEnumerable<(Harmony Chord, int Step, int Steps, char Sign)> Across(
        int bar,
        Harmony[] chords,
        string pattern
    ) =>
        chords.SelectMany(
            (chord, i) =>
                Read(pattern).Select(note => (chord, (bar + i) * StepsPerBar + note.Step, note.Steps, note.Sign))
        );

    private void Play(SongPart part, float hz, int step, int steps, float accent, float pan)
    {
        if (!notes.TryGetValue((part.Instrument, hz, steps), out var note))
            notes[(part.Instrument, hz, steps)] = note = part.Instrument(hz, steps * stepSeconds);

        var level = part.Level * accent;
        Place(note, step, level, pan);
        if (part.Room > 0f)
            room.Add(note, level * part.Room, step * stepSeconds);
        for (var repeat = 1; part.Echo > 0f && repeat <= 3; repeat++)
            Place(
                note,
                step + repeat * EchoSteps,
                level * MathF.Pow(part.Echo, repeat),
                repeat % 2 == 0 ? 0.9f : -0.9f
            );
    }

    private void Place(Wave note, int step, float level, float pan)
    {
        left.Add(note, level * MathF.Sqrt(1f - pan), step * stepSeconds);
        right.Add(note, level * MathF.Sqrt(1f + pan), step * stepSeconds);
    }
}
