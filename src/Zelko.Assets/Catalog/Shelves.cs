namespace Zelko.Assets.Catalog;

/// <summary>Which shelves are catalogs of their own, and which are asset packs.</summary>
public static class Shelves
{
    /// <summary>The path on the content server of each secondary catalog.</summary>
    public static readonly IReadOnlyDictionary<Shelf, string> SecondaryCatalogs = new Dictionary<Shelf, string>
    {
        [Shelf.Leaderboard] = "/content/leaderboard.json",
        [Shelf.SpinWheel] = "/content/spin_wheel.json",
        [Shelf.ProfilePictures] = "/content/profile_pic.json",
        [Shelf.Banners] = "/content/banner.json",
    };

    public static readonly IReadOnlyList<Shelf> Packs =
    [
        Shelf.Scenes,
        Shelf.TrafficTrackSets,
        Shelf.TrafficVehicles,
        Shelf.BotCars,
        Shelf.BotDecals,
        Shelf.TrackPoints,
    ];
}
