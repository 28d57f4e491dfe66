using static Zelko.Assets.Sounds.Modulation;

namespace Zelko.Assets.Sounds;

/// <summary>A voice: a buzz and some breath, sent through the moving resonances of a mouth.</summary>
/// <param name="Hz">The speaker's usual pitch.</param>
/// <param name="Smallness">1 for a man's throat; a smaller one has higher resonances.</param>
/// <param name="Strain">0 when calm, 1 when shouting.</param>
internal sealed record Speech(float Hz, float Smallness, float Strain)
{
    /// <summary>The share of a sound that the mouth spends on moving to it, and again on leaving it.</summary>
    private const float MovingShare = 0.3f;

    /// <summary>The lift of the upper resonances, which carry the vowels over an engine.</summary>
    private const float Presence = 2.5f;

    private static readonly Dictionary<string, Mouth> Mouths = new()
    {
        ["ah"] = new(730, 1120, 2500),
        ["eh"] = new(560, 1800, 2500),
        ["ee"] = new(290, 2250, 2950),
        ["oh"] = new(520, 880, 2450),
        ["oo"] = new(320, 820, 2300),
        ["uh"] = new(630, 1200, 2450),
        ["w"] = new(300, 620, 2200, Voice: 0.6f, Length: 0.55f),
        ["y"] = new(270, 2150, 3000, Voice: 0.7f, Length: 0.4f),
        ["r"] = new(330, 1080, 1450, Voice: 0.8f, Length: 0.45f),
        ["l"] = new(340, 1100, 2800, Voice: 0.6f, Length: 0.4f),
        ["n"] = new(250, 1500, 2600, Voice: 0.35f, Length: 0.6f),
        ["m"] = new(250, 1000, 2200, Voice: 0.35f, Length: 0.5f),
        ["h"] = new(600, 1500, 2500, Voice: 0f, Breath: 0.5f, Length: 0.4f),
        ["g"] = new(240, 1500, 2000, Voice: 0.2f, Hiss: 0.3f, HissHz: 1600, Length: 0.2f),
        ["t"] = new(380, 1600, 2600, Voice: 0f, Breath: 0.2f, Hiss: 0.5f, HissHz: 4200, Length: 0.35f),
        ["th"] = new(330, 1300, 2500, Voice: 0f, Hiss: 0.2f, HissHz: 6000, Length: 0.5f),
        ["sh"] = new(300, 1850, 2700, Voice: 0f, Hiss: 0.4f, HissHz: 2900, Length: 0.45f),
        ["-"] = new(400, 1400, 2500, Voice: 0f, Length: 0.3f),
    };

    /// <summary>Says sounds such as "h eh ee". The pitch rises to a peak and ends at a factor of the usual one.</summary>
    public Wave Say(string sounds, float seconds, float peak = 1.3f, float end = 0.8f)
    {
        var mouths = sounds.Split(' ').Select(sound => Mouths[sound]).ToList();
        var seed = (int)Hz + sounds.Length;
        var melody = Through((0f, 1f), (seconds * 0.3f, peak), (seconds, end));
        var tremor = Wander(0.985f - 0.02f * Strain, 1.015f + 0.02f * Strain, seconds, (int)(seconds * 45f), seed);
        var voiced = Moving(mouth => mouth.Voice);
        var breath = Moving(mouth => mouth.Breath + mouth.Voice * (0.08f + 0.2f * Strain));
        var throat = Wave.Tone(Oscillator.Saw, seconds, time => Hz * melody(time) * tremor(time))
            .Shaped(voiced)
            .Add(Wave.Noise(seconds, seed).Shaped(breath))
            .LowPass(Moving(mouth => mouth.First * Smallness), 5f)
            .LowPass(Moving(mouth => mouth.Second * Smallness), 10f)
            .LowPass(Moving(mouth => mouth.Third * Smallness), 12f)
            .LowPass(3400f * Smallness, 10f)
            .LowPass(4300f * Smallness, 10f);
        throat.Add(new Wave(seconds).Add(throat).HighPass(1700f), Presence);
        var teeth = Wave.Noise(seconds, seed + 1)
            .BandPass(Moving(mouth => mouth.HissHz), 2f)
            .Shaped(Moving(mouth => mouth.Hiss));
        return throat.Full().Driven(1f + 1.5f * Strain).Add(teeth).HighPass(120f).Faded(0.012f, seconds * 0.25f);

        Func<float, float> Moving(Func<Mouth, float> value)
        {
            var unit = seconds / mouths.Sum(mouth => mouth.Length);
            List<(float, float)> keys = [];
            var start = 0f;
            foreach (var mouth in mouths)
            {
                var length = mouth.Length * unit;
                keys.Add((start + length * MovingShare, value(mouth)));
                keys.Add((start + length * (1f - MovingShare), value(mouth)));
                start += length;
            }

            return Through([.. keys]);
        }
    }

    /// <summary>A few syllables that mean nothing.</summary>
    public Wave Babble(Dice dice)
    {
        string[] consonants = ["m", "n", "l", "w", "y", "t", "g", "r", "sh", "-"];
        string[] vowels = ["ah", "eh", "ee", "oh", "oo", "uh"];
        var count = dice.Range(3, 8);
        var syllables = Enumerable.Range(0, count).Select(_ => $"{dice.Pick(consonants)} {dice.Pick(vowels)}");
        return Say(
            string.Join(' ', syllables),
            count * dice.Range(0.14f, 0.19f),
            dice.Range(1f, 1.3f),
            dice.Range(0.75f, 1.2f)
        );
    }

    private sealed record Mouth(
        float First,
        float Second,
        float Third,
        float Voice = 1f,
        float Breath = 0f,
        float Hiss = 0f,
        float HissHz = 4000f,
        float Length = 1f
    );
}
