using System.Text.RegularExpressions;

namespace Zelko.Game.Core;

/// <summary>Starts a mail in the player's mail program. No value can add a recipient or a header.</summary>
public static partial class MailLink
{
    [GeneratedRegex(@"\A[A-Za-z0-9._+-]+@[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+\z")]
    private static partial Regex OneAddress { get; }

    public static void Open(string to, string subject, string body)
    {
        var query = $"subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        if (!OneAddress.IsMatch(to) || !Browser.Open($"mailto:{to}?{query}"))
            GameManager.instance.ShowToastMessage("The mail could not be opened.");
    }
}
