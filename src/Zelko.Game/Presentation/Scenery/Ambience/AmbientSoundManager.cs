namespace Zelko.Game.Presentation;

/// <summary>A zone that plays one of its sounds while the player's car is inside it.</summary>
public sealed class AmbientSoundManager : Component, ITriggerListener
{
    public required IReadOnlyList<SoundType> sound { get; init; }
    public SoundEffect? fx { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || fx is not null)
            return;
        fx = AudioManager.Instance.ambientGrp.GetSoundEffectFor(Dice.Shared.Pick(sound), Node);
        fx?.Play(() => fx = null);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player)
            fx?.StopSource();
    }

    protected override void OnDestroy() => fx.OrNull()?.StopSource();
}
