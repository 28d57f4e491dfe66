/*
 * Starts a training race and sends the car at a boost, a ramp and a bomb in turn. RunAt chooses a
 * pickup, puts the car in front of it and returns once the car is near, and the picture follows at
 * once or after a short wait.
 */
using Zelko.World.Tracks;

namespace Zelko.Tools.Stops;

/// <summary>Power-ups from the driver's seat: a boost ahead, a jump and a bomb.</summary>
internal sealed class PowerUpStop : GameStop
{
    private const float MetresPerSecond = 42f;

    public override IEnumerable<string> Pictures =>
        ["power-ups", "power-ups-boost", "power-ups-ramp", "power-ups-bomb"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignUp();
        play.StartTraining(MapUnits.All[0]);
        play.SkipIntro();
        play.Drive(18f);
        play.Autopilot = false;
        // W stays down from here on, so the car keeps its speed between the pictures without the
        // autopilot steering it.
        play.SetKey(Key.W, true);

        RunAt(PowerUpType.Boost, untilMetres: 13f);
        tour.Shoot("power-ups");
        play.Wait(0.8f);
        tour.Shoot("power-ups-boost");
        RunAt(PowerUpType.Ramp, untilMetres: 16f);
        tour.Shoot("power-ups-ramp");
        RunAt(PowerUpType.Bomb, untilMetres: 4f);
        play.Wait(0.35f);
        tour.Shoot("power-ups-bomb");

        // On a straight, the car that is aimed at a pickup gets there without steering.
        void RunAt(PowerUpType type, float untilMetres)
        {
            const float RunUp = 45f;
            // This must be the road of the map that the race was started on, since the offsets
            // below are measured against it.
            var road = RaceTracks.All[0].Line;
            // Takes the pickup whose offset from the centre line changes least over the run-up. A
            // change from 3 to 3.2 beats one from 3 to 9, where the road bends away.
            var pickup = PowerupManager
                .instance.allPowerups.OfType<Powerups>()
                .Where(each => each.powerupType == type)
                .Select(each => each.Node)
                .MinBy(node =>
                    MathF.Abs(
                        road.Locate(node.Position + node.Forward * RunUp).Offset - road.Locate(node.Position).Offset
                    )
                )
                ?? throw new PlaythroughException($"There is no {type}.");
            play.PutCar(TrackPose.Facing(pickup.Position + pickup.Forward * RunUp, pickup.Position), MetresPerSecond);
            // For the boost the car covers 45 - 13 = 32 metres at 42 metres per second, about 0.8
            // seconds, well within the limit of 3.
            play.WaitUntil(() => Vector3.Distance(play.Car.Node.Position, pickup.Position) < untilMetres, 3f);
        }
    }
}
