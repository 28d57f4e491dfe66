namespace Zelko.Game.Multiplayer;

/// <summary>One pot: a kind of room with its entry fee and prizes.</summary>
public sealed class BetDetails
{
    public int id;

    /// <summary>The entry fee; below 1 the pot is free.</summary>
    public int ut;
    public string value = "";

    /// <summary>"Y" on the server's default pot.</summary>
    [JsonPropertyName("s_i")]
    public string selected_index = "";

    /// <summary>The prize of each place, the winner's first.</summary>
    public string[] rewards = [];
}
