namespace Zelko.Game.Competitions;

/// <summary>The player's result in one tournament: rank, tournament, points, coins won and date.</summary>
public sealed record MyWinnings(string r = "", string t = "", string s = "", string jt = "", string date = "");
