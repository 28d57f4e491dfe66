/*
 * Supplies the popup that reports a lost connection. Register files Build under the content key
 * that ScreensManager gives for ReconnectionPopup, handing over the method and not a finished
 * tree.
 */
namespace Zelko.Assets.Screens;

/// <summary>The notice over a race whose connection has dropped. It leaves the road in sight, since the car drives on.</summary>
internal static class ReconnectionLayout
{
    public static void Register(ContentBook book) =>
        book.Template(ScreensManager.ContentKeyOf(ScreenName.ReconnectionPopup), Build);

    /// <summary>
    /// Passes one label to the popup object, the reconnecting line; the heading and the spinner
    /// stay out of its reach. The red strip is 152 wide, so the two texts, at 200 and 192, start
    /// clear of it.
    /// </summary>
    private static Widget Build() =>
        Kit.Screen(
                "ReconnectionPopup",
                Kit.Box(Theme.Scrim.WithAlpha(0.35f)).Stretched(),
                Kit.Slab(Theme.Panel.WithAlpha(0.96f))
                    .At(0f, 200f)
                    .Sized(880f, 168f)
                    .Set(slab => (slab.Border, slab.BorderColor) = (Theme.LineWidth, Theme.Red))
                    .Holding(
                        Kit.Slab(Theme.Red).At(Anchor.LeftEdge).Sized(152f, 0f).Holding(Kit.Symbol(Icon.Wifi, 64f)),
                        Kit.Text(Theme.Title.Sized(48f), "CONNECTION LOST").At(Anchor.TopLeft, 200f, -32f),
                        Kit.Text(Theme.Note, "Reconnecting to the race...")
                            .At(Anchor.BottomLeft, 192f, 32f)
                            .As(out var text),
                        Kit.Spinner(88f).At(Anchor.Right, -56f)
                    )
            )
            .With(
                new MultiplayerReconnectionPopup
                {
                    _screenName = ScreenName.ReconnectionPopup,
                    showAsPopup = true,
                    _reconnectionText = text,
                }
            );
}
