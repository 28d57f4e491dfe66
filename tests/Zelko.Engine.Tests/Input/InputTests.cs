/*
 * Feeds simulated key, pointer and pad input into the engine and checks what actions, held keys
 * and the mouse report for it. Each test puts changes on Player, lets Tick carry them into the
 * engine, and only then compares. The constructor hooks the three events of both actions in the
 * map to the list heard, so the first test can check their exact order as well as their values.
 * The other tests read state after each tick and leave that map disabled.
 */
using Finger = Zelko.Engine.Input.Touch;

namespace Zelko.Engine.Tests.Input;

public sealed class InputTests : EngineTest
{
    private readonly List<string> heard = [];
    private readonly InputAction steer = new("Steer", Binding.Pair(Key.A, Key.D), Binding.Pad(PadAxis.LeftX));
    private readonly InputAction horn = new("Horn", Key.H, Key.PadLeftShoulder);
    private readonly ActionMap map;

    public InputTests()
    {
        map = new ActionMap("Drive", steer, horn);
        foreach (var action in map.Actions)
        {
            action.Started += each => heard.Add($"{each.Name} starts");
            action.Performed += each => heard.Add($"{each.Name} {each.Value:0.##}");
            action.Canceled += each => heard.Add($"{each.Name} rests");
        }
    }

    private static InputQueue Player => InputQueue.Current;

    [Fact]
    public void AnEnabledMapSeesATapShorterThanATickAndTheStrongestBindingOutsideTheDeadZoneWins()
    {
        // The map is still off here, so this tap must leave nothing behind that could fire once
        // the map is enabled.
        Player.Tap(Key.H);
        Tick(2);
        Assert.Empty(heard);

        map.Enable();
        Player.Tap(Key.PadLeftShoulder);
        Tick(2);
        // A deflection of 0.1 lies within the dead zone and raises no event. At -0.575 the action
        // reports -0.5, so the value is rescaled beyond the zone: a zone of 0.15 would give (0.575
        // - 0.15) / 0.85 = 0.5.
        Player.MoveAxis(PadAxis.LeftX, 0.1f);
        Tick();
        Player.MoveAxis(PadAxis.LeftX, -0.575f);
        Tick();
        // The key's 1 outweighs the stick's 0.5. On release the stick, which has not moved, takes
        // over again, with no rest or start between because the action stays active throughout.
        Player.Press(Key.D);
        Tick();
        Player.Release(Key.D);
        Tick();
        Assert.Equal(
            ["Horn starts", "Horn 1", "Horn rests", "Steer starts", "Steer -0.5", "Steer 1", "Steer -0.5"],
            heard
        );

        heard.Clear();
        map.Disable();
        // No tick comes between, so disabling must cancel the action at once, although the stick
        // is still held over.
        Assert.Equal(["Steer rests"], heard);
        Assert.Equal(0f, steer.Value);
    }

    [Fact]
    public void AButtonHeldAsItsMapComesOnWaitsToBePressedAgainWhileAnAxisActsAtOnce()
    {
        var button = new InputAction("Brake", Key.Space, Key.Shift) { InitialStateCheck = false };
        var axis = new InputAction("Steer", Binding.Pair(Key.A, Key.D));
        var held = new ActionMap("Held", button, axis);
        Player.Press(Key.Space);
        Player.Press(Key.D);
        Tick();
        held.Enable();
        Tick(2);
        Assert.Equal((0f, 1f), (button.Value, axis.Value));

        // A second key of the same action works while Space is still ignored. Letting Shift go
        // returns the value to 0, which shows that the held Space has not quietly begun to count.
        Player.Press(Key.Shift);
        Tick();
        Assert.Equal(1f, button.Value);
        Player.Release(Key.Shift);
        Tick();
        Assert.Equal(0f, button.Value);

        Player.Release(Key.Space);
        Tick();
        Player.Press(Key.Space);
        Tick();
        Assert.Equal(1f, button.Value);
    }

    [Fact]
    public void AKeyHeldByTheKeyboardThePadAndTheScreenStaysDownUntilEachHasLetGo()
    {
        List<bool> seen = [];
        void Look()
        {
            Tick();
            seen.Add(Keys.IsHeld(Key.W));
        }

        Player.Press(Key.W);
        Player.HoldFromPad(Key.W, true);
        Player.HoldOnScreen(Key.W, true);
        Look();
        Player.Release(Key.W);
        Look();
        Player.HoldOnScreen(Key.W, false);
        Look();
        // The keyboard takes the key again before the pad lets go in the same tick, so the key
        // passes from one holder to another without a gap.
        Player.Press(Key.W);
        Player.HoldFromPad(Key.W, false);
        Look();
        Player.Release(Key.W);
        Look();

        Assert.Equal([true, true, true, true, false], seen);
    }

    [Fact]
    public void TheMouseActsAsOneFingerAndAQuickClickStillBeginsAndEnds()
    {
        List<Finger?> seen = [];
        void Look()
        {
            Tick();
            seen.Add(Mouse.Touch);
        }

        Player.MovePointer(new(100f, 100f));
        Look();
        Player.Press(Key.MouseLeft);
        Look();
        Look();
        Player.MovePointer(new(130f, 90f));
        Look();
        Player.Release(Key.MouseLeft);
        Look();
        // Press and release fall within one tick, yet Began and Ended must be seen on two
        // successive ticks.
        Player.Tap(Key.MouseLeft);
        Look();
        Look();

        Assert.Equal(
            [
                null,
                new(TouchPhase.Began, new(100f, 100f), Vector2.Zero),
                new(TouchPhase.Stationary, new(100f, 100f), Vector2.Zero),
                new(TouchPhase.Moved, new(130f, 90f), new(30f, -10f)),
                new(TouchPhase.Ended, new(130f, 90f), Vector2.Zero),
                new(TouchPhase.Began, new(130f, 90f), Vector2.Zero),
                new(TouchPhase.Ended, new(130f, 90f), Vector2.Zero),
            ],
            seen
        );
    }
}
