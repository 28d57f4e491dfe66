namespace Zelko.Assets.Catalog;

/// <summary>How a bundle reaches the player.</summary>
public enum Shelf
{
    /// <summary>Installed with the game and read at once through <see cref="Engine.Delivery.BuiltIn"/>.</summary>
    BuiltIn,

    /// <summary>Named by the main catalog and downloaded when first used.</summary>
    Main,

    // Likewise, but named by one of the secondary catalogs that the remote configuration points to.
    Leaderboard,
    SpinWheel,
    ProfilePictures,
    Banners,

    // Named by the main catalog and downloaded ahead, in the asset pack of the same name.
    Scenes,
    TrafficTrackSets,
    TrafficVehicles,
    BotCars,
    BotDecals,
    TrackPoints,
}
