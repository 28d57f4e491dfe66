/*
 * Builds the full loading screen, with logo, message and tip, and the small one, which is only a
 * scrim with lamps. Both get their row from Lamps and pass its bars to their controller, so the
 * controller can change the lit parts without touching the row.
 */
namespace Zelko.Assets.Screens;

/// <summary>The two loading overlays; both go last into a navigator's holder.</summary>
public static class LoadingLayout
{
    private const int BarCount = 8;

    public static Widget Full()
    {
        // The fitter is kept in a variable because LoadingScreen needs it as bg_AspectRatio,
        // besides its place as the rearmost child.
        var background = new AspectFitter(2f).Holding(Kit.Backdrop());
        var lamps = Lamps(BarCount, 56f, 16f, out var bars);
        var tip = Stack.Column(
            20f,
            Kit.Text(Theme.Action.In(Theme.Gold), "READY TO RACE").Untrusted().As(out var tipTitle),
            Kit.Text(Theme.Body.In(Theme.Muted), "Keep your car repaired and charged to get the most out of it.")
                .Wrapping()
                .As(out var tipText)
        );
        return Kit.Screen(
                "LoadingScreen",
                background,
                Logo.Build(720f).At(0f, 140f),
                lamps.At(0f, -24f),
                Kit.Text(Theme.Heading.Sized(32f), "Loading...").At(0f, -92f).Sized(1200f, 48f).As(out var message),
                tip.At(Anchor.Bottom, 0f, 96f).Sized(1120f, 0f)
            )
            .With(
                new LoadingScreen
                {
                    _screenName = ScreenName.LoadingScreen,
                    loadingBar_Image = bars,
                    tipsTitleTxt = tipTitle,
                    tipsDescTxt = tipText,
                    customLoadingTxt = message,
                    bg_AspectRatio = background,
                }
            );
    }

    public static Widget Mini() =>
        Kit.Screen("MiniLoadingScreen", Kit.Scrim().Set(scrim => scrim.Alpha = 0.5f), Lamps(4, 22f, 64f, out var bars))
            .With(
                new MiniLoadingController { _screenName = ScreenName.MiniLoadingScreen, miniLoadingBar_Image = bars }
            );

    /// <summary>
    /// Each lamp is a dim slab of fixed size with a bright bar stretched over it, so hiding a bar
    /// leaves the dim slab and the row keeps its width: 8 * 56 + 7 * 12 = 532 for the full screen.
    /// </summary>
    private static Stack Lamps(int count, float width, float height, out Image[] bars)
    {
        // Stored as an array before the row is built: a lazy Select would make new slabs at each
        // enumeration, and the bars handed out would not be those on screen.
        bars = [.. Enumerable.Range(0, count).Select(_ => Kit.Slab(Theme.BrightGold).Stretched())];
        return Stack.Row(12f, bars.Select(bar => Kit.Slab(Theme.Line).Sized(width, height).Holding(bar)));
    }
}
