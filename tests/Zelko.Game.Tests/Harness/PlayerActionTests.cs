/*
 * Checks the harness's player actions on small canvases: a click needs an uncovered control,
 * filling a field replaces its text, and an exception thrown by a routine during a tick surfaces
 * as a PlaythroughException. Each test has its own bare playthrough, which Dispose ends.
 */
using Zelko.Assets.Catalog;
using Zelko.Harness;

namespace Zelko.Game.Tests.Harness;

/// <summary>Journeys prove nothing unless the harness fails where a player would.</summary>
public sealed class PlayerActionTests : IDisposable
{
    private static readonly TextStyle Style = new(32f, FontWeight.Bold, Color.White);

    private readonly Playthrough play = Playthrough.Launch(LaunchOptions.Bare with { Book = new ContentBook() });

    public void Dispose() => play.Dispose();

    [Fact]
    public void ACaptionIsClickedOnlyWhileNothingCoversItsControl()
    {
        var clicks = 0;
        var button = new Button();
        button.Clicked += () => clicks++;
        var cover = new Widget("Cover").Stretched().Blocking();
        var caption = new Label(Style, "RACE NOW").Stretched();
        Stage.Spawn(new Canvas("Menu", 0, new Widget("Race", caption).Sized(400, 80).With(button), cover));

        // With the cover active the click must give up after its one second instead of reaching
        // through.
        Assert.Throws<PlaythroughException>(() => play.Click("RACE NOW", seconds: 1f));
        cover.Active = false;
        // The different capitals show that captions match without regard to case, and the count of
        // 1 that the failed attempt never reached the button.
        play.Click("Race now");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void FillingAFieldReplacesItsText()
    {
        var text = new Label(Style).Stretched();
        var field = new TextInput { Text = text };
        Stage.Spawn(new Canvas("Form", 0, new Widget("Name", text).Sized(400, 80).With(field)));

        play.Fill("first");
        play.Fill("second");
        Assert.Equal("second", field.Value);
    }

    [Fact]
    public void ALoggedExceptionFailsTheTick()
    {
        // Falls due at 0.1 s, inside the one-second wait whose ticks run it.
        Routine.After(0.1f, () => throw new InvalidOperationException("Broken."));
        Assert.Contains("Broken.", Assert.Throws<PlaythroughException>(() => play.Wait(1f)).Message);
    }
}
