/*
 * Starts the garage's repair, tune and upgrade effects and checks that each completes once, in its
 * expected time, and leaves paint and car as they were. Start maps a name to a call, and its
 * callback counts in a field the tests watch while ticking.
 */
namespace Zelko.Game.Tests.Presentation;

public sealed class GarageEffectTests : EffectTest
{
    private readonly Material paint = new() { EmissionEnabled = false };
    private readonly UpgradesVfx garage = new();
    private int completions;

    public GarageEffectTests() => Stage.Spawn(new Node("Garage effects").With(garage));

    [Theory]
    [InlineData("body", 2.5f, 2.5f)]
    [InlineData("tyres", 2f, 2f)]
    [InlineData("empty tune-up", 0f, 0f)]
    [InlineData("luck", 2f, 3f)]
    [InlineData("chip and body", 7.7f, 7.7f)]
    [InlineData("upgrade", 2.2f, 3.2f)]
    public void EachActionReportsOnceAndLeavesTheCarAsItWas(string action, float earliest, float latest)
    {
        Start(action);
        // The limit of 10 s ends the loop if no completion comes, and the range check then fails.
        while (completions == 0 && Clock.Time < 10f)
            Tick();
        Assert.InRange(Clock.Time, earliest - 0.1f, latest + 0.1f);

        // One more second would reveal a second completion or leftovers; only the car's own model
        // may remain as a child.
        Play(1f);
        Assert.Equal((1, Color.Black, false), (completions, paint.Emission, paint.EmissionEnabled));
        Assert.Single(Car.Children);
    }

    [Fact]
    public void ATuneUpThatFindsTheLuckEffectPlayingStillCompletes()
    {
        Start("luck");
        // Luck takes at least 2 s, so the second start finds the first still playing.
        Play(0.5f);
        Start("luck");
        Play(3f);
        Assert.Equal(2, completions);
    }

    private void Start(string action)
    {
        void Done() => completions++;
        Action start = action switch
        {
            "body" => () => garage.Repair(paint, Done),
            "tyres" => () => garage.RepairWithShaderChanged(paint, Done),
            "luck" => () => garage.TuneVfx(0, 1, 0, 0, paint, Car, Done),
            "chip and body" => () => garage.TuneVfx(1, 0, 1, 0, paint, Car, Done),
            "upgrade" => () => garage.UpgradeCar(Car, Done),
            _ => () => garage.TuneVfx(0, 0, 0, 0, paint, Car, Done),
        };
        start();
    }
}
