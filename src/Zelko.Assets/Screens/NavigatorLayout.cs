namespace Zelko.Assets.Screens;

/// <summary>A scene's navigator, on a canvas with the screens that are placed in that scene and both loading overlays.</summary>
internal static class NavigatorLayout
{
    public static Canvas Build(params IEnumerable<Node> screens)
    {
        var holder = Kit.Screen("Screens", [.. screens, LoadingLayout.Full(), LoadingLayout.Mini()]).Inactive();
        return new Canvas("ScreensManager", 0, holder).With(new ScreensManager { screensHolder = holder });
    }
}
