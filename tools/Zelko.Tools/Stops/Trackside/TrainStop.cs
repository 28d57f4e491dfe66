/*
 * Races in the desert until the train is within 120 metres, then cruises to a place before it and
 * shoots.
 */
namespace Zelko.Tools.Stops;

/// <summary>The train meets the racers on the long straight.</summary>
internal sealed class TrainStop : TracksideStop
{
    public override IEnumerable<string> Pictures => ["train"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        var track = Race(play, "DESERT", 1);
        var engine = play.WaitFor<TrainMovement>().trains[0];
        play.Autopilot = true;
        play.WaitUntil(() => Vector3.Distance(engine.Position, play.Car.Node.Position) < 120f, 90f);
        // Reckoned once, 96 metres short of where the engine is now; the train moves on during the
        // cruise.
        var meeting = DistanceOf(track, engine) - 68f - 28f;
        CruiseTo(play, track, meeting, offset: 11f);
        tour.Shoot("train");
    }
}
