/*
 * Turns short strings of speech sounds into hits, cries and shouts. Man and Woman set up a voice
 * at a given pitch, and Cry, Shout and Hit choose how it speaks. Cries and shouts pass through
 * InTheStreet for their reverb, while hits put the voice over a soft thump from ImpactSounds and
 * stay dry. Pitches run from 130 to 215 Hz for men and from 270 to 400 for women.
 */
using static Zelko.Game.Core.SoundType;

namespace Zelko.Assets.Sounds;

/// <summary>Passers-by who are startled, annoyed or knocked over.</summary>
internal static class PeopleSounds
{
    /// <summary>
    /// These strings are sounds separated by spaces and carry no timing. The caller gives the
    /// length, so this one takes 0.45 seconds in MaleAngry1 and 0.55 in MaleAngry8.
    /// </summary>
    private const string Hey = "h eh eh ee";
    private const string Whoa = "w oh oh oo";
    private const string Oi = "oh oh ee";
    private const string No = "n oh oh oo";
    private const string Ow = "ah ah oo";
    private const string Ah = "ah ah ah";
    private const string Ugh = "uh uh h";
    /// <summary>
    /// Has the most parts of these strings, so its shouts get 0.65 seconds or more, against 0.4 for
    /// Oi.
    /// </summary>
    private const string WatchOut = "w ah - sh ah oo - t";
    private const string ComeOn = "g uh m oh oh n";
    private const string HeyYou = "h eh ee y oo oo";

    /// <summary>
    /// Variety comes from pairing a few strings with many pitches. When adding an entry, change the
    /// pitch or the length, or it will match a voice that is already here.
    /// </summary>
    public static SoundRecipe[] All =>
        [
            new(HumanHit1, 0.8f, () => Hit(Man(150f), Ugh, 1)),
            new(HumanHit2, 0.8f, () => Hit(Man(180f), Ow, 2)),
            new(HumanHit3, 0.8f, () => Hit(Woman(290f), Ugh, 3)),
            new(HumanHit4, 0.8f, () => Hit(Woman(320f), Ow, 4)),
            Cry(MaleVoice1, Man(190f), Whoa),
            Cry(MaleVoice2, Man(215f), Ah),
            Cry(MaleVoice3, Man(170f), Ow),
            Cry(MaleVoice4, Man(200f), No),
            Cry(MaleVoice5, Man(160f), Hey),
            Cry(FemaleVoice1, Woman(380f), Ah),
            Cry(FemaleVoice2, Woman(330f), Whoa),
            Cry(FemaleVoice3, Woman(350f), No),
            Cry(FemaleVoice4, Woman(400f), Ow),
            Shout(MaleAngry1, Man(165f), Hey, 0.45f),
            Shout(MaleAngry2, Man(150f), WatchOut, 0.75f),
            Shout(MaleAngry3, Man(175f), Oi, 0.4f),
            Shout(MaleAngry4, Man(140f), ComeOn, 0.7f),
            Shout(MaleAngry5, Man(185f), HeyYou, 0.75f),
            Shout(MaleAngry6, Man(130f), No, 0.55f),
            Shout(MaleAngry7, Man(195f), WatchOut, 0.65f),
            Shout(MaleAngry8, Man(135f), Hey, 0.55f),
            Shout(AngryMan1, Man(155f), HeyYou, 0.8f),
            Shout(AngryMan2, Man(180f), ComeOn, 0.65f),
            Shout(FemaleAngry1, Woman(290f), Hey, 0.45f),
            Shout(FemaleAngry2, Woman(270f), WatchOut, 0.7f),
            Shout(FemaleAngry3, Woman(310f), ComeOn, 0.65f),
            Shout(AngryFemale1, Woman(280f), HeyYou, 0.75f),
            Shout(AngryFemale2, Woman(320f), Oi, 0.4f),
        ];

    private static Speech Man(float hz) => new(hz, Smallness: 1.03f, Strain: 0.8f);

    private static Speech Woman(float hz) => new(hz, Smallness: 1.2f, Strain: 0.6f);

    /// <summary>
    /// Cries have a fixed length of 0.65 seconds. They climb to a higher peak than shouts, 1.5
    /// against 1.35, and also end higher.
    /// </summary>
    private static SoundRecipe Cry(SoundType type, Speech voice, string sounds) =>
        new(type, 0.5f, () => InTheStreet(voice.Say(sounds, 0.65f, peak: 1.5f, end: 0.9f)));

    private static SoundRecipe Shout(SoundType type, Speech voice, string sounds, float seconds) =>
        new(type, 0.55f, () => InTheStreet(voice.Say(sounds, seconds, peak: 1.35f, end: 0.8f)));

    /// <summary>
    /// The seed does double duty: it picks the noise and raises the thump by 8 Hz a step, so seeds
    /// 1 to 4 give 88, 96, 104 and 112 Hz. The voice waits 0.04 seconds so that the blow is heard
    /// first.
    /// </summary>
    private static Wave Hit(Speech voice, string sounds, int seed) =>
        ImpactSounds.Soft(80f + 8f * seed, seed).Add(voice.Say(sounds, 0.3f, peak: 1.15f, end: 0.7f), 0.6f, 0.04f);

    /// <summary>
    /// The voice is mixed into a longer wave so that the reverb has 0.2 seconds to ring on: a cry
    /// of 0.65 becomes 0.85.
    /// </summary>
    private static Wave InTheStreet(Wave voice) =>
        new Wave(voice.Seconds + 0.2f).Add(voice).Reverb(0.4f, 0.25f, size: 1.8f);
}
