using Zelko.World.Tracks;

namespace Zelko.Tools.Stops;

/// <summary>A chase by night: the arrow points at the police, and then they draw level.</summary>
internal sealed class PoliceStop : GameStop
{
    public override IEnumerable<string> Pictures => ["police-behind", "police"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        var map = MapUnits.All.First(map => map is { Map: "CITY", Variant: "NIGHT", Track: 0 });
        play.SignUp();
        play.StartTraining(map);
        play.SkipIntro();
        play.Drive(6f);

        var police = play.WaitFor<PoliceCar>();
        var (road, car) = (RaceTracks.Get(map.Map, map.Track).Line, play.Car.Node);
        var distance = road.Locate(police.Node.Position).Distance + 10f;
        play.Autopilot = false;
        var closingIn = Clock.Time + 1.5f;
        CruiseUntil(() => police.targetFixed && Clock.Time > closingIn);
        tour.Shoot("police-behind");
        CruiseUntil(() => car.PointToLocal(police.Node.Position).Z > -0.7f);
        tour.Shoot("police");

        void CruiseUntil(Func<bool> moment)
        {
            const float MetresPerSecond = 32f;
            play.WaitUntil(() =>
            {
                play.PutCar(road.At(distance += MetresPerSecond * Clock.TickSeconds, 7.2f), MetresPerSecond);
                return moment();
            });
        }
    }
}
