/*
 * Checks a racing car's effects through the calls GamePlayVFX gets in a race: collisions, tyre
 * smoke, boost and drag, glow and repairs. The constructor puts the components on the shared Car
 * and sets the static game status to Race before each test, as some tests change it. A test sets
 * inputs such as control.speed, makes the call, advances ticks and reads particle counts or play
 * states.
 */
namespace Zelko.Game.Tests.Presentation;

public sealed class CarEffectTests : EffectTest
{
    private readonly CarControlBase control = new();
    private readonly GamePlayVFX vfx = new();

    public CarEffectTests()
    {
        Car.With(control, new ParticlesController(), vfx);
        vfx.InitializeOpponentCar(control, new(Car, Car, Car, Car), carId: 1, trails: null);
        GameManager._gameStatus = GameStatus.Race;
    }

    /// <summary>
    /// The steps lie at 50 and 100. Below 50 there are only a few sparks. From 50 the parts fit
    /// speed / 5 without its fraction: 10 at 50, 19 at 99.9. At 100 they fall back to 10, while
    /// smoke rises to 30.
    /// </summary>
    [Theory]
    [InlineData(49.9f, 0, 0, 2, 4)]
    [InlineData(50f, 10, 11, 10, 10)]
    [InlineData(99.9f, 19, 21, 19, 19)]
    [InlineData(100f, 10, 30, 20, 20)]
    public void ACrashGrowsWithSpeed(float speed, int parts, int smoke, int fewestSparks, int mostSparks)
    {
        control.speed = speed;
        vfx.OnCollisionEnter(With(Tags.Walls));
        Tick();
        var crash = Effect("Crash");
        Assert.Equal((parts, smoke), (crash.Count, crash.Node.ChildParticles(0).Count));
        Assert.InRange(crash.Node.ChildParticles(1).Count, fewestSparks, mostSparks);
    }

    [Fact]
    public void ScrapingSparksOnlyAtSpeedAndEndsWithTheContact()
    {
        // The second 39 shows that sparks stop when the car slows during the contact; 250 leaves
        // them playing, so that the exit below has something to end.
        foreach (var (speed, sparking) in new[] { (39f, false), (40f, true), (39f, false), (250f, true) })
        {
            control.speed = speed;
            vfx.OnCollisionStay(With(Tags.Walls));
            Assert.Equal(sparking, Effect("Scrape").IsPlaying);
        }

        vfx.OnCollisionExit(With(Tags.Walls));
        Assert.False(Effect("Scrape").IsPlaying);
    }

    /// <summary>
    /// A flight of 0.29 s is too short to show smoke, and one of 0.5 s shows it in a race but not
    /// in recovery.
    /// </summary>
    [Theory]
    [InlineData(0.29f, GameStatus.Race, false)]
    [InlineData(0.5f, GameStatus.Recovery, false)]
    [InlineData(0.5f, GameStatus.Race, true)]
    public void ALandingIsSizedByItsFlightAndShownOnce(float flightSeconds, GameStatus status, bool shown)
    {
        (control.prevAirBorneTime, GameManager._gameStatus) = (flightSeconds, status);
        vfx.OnCollisionEnter(With(Tags.Road));
        Tick();
        Assert.Equal(
            shown,
            Car.AllInTree<ParticleSystem>().Exists(each => each.Node.Name == "Smoke" && each.Count is >= 15 and <= 20)
        );

        // Two seconds let the first smoke die. The test does not set the flight time again, so the
        // first landing must have used it up.
        Play(2f);
        vfx.OnCollisionEnter(With(Tags.Road));
        Tick();
        Assert.All(Car.AllInTree<ParticleSystem>(), each => Assert.Equal(0, each.Count));
    }

    [Fact]
    public void DriftSmokeTakesTheFloorsColourWithoutAllocatingAndVanishesAtZero()
    {
        var smoke = Effect("Drift smoke");
        Drift(2f);
        Assert.InRange(smoke.StartColor.B, 0.42f, 0.44f);
        Assert.True(smoke.Count > 0);

        // The first drift has already paid for what is made once. The limit of 4000 bytes over 120
        // ticks is about 33 a tick.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Drift(2f);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4000);

        // Zero strength on the ramp leaves the living smoke alone, while on the road it clears it
        // at once, without a tick.
        vfx.TyreSmoke(FloorType.Ramp, 0f, TyreSmoke.drift);
        Assert.True(smoke.Count > 0);
        vfx.TyreSmoke(FloorType.Road, 0f, TyreSmoke.drift);
        Assert.Equal(0, smoke.Count);

        GameManager._gameStatus = GameStatus.RaceCountDown;
        Drift(1f);
        Assert.Equal(0, smoke.Count);

        void Drift(float seconds)
        {
            for (var tick = 0; tick < seconds * 60f; tick++)
            {
                vfx.TyreSmoke(FloorType.Sand, 1f, TyreSmoke.drift);
                Tick();
            }
        }
    }

    [Fact]
    public void BoostAndDragEndEachOtherAndADragEndsByItself()
    {
        vfx.BoosterVfx(100f, 100f, true);
        vfx.DraggerVfx();
        var (boost, drag) = (Effect("Booster"), vfx.carParticleParent.Child("Dragger").ChildParticles(0));
        Assert.Equal((false, true), (boost.IsPlaying, drag.IsPlaying));

        // Starting the boost again must end the drag that is still playing.
        vfx.BoosterVfx(100f, 100f, true);
        Assert.Equal((true, false), (boost.IsPlaying, drag.IsPlaying));

        vfx.DraggerVfx();
        // No call ends the drag here, so it must run out within the two seconds.
        Play(2f);
        Assert.False(drag.IsPlaying);
    }

    [Fact]
    public void DriftingBlinksTheUnderGlowAndSpeedsUpTheLedsUntilItEnds()
    {
        var (strips, offseter) = (new Material(), new LEDStripsOffseter());
        var glow = Car.Add(new GroundProjector(new Material()));
        vfx.UnderGlowEffects(glow, 1, underGlowId: 2);
        vfx.LedEffects(Car, 2, strips, offseter);
        vfx.LedEffects(Car, 1, strips, offseter);
        Play(0.3f);
        // At 0.3 s the blink is in a dark phase, which shows that it runs. The offset stays at 2
        // after the call with 1; the call with 0 brings it to 0.8 and the glow back on.
        Assert.Equal((false, 2f, Vector2.One), (glow.Enabled, offseter.offsetValue, strips.TextureScale));

        vfx.UnderGlowEffects(glow, 0, underGlowId: 2);
        vfx.LedEffects(Car, 0, strips, offseter);
        Play(0.2f);
        Assert.Equal((true, 0.8f), (glow.Enabled, offseter.offsetValue));
    }

    [Fact]
    public void ARepairFlashesTheBodyGreenAndFadesBack()
    {
        var body = new Material { EmissionEnabled = false };
        vfx.RepairVfx(body);
        Assert.True(vfx.carParticleParent.Child("Repair").ChildParticles(0).IsPlaying);

        Play(0.8f);
        Assert.True(body.EmissionEnabled);
        // The peak is twice 250/255, about 1.96. Red must stay below half of the green, so a white
        // flash would fail.
        Assert.Equal(2f * 0xFA / 255f, body.Emission.G, 0.02f);
        Assert.True(body.Emission.G > 2f * body.Emission.R);

        Play(0.7f);
        Assert.Equal(0f, body.Emission.G, 0.01f);
    }

    [Fact]
    public void AKeyTrailFliesToItsBoxAndEnds()
    {
        var trail = GameVfx.Spawn("KeyTrail", new(0f, 1f, -80f), Quaternion.Identity, Car);
        Play(0.5f);
        // Half a second after starting at Z -80 the trail must be under way; a second later it
        // must have removed itself.
        Assert.InRange(trail.Position.Z, -60f, -20f);
        Play(1f);
        Assert.True(trail.IsGone);
    }

    /// <summary>
    /// Relative velocity and impulse are zero, so the size of a crash can come only from
    /// control.speed, and the tag tells what was hit.
    /// </summary>
    private static Collision With(string tag)
    {
        var other = new Node(tag) { Tag = tag }.Add(new SphereCollider(1f));
        return new()
        {
            Own = other,
            Other = other,
            Contacts = new ContactPoint[1],
            RelativeVelocity = default,
            Impulse = 0f,
        };
    }
}
