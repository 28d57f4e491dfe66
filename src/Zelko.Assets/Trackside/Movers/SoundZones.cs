/*
 * Strings trigger spheres along the track, each carrying the sounds of the setting it lies in,
 * under one node with the AmbientAudio component. MoverSites.Within supplies the distances for
 * each entry in Sounds.
 */
using Zelko.World.Tracks;
using static Zelko.Game.Core.SoundType;

namespace Zelko.Assets.Trackside;

/// <summary>The zones in which a track's surroundings are heard.</summary>
internal static class SoundZones
{
    /// <summary>
    /// Also sets the size of the zones: a radius of 140 lets neighbours on a straight meet without
    /// overlapping.
    /// </summary>
    private const float Spacing = 280f;

    /// <summary>
    /// A setting without an entry, such as the dunes, gets no zones.
    /// </summary>
    private static readonly Dictionary<Setting, SoundType[]> Sounds = new()
    {
        [Setting.Downtown] = [CityAmbience2, Conversation3],
        [Setting.OldTown] = [Conversation1, Conversation2],
        [Setting.Beachfront] = [Beach1, Beach2],
        [Setting.Harbour] = [SeaGulls, Construction2],
        [Setting.BuildingSite] = [Construction1, Construction2],
        [Setting.Park] = [Birds],
        [Setting.Town] = [Conversation1, Conversation2],
        [Setting.CactusFlats] = [Birds],
    };

    public static Node Build(Track track) =>
        new Node("Sound zones")
            .With(new AmbientAudio())
            .Holding(
                from setting in Sounds
                from distance in MoverSites.Within(track, Spacing, setting.Key)
                select new Node($"{setting.Key}")
                    .Standing(track.Line.At(distance))
                    .With(
                        new SphereCollider(Spacing / 2f) { IsTrigger = true },
                        new AmbientSoundManager { sound = setting.Value }
                    )
            );
}
