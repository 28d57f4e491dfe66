namespace Zelko.World.Tables;

/// <summary>One brand's poster in one shape.</summary>
public sealed record Banner(int Id, Brand Brand, PosterSize Size)
{
    public string MaterialKey => $"Banner_{Id}";
}
