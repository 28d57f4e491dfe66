namespace Zelko.Game.Core;

/// <summary>Versions of the server's slowly changing texts; a stored text is used while its version is current.</summary>
public sealed class StaticApiDataVersion
{
    [JsonPropertyName("s")]
    public int settingsVersion;

    [JsonPropertyName("h")]
    public int helpVersion;

    [JsonPropertyName("c")]
    public int communityVersion;
}
