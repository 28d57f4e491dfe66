using Zelko.World.Tracks;

namespace Zelko.Tools.Stops;

/// <summary>A boost by night with the car grinding along the wall: sparks, flames and smoke in a real race.</summary>
internal sealed class WallScrapeStop : TracksideStop
{
    public override IEnumerable<string> Pictures => ["effects"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        var track = Race(play, "DESERT", 0, "NIGHT");
        play.Drive(4f);

        // A pad that the car happens to cross would cover it in effects of its own.
        PowerupManager.instance.slotReference.Node.Active = false;
        var car = play.Car;
        var props = Stage
            .FindAll<InteractableObjectsCollisionController>()
            .Select(prop => track.Line.Locate(prop.Node.Position))
            .Where(place => place.Offset > Track.HalfWidth)
            .Select(place => place.Distance)
            .ToList();
        var straight = Enumerable
            .Range(0, 200)
            .Select(step => DistanceOf(track, car.Node) + 150f + 10f * step)
            .First(distance =>
                IsStraight(track.Line, distance)
                && !props.Exists(prop => prop > distance - 60f && prop < distance + 20f)
            );
        CruiseTo(play, track, straight, offset: Track.WallOffset - 1.6f);

        play.Ticked += Boost;
        play.Hold(0.6f, Key.W, Key.D);
        play.Ticked -= Boost;
        tour.Shoot("effects");

        void Boost() => car.gVfx.BoosterVfx(car.speed, car.carSetting.LimitForwardSpeed, on: true);
    }

    private static bool IsStraight(CentreLine line, float distance) =>
        Enumerable.Range(-8, 12).All(step => MathF.Abs(line.CurvatureAt(distance + 10f * step)) < 1e-4f);
}
