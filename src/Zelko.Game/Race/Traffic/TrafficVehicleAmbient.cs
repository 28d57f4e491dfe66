/*
 * Waits for the race status, then starts a random sound from each list and remembers those still
 * playing, so that destruction can stop them.
 */
namespace Zelko.Game.Race;

/// <summary>The sounds that a traffic vehicle makes from the start of the race: one from each of two lists.</summary>
public sealed class TrafficVehicleAmbient : Component
{
    private readonly List<SoundEffect> playing = [];

    public SoundType[] soundPrimary { get; init; } = [];
    public SoundType[] soundSecondary { get; init; } = [];

    protected override void OnStart() =>
        Run(async wait =>
        {
            await wait.Until(static () => GameManager._gameStatus == GameStatus.Race);
            PlayOneOf(soundPrimary);
            PlayOneOf(soundSecondary);
        });

    /// <summary>
    /// Works on a copy, because a stop that runs the end callback would change the list during the
    /// loop.
    /// </summary>
    protected override void OnDestroy() =>
        Array.ForEach([.. playing], static (SoundEffect sound) => sound.OrNull()?.StopSource());

    private void PlayOneOf(SoundType[] sounds)
    {
        if (
            sounds.Length == 0
            || Singleton<AudioManager>.Current?.ambientGrp.GetSoundEffectFor(Dice.Shared.Pick(sounds), Node)
                is not { } sound
        )
            return;

        // Added before it plays, so that the end callback finds it to remove.
        playing.Add(sound);
        sound.Play(() => playing.Remove(sound));
    }
}
