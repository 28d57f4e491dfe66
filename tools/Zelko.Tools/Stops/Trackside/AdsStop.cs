using Zelko.World.Tracks;

namespace Zelko.Tools.Stops;

/// <summary>The banners that the server chose, on a board, the blimp and the balloon.</summary>
internal sealed class AdsStop : TracksideStop
{
    public override IEnumerable<string> Pictures => ["ads", "ads-blimp", "ads-balloon"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        var track = Race(play, "CITY", 3);
        play.Drive(6f);
        CruiseTo(play, track, DistanceOf(track, Find("Day/Poster_800x400_2")) - 68f);
        tour.Shoot("ads");
        CruiseTo(play, track, FramingDistance(track, Find("FlyingVehicles/Blimp").Position, 100f));
        tour.Shoot("ads-blimp");
        // Far enough back that the whole envelope clears the top of the picture, where the bend brings it out above
        // the roofs on the left.
        CruiseTo(play, track, DistanceOf(track, Find("FlyingVehicles/Balloon")) - 150f);
        tour.Shoot("ads-balloon");
    }

    private static Node Find(string path) =>
        Stage.FindNode(path) ?? throw new PlaythroughException($"There is no {path}.");

    /// <summary>
    /// The nearest place on the road, at least <paramref name="nearest"/> metres short of the blimp, from which the
    /// chase camera has it ahead and high enough to clear the car, yet under the top of the picture. The road bends,
    /// so the blimp's own distance along it says little about where it shows.
    /// </summary>
    private static float FramingDistance(Track track, Vector3 carrier, float nearest)
    {
        var along = track.Line.Locate(carrier).Distance;
        for (var distance = along - nearest; distance > along - 400f; distance -= 1f)
        {
            var pose = track.Line.At(distance, 3f);
            var eye = pose.Offset(0f, 2.5f, -6f);
            var (ahead, right) = (
                (carrier.X - eye.X) * pose.Forward.X + (carrier.Z - eye.Z) * pose.Forward.Z,
                (carrier.X - eye.X) * pose.Right.X + (carrier.Z - eye.Z) * pose.Right.Z
            );
            var (bearing, elevation) = (
                float.RadiansToDegrees(MathF.Atan2(right, ahead)),
                float.RadiansToDegrees(MathF.Atan2(carrier.Y - eye.Y, MathF.Sqrt(ahead * ahead + right * right)))
            );
            if (ahead > 0f && bearing is > -3f and < 12f && elevation is > 5f and < 11f)
                return distance;
        }
        throw new PlaythroughException("No stretch of road looks at the blimp.");
    }
}
