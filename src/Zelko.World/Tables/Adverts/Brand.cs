namespace Zelko.World.Tables;

/// <summary>An invented advertiser, seen on posters and as the sponsor of events.</summary>
public sealed record Brand(int Id, string Name, string Slogan, string Color)
{
    public string LogoKey => $"Sponsor_{Id}";
}
