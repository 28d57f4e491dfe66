/*
 * Plays music through a single player, choosing from two playlists cut out of the group's audio
 * data. PlayBGM picks the playlist and order and starts the first track; each track is given
 * PlayBackgroundMusic as its completion callback, which keeps the chain going. Init must run
 * first, since the playlists are empty until then. Switching the music off pauses the player and
 * keeps its place.
 */
namespace Zelko.Game.Core;

/// <summary>The music: one player that works through the menu playlist or the race playlist.</summary>
public sealed class BGMGroupMixer : BaseGroupMixer
{
    private AudioData[] audioNonGamingList = [];
    private AudioData[] audioInGamingList = [];
    private BgmPlayOrder playOrder = BgmPlayOrder.InOrder;
    private bool isGamePlayBGM;
    /// <summary>
    /// Index of the current track; -1 before the first, so in-order play begins at 0.
    /// </summary>
    private int nextClip;

    public override string id => "BGM";
    public SoundEffectBGM soundEffect { get; } = new() { audioSource = new AudioSource { Rolloff = Rolloff.Linear } };
    public TransitionMode transitionMode { get; init; }
    public float transitionDelay { get; init; }
    public float fadeDuration { get; init; }

    protected override (bool IsOn, float Level) Saved => (Settings.Music, Settings.MusicLevel);

    public override void Init()
    {
        base.Init();
        SetSouceToThis(soundEffect.audioSource);
        // Init can run again, and this check keeps the player from being added to the tree twice.
        if (parentGO.FindInTree<SoundEffectBGM>() is null)
            parentGO.AddChild(new Node("BackgroundAudio").With(soundEffect.audioSource, soundEffect));
        // Needs base.Init to have filled audioDataList. Entries that are disabled are left out
        // here, so enabling one later has no effect until Init runs again.
        audioNonGamingList = Playlist(SoundType.BgmNormal);
        audioInGamingList = Playlist(SoundType.BgmGamePlay);
        isGamePlayBGM = false;
    }

    /// <summary>While the music is switched off the first track waits for the switch.</summary>
    public void PlayBGM(BgmPlayOrder playOrder, bool isGamePlayBGM)
    {
        (nextClip, this.playOrder, this.isGamePlayBGM) = (-1, playOrder, isGamePlayBGM);
        Stop();
        // Looping must be off, or a track would repeat instead of handing over to the next.
        soundEffect.audioSource.Mute = soundEffect.audioSource.Loop = false;
        PlayBackgroundMusic();
    }

    public void Stop() => soundEffect.StopSource();

    public void Pause() => soundEffect.ToggleAudioPause(true);

    public void Resume() => soundEffect.ToggleAudioPause(false);

    protected override void OnToggleChanged(bool isOn) => soundEffect.ToggleAudioPause(!isOn);

    private AudioData[] Playlist(SoundType type) =>
        [.. audioDataList.Where(data => data.enableAudioData && data.soundType == type)];

    private void PlayBackgroundMusic()
    {
        // An empty playlist ends the chain quietly.
        if (GetAudioClip() is not { } track)
            return;
        // Set before PlaySource, so a track chosen while the music is off waits for the switch.
        soundEffect.musicPaused = !IsOn;
        soundEffect.PlaySource(track, PlayBackgroundMusic, autoPlay: true);
    }

    private AudioData? GetAudioClip()
    {
        var tracks = isGamePlayBGM ? audioInGamingList : audioNonGamingList;
        if (tracks.Length == 0)
            return null;

        // The remainder wraps at the ends: with 4 tracks, in-order play goes from 3 to 0. Reverse
        // adds the length first to avoid a negative index, so 0 becomes (0 + 4 - 1) % 4 = 3.
        // Random may repeat a track.
        nextClip = playOrder switch
        {
            BgmPlayOrder.Random => Dice.Shared.Range(0, tracks.Length),
            BgmPlayOrder.Reverse => (nextClip + tracks.Length - 1) % tracks.Length,
            _ => (nextClip + 1) % tracks.Length,
        };
        // The group's transition values overwrite those on the shared AudioData entry each time it
        // is chosen.
        var track = tracks[nextClip];
        (track.transitionMode, track.transitionDelay, track.fadeDuration) = (
            transitionMode,
            transitionDelay,
            fadeDuration
        );
        return track;
    }
}
