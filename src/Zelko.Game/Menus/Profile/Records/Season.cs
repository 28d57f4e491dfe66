/*
 * Holds the season from the profile answer, which ShowSeasonEnd turns into a countdown.
 */
namespace Zelko.Game.Menus;

/// <summary>The current season and its ladder.</summary>
public sealed class Season
{
    /// <summary>
    /// Only "Y" shows the line.
    /// </summary>
    [JsonPropertyName("c_s")]
    public string canShowSeasonTime = "";
    public string s_name = "";
    public string s_id = "";
    public SExpiry s_expiry = new();
    public List<League> leagues = [];
    public List<PremiumLeague> premium_leagues = [];
}
