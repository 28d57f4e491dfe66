using Zelko.Assets.Sounds;
using Zelko.Harness;

namespace Zelko.Game.Tests.Core;

public sealed class SoundLibraryTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Launch(
        new()
        {
            FirstScene = () =>
                new Scene(
                    "Sound",
                    new Node("Game").With(Activator.CreateInstance<GameManager>()),
                    new Node("Data").With(new GameDataManager()),
                    SoundLibrary.Build()
                ),
        }
    );

    public SoundLibraryTests()
    {
        play.Tick();
        SetQuality(2);
    }

    private static AudioManager Audio => AudioManager.Instance;

    public void Dispose() => play.Dispose();

    [Fact]
    public void OverlappingEffectsGrowThePoolAndComeBackInOrder()
    {
        SoundType[] sounds = [SoundType.CoinClaim, SoundType.ButtonClick, SoundType.PopupOpen, SoundType.None];
        var players = Array.ConvertAll(sounds, sound => Audio.sfxGrp.PlaySFX(sound, true));
        play.Wait(0.15f);
        Assert.Equal([true, true, true, false], players.Select(player => player.IsPlaying));

        play.Wait(3f);
        Assert.Equal([players[3], players[1], players[2], players[0]], Audio.audioPool);
    }

    [Fact]
    public void StoppingASoundThatIsClosingDoesNotEndTheNextOne()
    {
        var click = Audio.sfxGrp.PlaySFX(SoundType.ButtonClick, true);
        play.Wait(0.6f);
        click.StopSource();
        click.StopSource();
        Assert.Equal(3, Audio.audioPool.Count);

        var spins = Enumerable.Range(0, 3).Select(_ => Audio.sfxGrp.PlaySFX(SoundType.SpinWheel, true)).ToList();
        play.Wait(2f);
        Assert.Contains(click, spins);
        Assert.True(click.IsPlaying);
        Assert.Empty(Audio.audioPool);
    }

    [Fact]
    public void TheSwitchesEndEffectsAndHoldMusic()
    {
        var spin = Audio.sfxGrp.PlaySFX(SoundType.SpinWheel, true);
        play.Wait(0.5f);
        Audio.SetVolumeIsOn(AudioComponentSettingType.Sfx, false);
        Audio.SetVolumeIsOn(AudioComponentSettingType.Bgm, false);
        Audio.SetVolumeLevelSetting(AudioComponentSettingType.Bgm, 0.1f);
        Audio.PlayOnMainMenuSounds();
        play.Wait(1.5f);
        Assert.Contains(spin, Audio.audioPool);
        Assert.False(Audio.IsMusicPlaying);
        Assert.Equal(0f, Audio.bgmGrp.audioMixerGroup.Gain);

        Audio.SetVolumeIsOn(AudioComponentSettingType.Bgm, true);
        play.Wait(0.5f);
        Assert.True(Audio.IsMusicPlaying);
        Assert.Equal(0f, Audio.bgmGrp.audioMixerGroup.Mixer.GetDecibels(Audio.bgmGrp.volumeOfMusicMixer));
    }

    [Theory]
    [InlineData(BgmPlayOrder.InOrder, new[] { 0, 1, 2, 0 })]
    [InlineData(BgmPlayOrder.Reverse, new[] { 1, 0, 2, 1 })]
    public void APlaylistGoesRoundInItsOrder(BgmPlayOrder order, int[] expected)
    {
        var clips = Enumerable.Range(0, 3).Select(_ => new AudioClip(new short[100], 1, 1000)).ToArray();
        Audio.bgmGrp.SetAudioCollection(
            new([.. clips.Select(clip => new AudioData { soundType = SoundType.BgmGamePlay, audioClip = clip })])
        );
        Audio.bgmGrp.Init();
        Audio.PlayOnMainMenuSounds();
        Assert.Null(Audio.CurrentMusicClip);

        Audio.bgmGrp.PlayBGM(order, isGamePlayBGM: true);
        foreach (var index in expected)
        {
            play.WaitUntil(() => Audio.IsMusicPlaying);
            Assert.Same(clips[index], Audio.CurrentMusicClip);
            play.WaitUntil(() => !Audio.IsMusicPlaying);
        }
    }

    [Fact]
    public void ARaceSceneThatLoadsAtOnceFindsItsSoundsAndTheMenuReleasesThem()
    {
        Audio.PlayOnMainMenuSounds();
        play.Wait(0.5f);
        var menuMusic = Audio.CurrentMusicClip;
        Assert.NotNull(menuMusic);
        Assert.Null(Audio.ambientGrp.GetSoundEffectFor(SoundType.PoliceSiren, Vector3.Zero));

        var siren = EnterRace(SoundType.PoliceSiren);
        siren.Play();
        play.Wait(1f);
        Assert.True(siren.IsPlaying);
        Assert.False(Audio.IsMusicPlaying);

        Audio.PlayOnInGameSounds();
        play.Wait(0.2f);
        Assert.True(Audio.IsMusicPlaying);
        Assert.NotSame(menuMusic, Audio.CurrentMusicClip);

        Audio.PlayOnMainMenuSounds();
        Assert.Equal(0, Audio.cacheAudios.Count);
        Assert.Contains(siren, Audio.audioPool);
    }

    [Fact]
    public void APauseHoldsTheAmbienceAndLeavesAPreparedSoundReady()
    {
        var siren = EnterRace(SoundType.PoliceSiren);
        var prepared = Audio.ambientGrp.GetSoundEffectFor(SoundType.BoxHit, Vector3.Zero)!;
        siren.Play();
        Audio.PlayOnGamePauseSounds(true);
        play.Wait(2f);
        Assert.False(siren.audioSource.IsPlaying);
        Assert.Equal(0f, Audio.ambientGrp.CarEngineMixerGroup.Gain);

        Audio.PlayOnGamePauseSounds(false);
        play.Wait(0.3f);
        Assert.True(siren.audioSource.IsPlaying);
        Assert.False(prepared.IsPlaying);
    }

    [Fact]
    public void TheLowestQualityHoldsPositionedLoopsFlattensCrashesAndSkipsVoices()
    {
        var siren = EnterRace(SoundType.PoliceSiren);
        var crash = Audio.ambientGrp.PlaySFX(SoundType.CarCrashWall1, true);
        siren.Play();
        play.Wait(0.3f);
        SetQuality(0);
        var shout = Audio.ambientGrp.PlaySFX(SoundType.MaleAngry1, true);
        play.Wait(0.3f);
        Assert.Equal((true, 0f), (crash.IsPlaying, crash.audioSource.SpatialBlend));
        Assert.False(shout.IsPlaying);

        play.Wait(3f);
        Assert.Equal(AudioSourceState.PausedByLowSettings, siren.audioSourceState);
        SetQuality(1);
        play.Wait(0.3f);
        Assert.Equal((true, 1f), (siren.audioSource.IsPlaying, siren.audioSource.SpatialBlend));
    }

    [Fact]
    public void TheEngineVoiceFollowsItsRevsAndIsSilentAtZero()
    {
        var mix = play.Runtime.Provide(new SoundMix());
        var voice = Stage.Spawn(CarSoundsTemplate.Build()).FindInTree<EngineVoice>()!;
        Assert.Equal(0, FiringHz(0f, 1f));
        Assert.Equal(150, FiringHz(3000f, 1f));
        Assert.Equal(450, FiringHz(7500f, 1.2f));

        int FiringHz(float rpm, float multiplier)
        {
            (voice.EngineSpeed, voice.PitchMultiplier) = (rpm, multiplier);
            play.Wait(1f);
            var second = new float[SoundMix.SampleRate * SoundMix.Channels];
            mix.Render(second);
            mix.Render(second);
            return Enumerable.Range(0, 41).Select(step => step * 25).MaxBy(hz => Strength(second, hz));
        }
    }

    private static double Strength(float[] stereo, int hz) =>
        stereo
            .Index()
            .Aggregate(Complex.Zero, (sum, at) =>
                sum + Complex.FromPolarCoordinates(at.Item, Math.Tau * hz * (at.Index / 2) / SoundMix.SampleRate)
            )
            .Magnitude;

    private static void SetQuality(int quality)
    {
        GameDataManager.instance.userSettings.graphicsQuality = quality;
        GameManager.instance.OnGraphicsChange?.Invoke();
    }

    private static SoundEffect EnterRace(SoundType sound)
    {
        Audio.PlayOnGameIntroSounds();
        Stage.Enter(new Scene("Race"), LoadMode.Single);
        return Assert.IsType<SoundEffect>(Audio.ambientGrp.GetSoundEffectFor(sound, Stage.Spawn(new Node("Car"))));
    }
}
