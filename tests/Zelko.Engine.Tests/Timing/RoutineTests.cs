/*
 * Checks when routines resume, end and stop, on a clock that the tests move by hand. Routines run
 * on the owner, which the constructor spawns before a test begins, or on none, and leave their
 * results in captured locals that are compared after Tick or Play. One test checks the clocks
 * alone, after a stall.
 */
using Zelko.Engine.Tests.Scenes;

namespace Zelko.Engine.Tests.Timing;

public sealed class RoutineTests : EngineTest
{
    private readonly Probe owner = new("owner", []);

    public RoutineTests() => Stage.Spawn(new Node("owner").With(owner));

    [Fact]
    public void OnlyGameTimeStandsStillInAPause()
    {
        List<string> ended = [];
        Clock.Scale = 0f;
        owner.After(1f, () => ended.Add("game"));
        owner.Run(async wait =>
        {
            await wait.UnscaledSeconds(1f);
            ended.Add("unscaled");
        });
        owner.Run(async wait =>
        {
            await wait.RealSeconds(1f);
            ended.Add("real");
        });

        // Sixty ticks make a second: both waits are still open after 59 and end on the 60th, in
        // the order they were started. The game timer gets no time at a scale of 0.
        Tick(59);
        Assert.Empty(ended);
        Tick();
        Assert.Equal(["unscaled", "real"], ended);
    }

    [Theory]
    [InlineData("deactivate", false, true)]
    [InlineData("destroy", false, false)]
    [InlineData("disable", true, true)]
    public void RoutinesDieWithTheirOwner(string fate, bool plainEnds, bool lastingEnds)
    {
        var ended = (Plain: false, Lasting: false);
        owner.Run(wait => Nested(wait, () => ended.Plain = true));
        owner.RunWhileAlive(wait => Nested(wait, () => ended.Lasting = true));

        owner.Node.Active = fate != "deactivate";
        owner.Enabled = fate != "disable";
        if (fate == "destroy")
            owner.Node.Destroy();
        Play(1f);

        Assert.Equal((plainEnds, lastingEnds), ended);

        // Two waits of 0.2 seconds end well within the second played, and stopping has to reach a
        // wait that lies two calls deep.
        static async Task Nested(Wait wait, Action done)
        {
            await Inner(wait);
            await Inner(wait);
            done();
        }

        static async Task Inner(Wait wait) => await wait.Seconds(0.2f);
    }

    [Fact]
    public void ARoutineCanStopItselfAndItsFailureIsLogged()
    {
        var turns = 0;
        owner.Run(async wait =>
        {
            while (true)
            {
                // The third turn still goes on to its await, but is not resumed from there, so the
                // count stays at 3.
                if (++turns == 3)
                    owner.StopRoutines();
                await wait.NextFrame();
            }
        });
        Routine.After(0.1f, () => throw new InvalidOperationException("late"));

        Play(0.5f);

        Assert.Equal(3, turns);
        Assert.Equal("late", Assert.Single(Logged).Exception?.Message);
        Logged.Clear();
    }

    [Fact]
    public void AStallSlipsGameTimeButNotRealTime()
    {
        Time.Advance(TimeSpan.FromSeconds(2));
        Runtime.CatchUp();

        // Two seconds would be 120 ticks, but catching up stops at 6.
        Assert.Equal(6, Clock.TickCount);
        Assert.Equal(2f, Clock.RealTime);
    }
}
