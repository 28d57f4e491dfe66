using Zelko.World.Tracks;

namespace Zelko.Assets.Trackside;

/// <summary>The plots beside a track where machines stand. The scenery is built round them.</summary>
internal static class MoverSites
{
    private const float BehindWall = 8f;

    public static TrackPose Sign(Track track) => Beside(track, 75f, -1);

    public static IEnumerable<TrackPose> Pumps(Track track) => Along(track, 300f, Setting.CactusFlats, Setting.Dunes);

    public static IEnumerable<TrackPose> Arms(Track track) => Along(track, 130f, Setting.BuildingSite, Setting.Harbour);

    public static void Claim(Scenery scenery)
    {
        foreach (var site in Pumps(scenery.Track).Concat(Arms(scenery.Track)).Append(Sign(scenery.Track)))
            scenery.Lots.Claim(site, new(16f, 22f));
    }

    /// <summary>Places that the driver looks at for a while: straight on, beyond the start of each bend, the widest view first.</summary>
    public static IEnumerable<TrackPose> Vistas(Track track, float metresBeyond, float height) =>
        from bend in track.Line.Bends
        where MathF.Abs(bend.Degrees) > 50f && track.SettingAt(bend.From) is not (Setting.Canyon or Setting.Tunnel)
        orderby track.SettingAt(bend.From) is Setting.Dunes or Setting.WindFarm descending
        let entry = track.Line.At(bend.From)
        select new TrackPose(entry.Offset(0f, height, metresBeyond), entry.Yaw);

    /// <summary>Evenly spaced distances within the stretches of some settings.</summary>
    public static IEnumerable<float> Within(Track track, float spacing, params Setting[] settings) =>
        track
            .Stretches.Where(stretch => settings.Contains(stretch.Setting))
            .SelectMany(stretch => Scenery.Along(stretch.From, stretch.To, spacing));

    private static IEnumerable<TrackPose> Along(Track track, float spacing, params Setting[] settings) =>
        Within(track, spacing, settings).Select((distance, i) => Beside(track, distance, i % 2 * 2 - 1));

    private static TrackPose Beside(Track track, float distance, int side) =>
        track.Line.At(distance, side * (track.WallAt(distance, side) + BehindWall)) with
        {
            Pitch = 0f,
        };
}
