/*
 * Adapts a sound player to the graphics quality, both when a sound starts and while it runs.
 * MayPlayAtThisQuality decides before playback. Later changes arrive through the GameManager
 * event, to which the player listens from OnStart to OnDestroy.
 */
namespace Zelko.Game.Core;

public partial class SoundEffect
{
    private static bool IsLowestQuality => GameDataManager.instance.userSettings.graphicsQuality == 0;

    protected override void OnStart() => Singleton<GameManager>.Current?.OnGraphicsChange += OnGraphicsQualityChange;

    protected override void OnDestroy() => Singleton<GameManager>.Current?.OnGraphicsChange -= OnGraphicsQualityChange;

    /// <summary>At the lowest quality a positioned loop waits for a higher one, and minor sounds are left out.</summary>
    private async Task<bool> MayPlayAtThisQuality(Wait wait, AudioData data)
    {
        if (!IsLowestQuality)
            return true;
        if (!data.IsPositionedLoop)
            return data.playInLowSettings;

        audioSourceState = AudioSourceState.PausedByLowSettings;
        await wait.Until(static () => !IsLowestQuality);
        return true;
    }

    private void OnGraphicsQualityChange()
    {
        // A loop held by StopSourceForLowQuality has no running routine, so its state alone lets
        // it through to be resumed.
        if (currentRoutine is not { IsRunning: true } && audioSourceState != AudioSourceState.PausedByLowSettings)
            return;
        if (currentData is not { } data)
            return;

        if (!IsLowestQuality)
            ResumeFromLowQuality();
        else if (data.IsPositionedLoop)
            StopSourceForLowQuality();
        else if (data.playInLowSettings)
            audioSource.SpatialBlend = 0f;
        else
            StopSource();
    }

    /// <summary>The completion actions do not run, so the player stays out of the pool.</summary>
    private void StopSourceForLowQuality()
    {
        // Silence leaves currentData in place, unlike ResetSource, so a later Play still has a
        // sound to start.
        Silence();
        (audioSourceState, musicPaused) = (AudioSourceState.PausedByLowSettings, true);
    }

    private void ResumeFromLowQuality()
    {
        if (audioSourceState != AudioSourceState.PausedByLowSettings)
            return;
        // StartPlaying skips the sound while this flag is set, so it must be cleared before Play.
        musicPaused = false;
        Play();
    }
}
