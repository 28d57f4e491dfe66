namespace Zelko.Game.Core;

/// <summary>The support mail: address, subject and body.</summary>
public sealed class ContactUsApi
{
    public string to = "";
    public string s = "";
    public string b = "";
}
