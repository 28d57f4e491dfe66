namespace Zelko.Game.Content;

/// <summary>Another racer's body finish, as the race server sends it.</summary>
public sealed record Body
{
    public string? c_stat { get; set; }
    public string? c { get; set; }
    public Dynamic? dynamic { get; set; }
    public int decal { get; set; }
    public int surf { get; set; }
}
