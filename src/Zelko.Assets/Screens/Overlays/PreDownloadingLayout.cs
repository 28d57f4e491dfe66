/*
 * Builds the download screen in two layers: an outer one that blocks clicks and an inner one with
 * the logo, meter and tip. Both start inactive, and PreDownloadingScreen receives the inner one as
 * downloadProgressGO, so the outer can be active alone.
 */
namespace Zelko.Assets.Screens;

/// <summary>The download screen. Until a download really starts it shows nothing, and only holds off clicks.</summary>
public static class PreDownloadingLayout
{
    private const float Width = 1120f;

    public static Widget Build()
    {
        var background = new AspectFitter(2f).Holding(Kit.Backdrop());
        // Goes to the controller as tipsTitleTxt although it stands under the meter; the TIP
        // header is fixed, and its text is not handed on.
        var status = Kit.Text(Theme.Figure.Sized(32f), "Downloading Assets");
        var tip = Kit.Text(Theme.Body.In(Theme.Muted)).Wrapping();
        var progress = Kit.Screen(
            "Progress",
            background,
            Logo.Build(720f).At(0f, 140f),
            Kit.Meter(out var slider).At(0f, -32f).Sized(Width, 20f),
            status.At(0f, -100f).Sized(Width, 48f),
            Stack
                .Column(20f, Kit.Header("TIP", out _, Theme.Action.In(Theme.Gold)), tip.Sized(Width, 80f))
                .At(Anchor.Bottom, 0f, 96f)
        );
        return Kit.Screen("PreDownloadingScreen", progress.Inactive())
            .Blocking()
            .Inactive()
            .With(
                new PreDownloadingScreen
                {
                    downloadProgressGO = progress,
                    downloadingPBar = slider,
                    tipsTitleTxt = status,
                    tipsDescTxt = tip,
                    bg_AspectRatio = background,
                }
            );
    }
}
