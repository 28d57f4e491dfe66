/*
 * Joins a desert race, makes sure that there is a tornado and a sand storm, then cruises to a
 * viewpoint for each and shoots.
 */
namespace Zelko.Tools.Stops;

/// <summary>The desert's weather, which comes by chance and is called up here if it has not.</summary>
internal sealed class WeatherStop : TracksideStop
{
    public override IEnumerable<string> Pictures => ["tornado", "sand-storm"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        var track = Race(play, "DESERT", 0);
        var desert = play.WaitFor<DesertVfx>();
        if (desert.tornadoPoint.Children.Count == 0)
            Stage.Spawn(desert.Tornado().Scaled(1.5f), desert.tornadoPoint);
        // Prefers a point that already has a storm. Otherwise the first point is used, which is
        // then empty and gets one below.
        var storm = desert.sandStormPoints.FirstOrDefault(point => point.Children.Count > 0)
            ?? desert.sandStormPoints[0];
        if (storm.Children.Count == 0)
            Stage.Spawn(desert.SandStorm(), storm);
        play.Drive(6f);

        // The viewpoint lies 330 metres to the back of the tornado's point, in that point's own
        // frame, and Locate turns it into a distance along the road.
        CruiseTo(play, track, track.Line.Locate(desert.tornadoPoint.PointToWorld(Vector3.Back * 330f)).Distance);
        tour.Shoot("tornado");
        CruiseTo(play, track, DistanceOf(track, storm) - 80f);
        tour.Shoot("sand-storm");
    }
}
