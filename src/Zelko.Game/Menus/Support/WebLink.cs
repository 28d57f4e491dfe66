namespace Zelko.Game.Menus;

/// <summary>A page that the server has named.</summary>
internal static class WebLink
{
    public static void Open(string? address)
    {
        if (!Browser.OpenPage(address))
            GameManager.instance.ShowToastMessage("The page could not be opened.");
    }
}
