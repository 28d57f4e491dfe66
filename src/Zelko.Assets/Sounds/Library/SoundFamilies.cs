/*
 * Sorts the game's sound recipes into families, each with its own bundle name and one set of
 * playback rules that SoundFamily copies into the records it makes. SoundLibrary draws on these
 * families to fill its collections. A family that sets no Reach plays flat, and one that sets no
 * Loops plays each sound once.
 */
namespace Zelko.Assets.Sounds;

/// <summary>Every sound of the library, by family.</summary>
internal static class SoundFamilies
{
    /// <summary>
    /// Static initializers run in textual order, so this must stay above OnTheRoad. Below it, those
    /// families would get a zero reach, which is not null and so would still make them spatial.
    /// </summary>
    private static readonly Vector2 Nearby = new(20f, 70f);

    public static SoundFamily MenuTrack { get; } =
        new("menu-music", [new(SoundType.BgmNormal, 0.7f, MenuMusic.Make)]) { Loops = _ => true, IsMusic = true };

    public static SoundFamily RaceTrack { get; } =
        new("race-music", [new(SoundType.BgmGamePlay, 0.7f, RaceMusic.Make)]) { Loops = _ => true, IsMusic = true };

    public static SoundFamily Interface { get; } = new("interface", [.. InterfaceSounds.All, .. GarageSounds.All]);

    /// <summary>The race plays these through the effects group or through the ambience group.</summary>
    public static SoundFamily RaceCues { get; } = new("race-cues", [.. Jingles.All, .. PowerUpSounds.All]);

    public static SoundFamily[] Places { get; } =
    [
        new("streets", PlaceSounds.Everywhere) { Loops = _ => true },
        new("places", PlaceSounds.Zones) { Loops = _ => true, Reach = new(35f, 140f) },
    ];

    /// <summary>
    /// Among the engines only CarAccelaration plays once; among the warnings only PoliceSiren
    /// loops.
    /// </summary>
    public static SoundFamily[] OnTheRoad { get; } =
    [
        new("crashes", ImpactSounds.Cars) { Reach = Nearby },
        new("impacts", ImpactSounds.Props) { Reach = Nearby },
        new("people", PeopleSounds.All)
        {
            Reach = Nearby,
            Doppler = 0.2f,
            IsMinor = true,
        },
        new("engines", VehicleSounds.Engines)
        {
            Loops = type => type != SoundType.CarAccelaration,
            Reach = new(8f, 60f),
            Doppler = 1f,
        },
        new("warnings", VehicleSounds.Warnings)
        {
            Loops = type => type == SoundType.PoliceSiren,
            Reach = new(15f, 130f),
            Doppler = 1f,
            IsMinor = true,
        },
    ];

    public static SoundFamily[] All => [RaceTrack, MenuTrack, Interface, RaceCues, .. Places, .. OnTheRoad];
}
