/*
 * Builds the audio manager's node with two chained mixers and the collections that its groups play
 * from. Music, effects and ambience feed the master group, which feeds the output group of the
 * filter mixer, so a filter snapshot colours the whole mix whichever main snapshot is in force.
 * Sounds come from SoundFamilies, either with their clips in place or as keys to load.
 */
using static Zelko.Assets.Sounds.SoundFamilies;

namespace Zelko.Assets.Sounds;

/// <summary>The first scene's sound manager, with its mixer, snapshots and collections.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// Each of these names goes both to a mixer group and to the manager's record of that group.
    /// The two must agree, so change them only here.
    /// </summary>
    private const string MasterVolume = "MasterVolume";
    private const string MusicVolume = "MusicVolume";
    private const string EffectsVolume = "EffectsVolume";
    private const string AmbienceVolume = "AmbienceVolume";

    /// <summary>Its place is after the player-data service, whose settings it reads when it starts.</summary>
    public static Node Build()
    {
        var filters = new AudioMixer();
        var output = filters.AddGroup("Output");
        var mixer = new AudioMixer();
        var master = mixer.AddGroup("Master", output, MasterVolume);
        var music = mixer.AddGroup("Music", master, MusicVolume);
        var effects = mixer.AddGroup("Effects", master, EffectsVolume);
        var ambience = mixer.AddGroup("Ambience", master, AmbienceVolume);
        // The engine hangs under ambience, so the pause snapshot, which silences ambience,
        // silences the engine too, while the finish snapshot can turn down the engine alone.
        var engine = mixer.AddGroup("CarEngine", ambience);

        // The root comes first because the manager's initializer refers to it and hangs the Music,
        // Effects and Ambience nodes under it. All of that happens before With receives the
        // manager. Interface clips are also fetched from their bundle at this point, since the
        // spread runs the lazy Resident query.
        var root = new Node(nameof(AudioManager));
        return root.With(
            new AudioManager
            {
                masterGrp = new()
                {
                    audioMixerGroup = master,
                    volumeOfMusicMixer = MasterVolume,
                    parentGO = root,
                },
                bgmGrp = new()
                {
                    audioMixerGroup = music,
                    volumeOfMusicMixer = MusicVolume,
                    parentGO = root.AddChild(new Node("Music")),
                    audioCollection = new([.. MenuTrack.ByKey(preload: false), .. RaceTrack.ByKey(preload: false)]),
                },
                sfxGrp = new()
                {
                    audioMixerGroup = effects,
                    volumeOfMusicMixer = EffectsVolume,
                    parentGO = root.AddChild(new Node("Effects")),
                    audioCollection = new([.. Interface.Resident(), .. RaceCues.ByKey(preload: false)]),
                },
                ambientGrp = new()
                {
                    audioMixerGroup = ambience,
                    volumeOfMusicMixer = AmbienceVolume,
                    parentGO = root.AddChild(new Node("Ambience")),
                    CarEngineMixerGroup = engine,
                    audioCollection = new([.. Places.SelectMany(family => family.ByKey(preload: false))]),
                    inGameCollection = RaceCollection(),
                },
                MainMenuSnapShot = new(mixer) { [music] = new(-2f), [ambience] = new(-6f) },
                OnGameIntroSnapShot = new(mixer) { [music] = new(-40f, CutoffHz: 600f), [ambience] = new(-3f) },
                InGameSnapShot = new(mixer) { [music] = new(-4f) },
                OngamePauseSnapShot = new(mixer)
                {
                    [music] = new(-8f, CutoffHz: 900f),
                    [ambience] = new(Decibels.Silence),
                },
                OnGameFinishSnapShot = new(mixer)
                {
                    [music] = new(-7f, CutoffHz: 3500f),
                    [engine] = new(-10f, CutoffHz: 2500f),
                },
                filterMixer = filters,
                filterSnapshots = [new(filters), new(filters) { [output] = new(-3f, CutoffHz: 700f) }],
            }
        );
    }

    /// <summary>The race track is listed too, so that it is loaded with the scene and not at the start signal.</summary>
    private static AudioCollection RaceCollection()
    {
        // Cues, places and the race track are also listed in other collections with preload off.
        // ByKey makes new records on each call, so the preload flag set here does not touch those.
        SoundFamily[] families = [RaceTrack, RaceCues, .. Places, .. OnTheRoad];
        return new([.. families.SelectMany(family => family.ByKey(preload: true))]);
    }
}
