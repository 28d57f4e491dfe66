/*
 * Drives a fresh test car down a bare city track for each wanted effect and takes its picture
 * while the effect is running. A table pairs each picture's name with a duration and a delegate
 * that sets the effect off, and the visit walks through it: new scene, car at speed, a moment to
 * settle, then cause and tick by turns until the duration is up. The camera is placed only after
 * that, from where the car has got to. A new effect needs just a new row, as the list of pictures
 * is read from the same table.
 */
using Zelko.Assets.Maps;
using Zelko.World.Tracks;

namespace Zelko.Tools.Stops;

/// <summary>Each effect on a moving car, seen from behind as a player sees it.</summary>
internal sealed class EffectStop : SceneStop
{
    private const float Speed = 25f;
    private const float StartDistance = 290f;

    /// <summary>To the right of the middle, in the lane that a racer keeps to.</summary>
    private const float Lane = 4f;

    /// <summary>
    /// In the car's own space: 0.95 to the left is half the 1.9 width of the car's box collider, so
    /// crashes and scrapes start right on the side of the body.
    /// </summary>
    private static readonly Vector3 Flank = new(-0.95f, 0.5f, 0.6f);

    /// <summary>
    /// The seconds say how long an effect runs before its picture, so for a row with Once they
    /// choose the moment within the burst: the crash is shot about 0.2 s after it is caused.
    /// </summary>
    private static readonly Demonstration[] Demonstrations =
    [
        new("effect-combined", 0.8f, car => Combine(car), Night: true),
        new("effect-drift", 0.8f, car => car.Effects.TyreSmoke(FloorType.Road, 1f, TyreSmoke.drift)),
        new("effect-sand", 0.8f, car => Sand(car)),
        new("effect-boost", 0.6f, car => Boost(car)),
        new("effect-drag", 0.6f, car => car.Effects.Drag(car.Node, TestCar.ModelId)),
        new("effect-ramp", 0.6f, car => car.Effects.AirBorne(car.Node, TestCar.ModelId, true, 1f)),
        new("effect-scrape", 0.6f, car => Scrape(car)),
        new(
            "effect-crash",
            0.2f,
            car => car.Effects.ObstacleCrash(car.Node, car.Node.PointToWorld(Flank), car.Node.Rotation, 10f),
            Once: true
        ),
        new("effect-landing", 0.25f, car => car.Effects.Landing(car.Node, car.Node.Position, 1f, FloorType.Road)),
        new("effect-charge", 0.4f, car => car.Effects.Recharge(car.Node, TestCar.ModelId)),
        new("effect-coins", 0.4f, car => car.Effects.UTPickup(car.Node)),
        new("effect-code", 0.4f, car => car.Effects.CodePickup(car.Node)),
        new("effect-repair", 0.4f, car => car.Effects.RepairPickup(car.Node)),
        new("effect-teleport", 0.6f, car => Ahead(car, "TeleportOut", 22f), Once: true),
        new(
            "effect-poppers",
            1f,
            car =>
                Ahead(car, "CelebrationPoppersCity", 48f).AllInTree<ParticleSystem>().ForEach(popper => popper.Play()),
            Once: true
        ),
        new(
            "effect-upgrade",
            1f,
            car => car.Node.Add(new UpgradesVfx()).UpgradeCar(car.Node, null),
            Once: true,
            Night: true
        ),
        new(
            "effect-tune",
            2f,
            car => car.Node.Add(new UpgradesVfx()).TuneVfx(0, 1, 1, 0, new Material(), car.Node, null),
            Once: true,
            Night: true,
            From: new(-3.2f, 1.9f, 4.6f)
        ),
        new("effect-win", 0.7f, Win, Once: true, Night: true),
    ];

    public override IEnumerable<string> Pictures => Demonstrations.Select(each => each.Picture);

    protected override void Visit(TestSet set)
    {
        // Filtering comes before the track and city are fetched, so a run that wants none of these
        // pictures skips that work.
        var wanted = Demonstrations.Where(each => set.Wants(each.Picture)).ToList();
        if (wanted.Count == 0)
            return;

        // The first city track's long avenue, straight past towers and shops, so that each effect is seen where a
        // player meets it.
        var track = RaceTracks.Get("CITY", 0);
        var city = MapsContent.Unbaked(track);
        var start = track.Line.At(StartDistance, Lane);
        foreach (var shown in wanted)
        {
            // A scene for each effect keeps the smoke and debris of one out of the next one's
            // picture.
            set.Enter(RaceScene.Bare(city, track, shown.Night));
            var car = TestCar.Spawn(start.Position + Vector3.Up * 0.1f);
            car.Node.Rotation = start.Rotation;
            // Speed is given directly, without motor torque. At 25 m/s the car covers about 27 m
            // in the 0.3 s of settling and a 0.8 s effect.
            car.Node.Get<RigidBody>().Velocity = start.Forward * Speed;
            set.Play(0.3f);
            for (var seconds = 0f; seconds < shown.Seconds; seconds += Clock.TickSeconds)
            {
                // The exact comparison holds on the first pass only, since seconds starts at 0 and
                // then grows by a tick each time. The cause comes before the tick, so an effect
                // that needs renewing is still live at the shot.
                if (seconds == 0f || !shown.Once)
                    shown.Cause(car);
                set.Play();
            }

            // Without a view of its own, a row is seen from behind, above and slightly left; the
            // tuning row has a positive Z and so looks back from ahead of the car.
            var camera = set.Look(
                car.Node.PointToWorld(shown.From ?? new(-1.4f, 1.8f, -5.6f)),
                car.Node.PointToWorld(Vector3.Up * 1.1f)
            );
            // Riding on the car keeps it framed if any more ticks pass before the picture is
            // taken.
            camera.Node.SetParent(car.Node, keepWorldPose: true);
            set.Shoot(shown.Picture);
        }
    }

    private static void Combine(TestCar car)
    {
        Boost(car);
        Scrape(car);
        car.Effects.TyreSmoke(FloorType.Road, 0.6f, TyreSmoke.drift);
    }

    private static void Sand(TestCar car)
    {
        car.Effects.SandSmoke(FloorType.Sand, true);
        car.Effects.DustParticles(FloorType.Sand, car.Node, 1f, true);
    }

    private static void Boost(TestCar car) => car.Effects.Boost(car.Node, TestCar.ModelId, 1f, true);

    private static void Scrape(TestCar car) =>
        car.Effects.CrashInContact(car.Node, car.Node.PointToWorld(Flank), car.Node.Rotation, 8, true);

    /// <summary>
    /// The effect stays where it was spawned while the car drives towards it: one placed 22 m ahead
    /// is about 7 m away after 0.6 s at 25 m/s.
    /// </summary>
    private static Node Ahead(TestCar car, string effect, float metres) =>
        GameVfx.Spawn(effect, car.Node.PointToWorld(new(0f, 1.1f, metres)), Quaternion.Identity);

    /// <summary>
    /// Switches on and plays just those children that spawn inactive; the ones already active are
    /// left as they are.
    /// </summary>
    private static void Win(TestCar car)
    {
        foreach (var particles in GameVfx.Spawn("SpinVictory", car.Node).Children.Where(child => !child.Active))
        {
            particles.Active = true;
            particles.Particles.Play();
        }
    }

    /// <param name="Cause">Called on every tick, as the game does, unless it is to happen once.</param>
    private sealed record Demonstration(
        string Picture,
        float Seconds,
        Action<TestCar> Cause,
        bool Once = false,
        bool Night = false,
        Vector3? From = null
    );
}
