namespace Zelko.Game.Menus;

/// <summary>The tournament that the dashboard's answer announces.</summary>
public sealed class UpComingTournamentScreen
{
    public UTour u_tour = new();
    public string? rental_url;
    public string? marketplace_url;
}
