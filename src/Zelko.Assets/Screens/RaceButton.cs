namespace Zelko.Assets.Screens;

/// <summary>The big gold button in the bottom right corner. It lies in the same place on every screen that has one.</summary>
internal static class RaceButton
{
    /// <summary>Returns the corner, which rests at (0, 0) and is slid away to hide the button.</summary>
    public static Widget Build(string caption, out CustomButton button, Icon? icon = Icon.FlagCheckered)
    {
        var face = Kit.TextButton(ButtonLook.Primary, caption, button = new(), icon, Theme.Title.Sized(52f))
            .At(Anchor.BottomRight, -Theme.Margin, 40f)
            .Sized(384f, 112f);
        return new Widget("Race corner", face).At(Anchor.BottomRight).Sized(0f);
    }
}
