/*
 * Moves the sound from one phase of the game to the next by changing the music playlist, the
 * ambient collection and the mixer snapshot together. The path runs from the menu through the
 * intro to the race, with pause and finish branching off the race. The intro leaves a delayed
 * switch pending in leavingMenus, and the timer, a scene load or the start of the race completes
 * it, whichever comes first.
 */
namespace Zelko.Game.Core;

public sealed partial class AudioManager
{
    private const float MainMenuBlendSeconds = 3f;
    private const float IntroBlendSeconds = 0.5f;
    private const float RaceBlendSeconds = 1.5f;
    private const float PauseBlendSeconds = 0.5f;
    private const float ResumeBlendSeconds = 0.25f;
    private const float FinishBlendSeconds = 1.5f;
    private const float FilterBlendSeconds = 0.2f;

    /// <summary>
    /// The pending switch from menu to race sounds; FinishLeavingMenus acts only while it is
    /// running.
    /// </summary>
    private Routine? leavingMenus;

    public required AudioSnapshot MainMenuSnapShot { get; init; }
    public required AudioSnapshot InGameSnapShot { get; init; }
    public required AudioSnapshot OnGameIntroSnapShot { get; init; }
    public required AudioSnapshot OngamePauseSnapShot { get; init; }
    public required AudioSnapshot OnGameFinishSnapShot { get; init; }

    /// <summary>The health below which the sound is muffled more and more.</summary>
    public float filterThreshold { get; init; } = 50f;

    public required AudioMixer filterMixer { get; init; }

    /// <summary>Clear, then muffled.</summary>
    public required AudioSnapshot[] filterSnapshots { get; init; }

    public void BlendMainmenuSnapshots(float blendDuration) => MainMenuSnapShot.TransitionTo(blendDuration);

    public void BlendInGameSnapshots(float blendDuration) => InGameSnapShot.TransitionTo(blendDuration);

    public void BlendOnGameIntroSnapShots(float blendDuration) => OnGameIntroSnapShot.TransitionTo(blendDuration);

    public void BlendGameFinishSnapshots(float blendDuration) => OnGameFinishSnapShot.TransitionTo(blendDuration);

    public void BlendOnGamePauseSnapshots(float blendDuration) => OngamePauseSnapShot.TransitionTo(blendDuration);

    /// <summary>
    /// The two weights follow the order of filterSnapshots. With the threshold at 50, health 30
    /// gives 30 clear to 20 muffled, and health 10 gives 10 to 40.
    /// </summary>
    public void BlendSnapshots(float playerHealth) =>
        filterMixer.TransitionTo(filterSnapshots, [playerHealth, filterThreshold - playerHealth], FilterBlendSeconds);

    public void JustStopSounds()
    {
        bgmGrp.Stop();
        ambientGrp.StopAllSFX();
    }

    public void PlayOnMainMenuSounds()
    {
        // Cancels a pending switch first, or it would stop the menu music later and load the race
        // collection.
        leavingMenus?.Stop();
        JustStopSounds();
        ambientGrp.SetMainMenuCollection();
        bgmGrp.PlayBGM(BgmPlayOrder.InOrder, isGamePlayBGM: false);
        BlendMainmenuSnapshots(MainMenuBlendSeconds);
    }

    /// <summary>Fades the menu's sounds out, and then changes to the race's.</summary>
    public void PlayOnGameIntroSounds()
    {
        BlendOnGameIntroSnapShots(IntroBlendSeconds);
        // A repeated call restarts the wait, so two switches cannot be pending together.
        leavingMenus?.Stop();
        leavingMenus = Run(async wait =>
        {
            await wait.RealSeconds(IntroBlendSeconds);
            FinishLeavingMenus();
        });
    }

    public void PlayOnInGameSounds()
    {
        // Must precede PlayBGM, because completing the switch stops the music and would silence
        // the race track just started.
        FinishLeavingMenus();
        bgmGrp.PlayBGM(BgmPlayOrder.InOrder, isGamePlayBGM: true);
        BlendInGameSnapshots(RaceBlendSeconds);
    }

    public void PlayOnGamePauseSounds(bool isPause)
    {
        if (isPause)
        {
            ambientGrp.PauseAllSFX();
            BlendOnGamePauseSnapshots(PauseBlendSeconds);
        }
        else
        {
            ambientGrp.ResumeAllSFX();
            BlendInGameSnapshots(ResumeBlendSeconds);
        }
    }

    public void PlayOnGameFinishSounds()
    {
        // Stops only the ambient sounds; the music plays on under the finish snapshot.
        ambientGrp.StopAllSFX();
        BlendGameFinishSnapshots(FinishBlendSeconds);
    }

    /// <summary>A cached race scene can arrive before the fade has ended, and must find its sounds in place.</summary>
    private void OnSceneLoaded(Scene scene, LoadMode mode) => FinishLeavingMenus();

    private void FinishLeavingMenus()
    {
        // Lets the switch happen once per intro. Without a pending intro this does nothing, so the
        // ambient collection stays as it is.
        if (leavingMenus is not { IsRunning: true })
            return;
        leavingMenus.Stop();
        JustStopSounds();
        ambientGrp.SetInGameCollection();
    }
}
