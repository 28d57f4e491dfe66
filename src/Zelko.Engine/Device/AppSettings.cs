namespace Zelko.Engine.Device;

/// <summary>The values of the settings file in the data folder, provided at launch.</summary>
public sealed record AppSettings
{
    public static AppSettings Current => Runtime.Provided<AppSettings>();

    /// <summary>
    /// The configuration server, with no slash at the end. In the file it may be empty: the launcher then starts a
    /// server of its own and fills this in.
    /// </summary>
    public string Server { get; init; } = "";

    public string ApiKey { get; init; } = "ZelkoLocalApiKey";

    /// <summary>What the race server expects before and after the pot in a handshake.</summary>
    public string PotPrefix { get; init; } = "zk";
    public string PotSuffix { get; init; } = "rp";

    /// <summary>Where players can rate the game; empty when there is no such page.</summary>
    public string StoreAddress { get; init; } = "";

    /// <summary>For developers: the autopilot drives the player's car in every race.</summary>
    public bool Autopilot { get; init; }
}
