namespace Zelko.Game.Race;

/// <summary>One of several sounds, chosen anew for each hit, and the pooled player that is held for it.</summary>
internal sealed class HitSound
{
    private AudioData? chosen;
    private bool isStarted;

    public IReadOnlyList<SoundType> Choices { get; set; } = [];

    /// <summary>The group takes back all its players when the race's sounds are stopped, and does not tell.</summary>
    private SoundEffect? Held
    {
        get => field.Exists() && (isStarted || field.currentData == chosen) ? field : null;
        set;
    }

    public void Prepare()
    {
        if (Choices.Count == 0 || Held is not null)
            return;
        var ambience = AudioManager.Instance.ambientGrp;
        chosen ??= ambience.GetAudioDataFor(Dice.Shared.Pick(Choices));
        (Held, isStarted) = (chosen is null ? null : ambience.PlaySFX(chosen, isAutoPlay: false), false);
    }

    public void Play(Vector3 position, Node? carrier)
    {
        Prepare();
        if (isStarted || Held is not { } effect)
            return;
        if (carrier is null)
            effect.Node.Position = position;
        else
            effect.Node.SetParent(carrier);
        isStarted = true;
        effect.Play(() => (Held, chosen, isStarted) = (null, null, false));
    }

    public void GiveBack(bool evenIfPlaying)
    {
        if (isStarted && !evenIfPlaying)
            return;
        Held?.StopSource();
        Held = null;
    }
}
