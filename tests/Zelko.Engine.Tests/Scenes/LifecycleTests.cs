/*
 * Checks when components are created, enabled, started, ticked and destroyed as scenes and nodes
 * come and go, and how singletons, draw blending and pools fit in with that. Probes write their
 * calls to the shared list, and AssertCalls compares the list with an expected line and empties
 * it. Stage.Load waits for the next Tick, while Stage.Enter and Stage.Spawn create components at
 * once. Starting and the final destruction happen within a tick, so tests call Tick before looking
 * for them.
 */
namespace Zelko.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void AScenesComponentsAreAllCreatedBeforeItIsAnnouncedAndStarted()
    {
        Stage.SceneLoaded += (_, _) => calls.Add("loaded");
        Stage.Load(() => new Scene("One", Probed("a"), Probed("b")), LoadMode.Single);
        Assert.Empty(calls);

        Tick();

        // Create and enable run together for one component before the next is reached. Start, tick
        // and late each pass over all components before the next stage begins.
        AssertCalls("a.create a.enable b.create b.enable loaded a.start b.start a.tick b.tick a.late b.late");
    }

    [Fact]
    public void AComponentThatPutsItselfAwayStartsOnlyWhenItIsShown()
    {
        // The probe switches its node off while being created, so no enable follows and the child
        // below it is not created either.
        var screen = new Node("screen", Probed("child")).With(
            new Probe("screen", calls) { Created = self => self.Node.Active = false }
        );
        var holder = Stage.Spawn(new Node("holder", screen).Inactive());
        Assert.Empty(calls);

        holder.Active = true;
        Tick();
        AssertCalls("screen.create");

        screen.Active = true;
        // No tick is run here. Showing the node enables the probe without creating it a second
        // time, and then brings the child to life.
        AssertCalls("screen.enable child.create child.enable");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheTickAndTakesTheChildren()
    {
        var child = Probed("child");
        var parent = Stage.Spawn(new Node("parent", child));
        parent.Destroy();
        parent.Destroy();
        Assert.True(child.Exists());
        // Spawning already logged the child's create and enable, which are dropped here so that
        // the line below holds just what the ticks add.
        calls.Clear();

        Tick(2);

        // The child still gets one whole tick before it goes. The second tick adds nothing, and
        // destroying the parent twice still gives one destroy.
        AssertCalls("child.start child.tick child.late child.disable child.destroy");
        Assert.Null(child.OrNull());
        Assert.Empty(Stage.Active.Roots);
    }

    [Fact]
    public void AKeptSingletonOutlivesItsSceneAndItsCopyNeverStarts()
    {
        Scene With(string name) =>
            new(name, new Node(name).With(new Probe(name, calls) { Created = self => Singleton<Probe>.Keep(self) }));
        Stage.Enter(With("first"), LoadMode.Single);
        var first = Singleton<Probe>.Required;

        Stage.Enter(With("second"), LoadMode.Single);
        Tick();

        Assert.Same(first, Singleton<Probe>.Current);
        // The copy is created and destroyed but has no enable or start, while the first probe
        // lives on through a load that replaces its scene.
        Assert.Equal(["second.create", "second.destroy"], calls.Where(call => call.StartsWith("second")));
    }

    [Fact]
    public void UnloadingASceneSparesWhatWasMovedOutOfIt()
    {
        var (rig, set) = (new Node("rig"), new Node("set"));
        var (menu, garage) = (new Scene("Menu"), new Scene("Garage", rig, set));
        Stage.Enter(menu, LoadMode.Single);
        Stage.Enter(garage, LoadMode.Additive);
        Stage.Active = garage;

        // The move has to come before the unload, which takes whatever still belongs to the
        // garage. With the garage gone, the menu becomes the active scene.
        Stage.Move(rig, menu);
        Stage.Unload(garage);
        Tick();

        Assert.True(rig.IsActive);
        Assert.True(set.IsGone);
        Assert.Same(menu, Stage.Active);
    }

    [Fact]
    public void AFailingComponentIsLoggedWithItsPathAndTheTickGoesOn()
    {
        // This probe writes to a list of its own, so the shared one shows that the component after
        // it was still ticked.
        var broken = new Node("broken").With(
            new Probe("broken", []) { Ticked = () => throw new InvalidOperationException() }
        );
        Stage.Spawn(new Node("root", broken, Probed("next")));

        Tick();

        Assert.Contains("next.tick", calls);
        Assert.Contains("root/broken", Assert.Single(Logged).Message);
        Logged.Clear();
    }

    [Fact]
    public void PicturesBlendTheLastTwoTicksUnlessTheMoveWasACut()
    {
        var wheel = new Node("wheel").Placed(1f, 0f, 0f);
        var car = Stage.Spawn(new Node("car", wheel));
        // One and a half ticks of time run one tick and leave half of another, so drawing stands
        // midway between two positions: 0 and 2 give 1.
        Time.Advance(TimeSpan.FromSeconds(1.5 / 60));
        Runtime.CatchUp();

        car.Position = new Vector3(0f, 0f, 2f);
        Assert.Equal(1f, wheel.DrawMatrix.Translation.Z, 0.01f);

        car.Position = new Vector3(0f, 0f, 4f);
        // Without this the wheel would be drawn partway to 4. The skip is made on the car and must
        // reach its child.
        car.SkipBlend();
        Assert.Equal(4f, wheel.DrawMatrix.Translation.Z, 0.01f);
    }

    [Fact]
    public void APoolHandsBackWhatWasReturnedOnceAndPassesOverTheDestroyed()
    {
        var made = 0;
        var pool = new Pool<Probe>(
            () => Stage.Spawn(new Node("item").With(new Probe($"item{++made}", calls))).Get<Probe>(),
            onTake: _ => calls.Add("take"),
            onReturn: _ => calls.Add("return")
        );
        pool.Prefill(2);
        var (first, second) = (pool.Take(), pool.Take());
        Assert.Equal((2, true), (made, first.Node.Active && second.Node.Active));

        pool.Return(first);
        // The second return of the same item must be ignored, or the pool could hand it to two
        // takers.
        pool.Return(first);
        Assert.False(first.Node.Active);
        Assert.Same(first, pool.Take());

        pool.Return(second);
        second.Node.Destroy();
        Tick();
        Assert.NotSame(second, pool.Take());
        // The two prefilled items count as returns, as do the first and second items once each,
        // which makes 4. The third item was made because the destroyed one was passed over.
        Assert.Equal((3, 4), (made, calls.Count(call => call == "return")));
    }

    private Node Probed(string name) => new Node(name).With(new Probe(name, calls));

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }
}
