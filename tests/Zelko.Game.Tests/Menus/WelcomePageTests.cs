/*
 * Builds a four-page welcome screen by hand and measures how far a page has moved shortly after
 * each kind of turn, which tells one easing curve from another. A button turn must follow the
 * screen's linear ease, a swipe the tween's own.
 */
using Zelko.Assets.Catalog;
using Zelko.Assets.Screens;
using Zelko.Game.Menus;
using Zelko.Harness;

namespace Zelko.Game.Tests.Menus;

public sealed class WelcomePageTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Launch(LaunchOptions.Bare with { Book = new ContentBook() });

    public void Dispose() => play.Dispose();

    [Fact]
    public void TheButtonTurnsAPageWithTheChosenEaseAndASwipeWithTheTweensOwn()
    {
        Widget[] pages =
        [
            .. Enumerable.Range(0, 4).Select(index => Kit.Box(Theme.Night).Named($"Page {index}").Stretched()),
        ];
        CustomToggle[] dots = [.. pages.Select(_ => new Widget("Dot").With(new Toggle()).Add(new CustomToggle()))];
        var card = Kit.Box(Theme.Night).Sized(1600f, 840f).Holding(pages).Holding(dots.Select(dot => dot.Widget));
        var welcome = new WelcomeScreen
        {
            _WelcomeScreenBG_Rect = card,
            _WelcomeImg_Rect = pages,
            _WelcomeToogle_Rect = dots,
            Branding = new Node("Logo"),
            nextBtn_Text = Kit.Text(Theme.Body, "NEXT"),
            nextBtnPanel_Rect = Kit.Box(Theme.Gold),
            easeType = Ease.Linear,
        };
        Stage.Spawn(PopupLayout.Build());
        Stage.Spawn(new Canvas("Canvas", 0, card.With(welcome)));
        play.Wait(1f);

        welcome.WelcomeToZelkOOnClickNextBtn();
        play.Wait(0.125f);
        // Both samples are taken 0.125 s into a turn: around -1000 here, but -1400 to -1800 for
        // the swipe, whose curve covers more ground early on.
        Assert.InRange(pages[0].X, -1100f, -900f);

        // Lets the first turn finish, so that the swipe starts from page 1 and ends at index 2.
        play.Wait(0.5f);
        play.Drag(Display.Size / 2f, Display.Size / 2f - new Vector2(200f, 0f));
        play.Wait(0.125f);
        Assert.Equal(2, welcome.index);
        Assert.InRange(pages[1].X, -1800f, -1400f);
    }
}
