namespace Zelko.Game.Core;

/// <summary>A group that borrows a pooled player for each sound and gives it back when the sound is over.</summary>
public abstract class BaseSFSGroupMixer : BaseGroupMixer
{
    private readonly List<SoundEffect> audiosActive = [];

    protected override (bool IsOn, float Level) Saved => (Settings.Sound, Settings.SoundLevel);

    /// <summary>A copy of the players that are handed out, less those destroyed with a caller's object.</summary>
    protected SoundEffect[] Active
    {
        get
        {
            audiosActive.RemoveAll(static player => player.IsGone);
            return [.. audiosActive];
        }
    }

    /// <summary>A player that is ready to be started at a place, or null when the group has no such sound.</summary>
    public SoundEffect? GetSoundEffectFor(SoundType soundType, Vector3 position) =>
        GetAudioDataFor(soundType) is { } data ? GetSoundEffectFor(data, position) : null;

    public SoundEffect GetSoundEffectFor(AudioData audioData, Vector3 position)
    {
        var player = PlaySFX(audioData, isAutoPlay: false);
        player.Node.Position = position;
        return player;
    }

    /// <summary>A player that is ready to be started and follows a node, or null when the group has no such sound.</summary>
    public SoundEffect? GetSoundEffectFor(SoundType soundType, Node parent) =>
        GetAudioDataFor(soundType) is { } data ? GetSoundEffectFor(data, parent) : null;

    public SoundEffect GetSoundEffectFor(AudioData audioData, Node parent)
    {
        var player = PlaySFX(audioData, isAutoPlay: false);
        player.Node.SetParent(parent);
        return player;
    }

    /// <summary>Starts the sound whatever the flag says. Once it is over, the player may serve another sound.</summary>
    public SoundEffect PlaySFX(SoundType soundType, bool isAutoPlay = true) =>
        PlaySFX(GetAudioDataFor(soundType), isAutoPlay: true);

    public SoundEffect PlaySFX(AudioData? audioData, bool isAutoPlay)
    {
        var player = CreateSoundFx();
        player.audioSource.Loop = false;
        audiosActive.Add(player);
        player.PlaySource(audioData, () => OnCompleteSource(player), isAutoPlay);
        return player;
    }

    public SoundEffect RepeatSFX(SoundType soundType)
    {
        var player = PlaySFX(soundType);
        player.audioSource.Loop = true;
        return player;
    }

    public void PlayClipAtPoint(SoundType soundType, Node positionTrans)
    {
        if (GetAudioDataFor(soundType)?.audioClip is { } clip)
            AudioSource.PlayAt(clip, positionTrans.Position, Level);
    }

    public virtual void PauseAllSFX() => Array.ForEach(Active, static player => player.ToggleAudioPause(true));

    public virtual void ResumeAllSFX() => Array.ForEach(Active, static player => player.ToggleAudioPause(false));

    public void StopAllSFX() => Array.ForEach(Active, static player => player.StopSource());

    protected override void OnToggleChanged(bool isOn)
    {
        if (isOn)
            ResumeAllSFX();
        else
            PauseAllSFX();
    }

    protected SoundEffect Adopt(SoundEffect player)
    {
        SetSouceToThis(player.audioSource);
        SetParentToThis(player);
        return player;
    }

    private SoundEffect CreateSoundFx()
    {
        var manager = AudioManager.Instance;
        while (manager.audioPool.TryDequeue(out var idle))
        {
            if (idle.Exists())
                return Adopt(idle);
        }

        return Adopt(manager.CreateNewAudioSource());
    }

    private void OnCompleteSource(SoundEffect soundEffect)
    {
        audiosActive.Remove(soundEffect);
        if (Singleton<AudioManager>.Current is not { } manager || soundEffect.IsGone)
            return;
        SetParentToThis(soundEffect);
        manager.audioPool.Enqueue(soundEffect);
    }

    private void SetParentToThis(SoundEffect player)
    {
        player.Node.SetParent(parentGO);
        player.Node.Placed(Vector3.Zero).Scaled(1f);
    }
}
