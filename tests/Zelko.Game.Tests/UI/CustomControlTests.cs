/*
 * Checks single menu controls on a bare canvas: the cool-down that several of them share, the
 * animations for hovering and pressing, the progress button, and the clickable shape of a slanted
 * button. Clicks go in as pointer input and find their control by its place on the screen, so
 * frames have to run between an input and the check of its effect.
 */
using Zelko.Assets.Catalog;
using Zelko.Assets.Screens;
using Zelko.Harness;

namespace Zelko.Game.Tests.UI;

public sealed class CustomControlTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Launch(LaunchOptions.Bare with { Book = new ContentBook() });

    [Fact]
    public void ASharedCoolDownStopsADoubleClickAndThenRestoresEachControlsOwnState()
    {
        var row = Stack.Row(
            8f,
            Kit.Primary("GO", out var go),
            Kit.Choice("OFF", null, out var off),
            Kit.Secondary("GONE", out var gone)
        );
        Stage.Spawn(new Canvas("Canvas", 0, row));
        var (timer, clicks) = (new CoolDownTimer { GlobalContext = go }, 0);
        // Handing over the same timer twice must not subscribe a control twice. Of the three
        // controls the destroyed one drops out, so 2 handlers are left at the end.
        for (var i = 0; i < 2; i++)
            row.Broadcast<CustomUISelectable>(control => control.SetGlobalCoolDown(timer));
        go.onClick += () => clicks++;
        off.SetInteractable(false);
        gone.Node.Destroy();

        play.Click(go);
        // This second press falls within the cool-down and must not count.
        play.Press(Key.MouseLeft);
        Assert.Equal((1, false), (clicks, go.button.Interactable));
        play.Wait(0.6f);
        // The end of the cool-down does not simply enable everything: the control that was
        // switched off before stays off.
        Assert.Equal((true, false), (go.button.Interactable, off.toggle.Interactable));
        Assert.Equal(2, timer.OnCompleteGlobalAction?.GetInvocationList().Length);
        Assert.Equal(Vector3.One, go.rectTransMain.LocalScale);
    }

    [Fact]
    public void AButtonLightsUnderThePointerShrinksWhileHeldAndSpringsBackWithAPunch()
    {
        var widget = Kit.Primary("GO", out var go);
        Stage.Spawn(new Canvas("Canvas", 0, widget));
        var clicks = 0;
        go.onClick += () => clicks++;
        play.Wait(0.1f);
        var input = InputQueue.Current;

        input.MovePointer(Canvas.WorldToPixel(widget.WorldCenter));
        play.Wait(0.1f);
        Assert.True(go.hoverObj!.Active);

        input.Press(Key.MouseLeft);
        play.Wait(0.3f);
        Assert.InRange(go.rectTransMain.LocalScale.X, 0.85f, 0.95f);

        input.Release(Key.MouseLeft);
        play.Wait(0.05f);
        Assert.Equal(1, clicks);
        // Shortly after the release the punch is still swinging; once it is over, the scale must
        // be exactly one again, with no remainder that could add up over many clicks.
        Assert.NotEqual(Vector3.One, go.rectTransMain.LocalScale);
        play.Wait(0.6f);
        Assert.Equal(Vector3.One, go.rectTransMain.LocalScale);
    }

    [Fact]
    public void AProgressButtonIgnoresItsOwnerUntilTheBarEnds()
    {
        Stage.Spawn(new Canvas("Canvas", 0, Kit.ProgressButton("REPAIR", out var repair)));
        repair.ToggleFillAnim(true, "Repairing");
        // The request has no effect while the bar runs, so isInteractable stays false until the
        // bar is ended, which also brings back the old caption.
        repair.SetInteractable(true);
        Assert.Equal(("Repairing", false, true), (repair.Caption.Value, repair.isInteractable, repair.animObj.Active));
        repair.ToggleFillAnim(false);
        Assert.Equal(("REPAIR", true, false), (repair.Caption.Value, repair.isInteractable, repair.animObj.Active));
    }

    [Fact]
    public void ASlantedButtonIgnoresClicksInItsTransparentCorners()
    {
        var button = Kit.Primary("GO", out var go).At(0f, 0f).Sized(320f, 80f);
        Stage.Spawn(new Canvas("Canvas", 0, button));
        var clicks = 0;
        go.onClick += () => clicks++;
        play.Wait(0.1f);

        // Turns fractions of the button's rectangle into a screen pixel. The slant leaves two
        // opposite corners empty, near (0, 1) and (1, 0), while the corner near (0, 0) belongs to
        // the button.
        Vector2 At(float x, float y) => Canvas.WorldToPixel(button.PointToWorld(new(button.Rect.At(new(x, y)), 0f)));
        play.ClickAt(At(0.01f, 0.97f));
        play.ClickAt(At(0.99f, 0.03f));
        Assert.Equal(0, clicks);

        play.ClickAt(At(0.5f, 0.5f));
        play.Wait(0.6f);
        play.ClickAt(At(0.01f, 0.03f));
        Assert.Equal(2, clicks);
    }

    public void Dispose() => play.Dispose();
}
