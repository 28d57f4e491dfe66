namespace Zelko.Server.Configuration;

/// <summary>
/// The remote config's advertising: which banner hangs on each board. A client takes a new placement only when the
/// version differs from the one that it keeps.
/// </summary>
public sealed class AdvertPlacement
{
    public int Version { get; set; } = Banners.Version;

    /// <summary>Each map's boards in slot order, as the size of the board and the number of the banner on it.</summary>
    public Dictionary<string, List<(PosterSize Size, int Banner)>> Boards { get; } =
        Banners.Boards.ToDictionary(
            map => map.Key,
            map => map.Value.Select(banner => (banner.Size, banner.Id)).ToList()
        );
}
