using Zelko.World.Tracks;

namespace Zelko.Tools.Stops;

/// <summary>A stop that joins a training race and drives at whatever it wants to show.</summary>
internal abstract class TracksideStop : GameStop
{
    protected const float MetresPerSecond = 42f;

    protected static Track Race(Playthrough play, string map, int track, string variant = "NOON")
    {
        play.SignUp();
        play.StartTraining(
            MapUnits.All.First(unit => unit.Map == map && unit.Track == track && unit.Variant == variant)
        );
        play.SkipIntro();
        return RaceTracks.Get(map, track);
    }

    /// <summary>
    /// Carries the car along the road for a second, so that the camera has settled when it gets to a distance. The
    /// missions drop over the view whenever one is done, as the cruise's speed does; they are folded away on the way,
    /// as a player would, so that the picture shows what it came for.
    /// </summary>
    protected static void CruiseTo(Playthrough play, Track track, float distance, float offset = 3f)
    {
        play.Autopilot = false;
        for (var at = distance - MetresPerSecond; at < distance; at += MetresPerSecond * Clock.TickSeconds)
        {
            FoldMissions();
            play.PutCar(track.Line.At(at, offset), MetresPerSecond);
            play.Tick();
        }
    }

    protected static void FoldMissions()
    {
        if (MissionsTrackingScript.instance is { visibleStatus: true } missions)
            missions.ToggleMissionsUI();
    }

    protected static float DistanceOf(Track track, Node node) => track.Line.Locate(node.Position).Distance;
}
