namespace Zelko.Game.Core;

/// <summary>A desktop has no share sheet, so a text to share goes to the clipboard.</summary>
public static class ShareSheet
{
    public static void Share(string text)
    {
        Clipboard.Text = text;
        GameManager.instance.ShowToastMessage("Copied to the clipboard.");
    }
}
