namespace Zelko.Server.Inbox;

/// <summary>A message as it is written, with the button that it carries.</summary>
/// <param name="Action">The client's action code; see the constants.</param>
/// <param name="Value">What the action works on: a screen code, a text, a campaign or a path on this server.</param>
internal sealed record Letter(
    string Title,
    string Subtitle,
    string Body,
    string Action = Letter.NoAction,
    string Button = "",
    string Value = "",
    int Coins = 0
)
{
    public const string NoAction = "None";
    public const string Claim = "C";
    public const string Navigate = "GN";
    public const string Share = "SH";
    public const string Subscribe = "NTY";
    public const string WriteToSupport = "E";
    public const string OpenPage = "W";
}
