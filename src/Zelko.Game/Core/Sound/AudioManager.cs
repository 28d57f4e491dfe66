/*
 * Owns the sound groups, the clip cache and the pool of idle players that the effect groups share.
 * OnStart calls InitAudioData, unless loadAudiosOnStart is off, in which case a caller must do so
 * before sounds are available. Effect groups take players from audioPool, ask CreateNewAudioSource
 * when it is empty, and put them back when a sound completes. Settings calls are routed to a group
 * by type.
 */
namespace Zelko.Game.Core;

/// <summary>The sound library: its four groups, the pool of players and the mix of each phase of the game.</summary>
public sealed partial class AudioManager : Component
{
    /// <summary>
    /// Only ever counts up, to give each player's node a distinct name.
    /// </summary>
    private int playersMade;

    public static AudioManager Instance => Singleton<AudioManager>.Required;

    public required BaseGroupMixer masterGrp { get; init; }
    public required BGMGroupMixer bgmGrp { get; init; }
    public required SFXGroupMixer sfxGrp { get; init; }
    public required AmbientGroupMixer ambientGrp { get; init; }
    public bool loadAudiosOnStart { get; init; } = true;
    public int poolSize { get; init; } = 3;

    /// <summary>Idle players. It grows with demand and never shrinks.</summary>
    public Queue<SoundEffect> audioPool { get; } = [];

    public ClipCache cacheAudios { get; } = new();

    public BGMGroupMixer GetBGM => bgmGrp;
    public SFXGroupMixer GetSfx => sfxGrp;
    public AmbientGroupMixer GetAmbient => ambientGrp;
    public AudioClip? CurrentMusicClip => bgmGrp.soundEffect.audioSource.Clip;
    public bool IsMusicPlaying => bgmGrp.soundEffect.audioSource.IsPlaying;
    public float MusicVolume => bgmGrp.Level;
    public float SoundVolume => sfxGrp.Level;
    public bool IsMusicOn => bgmGrp.IsOn;
    public bool IsSoundOn => sfxGrp.IsOn;
    /// <summary>
    /// A plain BaseGroupMixer starts switched off, so with one as master this is true until the
    /// master is switched on.
    /// </summary>
    public bool IsMasterMute => !masterGrp.IsOn;

    /// <summary>Plays a sound of the effects group, if there is a library at all.</summary>
    public static SoundEffect? Play(SoundType soundType) => Singleton<AudioManager>.Current?.sfxGrp.PlaySFX(soundType);

    public void InitAudioData()
    {
        cacheAudios.Clear();
        // Tops up the idle players only: with poolSize 3 and one idle, two are made. Players in
        // use are not counted.
        while (audioPool.Count < poolSize)
            audioPool.Enqueue(CreateNewAudioSource());
        bgmGrp.Init();
        sfxGrp.Init();
        ambientGrp.Init();
    }

    /// <summary>
    /// The new player is not put in the pool; the caller either enqueues it or uses it at once.
    /// </summary>
    public SoundEffect CreateNewAudioSource()
    {
        var player = new SoundEffect { audioSource = new AudioSource() };
        Node.AddChild(new Node($"TempAudio{++playersMade}").With(player.audioSource, player));
        return player;
    }

    public bool GetVolumeIsOn(AudioComponentSettingType type) => Group(type).IsOn;

    public void SetVolumeIsOn(AudioComponentSettingType type, bool isOn) => Group(type).IsOn = isOn;

    public float GetVolumeLevelSetting(AudioComponentSettingType type) => Group(type).Level;

    public void SetVolumeLevelSetting(AudioComponentSettingType type, float level) => Group(type).Level = level;

    protected override void OnCreate()
    {
        // Only the instance that Keep accepts takes the library's name.
        if (Singleton<AudioManager>.Keep(this))
            Node.Name = nameof(AudioManager);
    }

    /// <summary>
    /// Paired with OnDisable, so a disabled library does not react to scene loads and is not held
    /// by the event.
    /// </summary>
    protected override void OnEnable() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => Stage.SceneLoaded -= OnSceneLoaded;

    protected override void OnStart()
    {
        if (loadAudiosOnStart)
            InitAudioData();
    }

    /// <summary>
    /// Any type without an arm of its own falls to the master group.
    /// </summary>
    private BaseGroupMixer Group(AudioComponentSettingType type) =>
        type switch
        {
            AudioComponentSettingType.Bgm => bgmGrp,
            AudioComponentSettingType.Sfx => sfxGrp,
            AudioComponentSettingType.Ambient => ambientGrp,
            _ => masterGrp,
        };
}
