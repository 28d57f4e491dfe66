namespace Zelko.Game.Core;

/// <summary>The interface's sounds, the announcer and the jingles.</summary>
public sealed class SFXGroupMixer : BaseSFSGroupMixer
{
    private SoundEffect? playOneShotSfx;

    public override string id => "SFX";

    public override void Init()
    {
        playOneShotSfx ??= Adopt(AudioManager.Instance.CreateNewAudioSource());
        base.Init();
    }

    /// <summary>Plays outside the pool. A scale of exactly 1 stands for the sound's own.</summary>
    public void PlayOneShot(SoundType soundType, float volumeScale = 1f)
    {
        if (GetAudioDataFor(soundType) is { audioClip: { } clip } data)
            playOneShotSfx?.audioSource.PlayOneShot(clip, volumeScale == 1f ? data.volumeScale : volumeScale);
    }

    /// <summary>Only the sources are paused, so their players take the sounds as finished.</summary>
    public override void PauseAllSFX() => Array.ForEach(Active, static player => player.audioSource.Pause());

    public override void ResumeAllSFX() => Array.ForEach(Active, static player => player.audioSource.UnPause());
}
