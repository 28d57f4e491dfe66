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
        play.Wait(12f);

        var police = play.WaitFor<PoliceCar>();
        var road = RaceTracks.Get(map.Map, map.Track).Line;

        // A pad that the car happens to cross would cover it in effects.
        PowerupManager.instance.slotReference.Node.Active = false;
        KeepAhead(metres: 14f, seconds: 2.5f);
        tour.Shoot("police-behind");
        KeepAhead(metres: 0.9f, seconds: 0.3f);
        tour.Shoot("police");

        // One lane to the left of the police car, and always fast enough to be chased.
        void KeepAhead(float metres, float seconds)
        {
            for (var until = Clock.Time + seconds; Clock.Time < until; play.Tick())
            {
                var (distance, offset) = road.Locate(police.Node.Position);
                var speed = MathF.Max(police.vehicleController.vehicleRigidBody.Velocity.Length(), 25f);
                play.PutCar(road.At(distance + metres, offset - 2.9f), speed);
            }
        }
    }
}
