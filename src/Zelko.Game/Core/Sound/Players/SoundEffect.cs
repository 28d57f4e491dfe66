namespace Zelko.Game.Core;

/// <summary>Plays one sound at a time on its source, and tells its group and its caller when the sound is over.</summary>
public partial class SoundEffect : Component
{
    private const float LeadInSeconds = 0.1f;
    private const float ClosingSeconds = 1f;
    private const float UsualMinDistance = 20f;
    private const float UsualMaxDistance = 50f;

    private Routine? currentRoutine;
    private Action? mOnLocalAction;
    private Action? mOnGlobalAction;

    public required AudioSource audioSource { get; init; }
    public AudioSourceState audioSourceState { get; private set; }

    /// <summary>A player that is held like this is never taken as finished.</summary>
    public bool musicPaused { get; internal set; }

    public AudioData? currentData { get; private set; }
    public bool IsPlaying => audioSourceState == AudioSourceState.Playing;

    public void PlaySource(AudioData? audioData, Action? OnLocalAction, bool autoPlay)
    {
        currentRoutine?.Stop();
        currentData = audioData;
        mOnLocalAction = OnLocalAction ?? mOnLocalAction;
        audioSourceState = AudioSourceState.Waiting;
        if (autoPlay)
            Play();
    }

    /// <summary>The action runs when the sound has ended or was stopped.</summary>
    public void Play(Action? OnGlobalAction)
    {
        mOnGlobalAction = OnGlobalAction ?? mOnGlobalAction;
        Play();
    }

    public void Play()
    {
        audioSourceState = AudioSourceState.Waiting;
        currentRoutine?.Stop();
        currentRoutine = RunWhileAlive(StartPlaying);
    }

    public void ToggleAudioPause(bool isPause)
    {
        if (audioSourceState == AudioSourceState.PausedByLowSettings)
            return;

        musicPaused = isPause;
        if (isPause)
            audioSource.Pause();
        else
            audioSource.UnPause();

        // A sound that was only prepared must not read as playing after a pause, or its owner never starts it.
        if (audioSourceState is AudioSourceState.Playing or AudioSourceState.Paused)
            audioSourceState = isPause ? AudioSourceState.Paused : AudioSourceState.Playing;
    }

    /// <summary>Ends the sound in any state and runs its completion actions at once.</summary>
    public virtual void StopSource()
    {
        Silence();
        ResetSource();
        Complete();
    }

    protected virtual async Task StartPlaying(Wait wait)
    {
        audioSource.Enabled = true;
        if (currentData is { } data && !musicPaused && await MayPlayAtThisQuality(wait, data))
            await PlayThrough(wait, data);
        ResetSource();
        await wait.Seconds(ClosingSeconds);
        Complete();
    }

    protected void DropCompletion() => mOnLocalAction = mOnGlobalAction = null;

    private async Task PlayThrough(Wait wait, AudioData data)
    {
        Configure(data);
        audioSource.Clip = data.audioClip ?? await FetchClip(wait, data);
        await wait.RealSeconds(LeadInSeconds);
        await wait.Until(() => !musicPaused);

        audioSourceState = AudioSourceState.Playing;
        audioSource.Play();
        await wait.Until(() => !musicPaused && !audioSource.IsPlaying);

        audioSourceState = AudioSourceState.Stopped;
        audioSource.Clip = null;
        if (data.transitionDelay > LeadInSeconds)
            await wait.RealSeconds(data.transitionDelay);
    }

    private void Configure(AudioData data)
    {
        (audioSource.Loop, audioSource.Volume, audioSource.Pitch) = (data.loop, data.volumeScale, data.pitch);
        audioSource.SpatialBlend = IsLowestQuality ? 0f : data.spatialBlend;
        (audioSource.DopplerLevel, audioSource.Spread, audioSource.Rolloff) = (
            data.dopplerLevel,
            data.spread,
            data.rolloffMode
        );
        audioSource.MinDistance = data.minMaxDistance.X == 0f ? UsualMinDistance : data.minMaxDistance.X;
        audioSource.MaxDistance = data.minMaxDistance.Y == 0f ? UsualMaxDistance : data.minMaxDistance.Y;
    }

    private async Task<AudioClip?> FetchClip(Wait wait, AudioData data)
    {
        var cache = AudioManager.Instance.cacheAudios;
        if (cache.Find(data.soundType) is { } cached)
            return cached;

        audioSourceState = AudioSourceState.Downloading;
        var done = false;
        cache.Load(data, () => done = true);
        await wait.Until(() => done);
        return cache.Find(data.soundType);
    }

    private void Silence()
    {
        currentRoutine?.Stop();
        audioSource.Stop();
        audioSource.Clip = null;
    }

    private void ResetSource()
    {
        (audioSourceState, musicPaused, currentData) = (AudioSourceState.Nothing, false, null);
        audioSource.SpatialBlend = 0f;
        audioSource.Enabled = false;
    }

    /// <summary>The actions are dropped before they run, so that one of them can start the next sound.</summary>
    private void Complete()
    {
        var (local, global) = (mOnLocalAction, mOnGlobalAction);
        DropCompletion();
        local?.Invoke();
        global?.Invoke();
    }
}
