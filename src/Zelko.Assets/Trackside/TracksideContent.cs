using Zelko.World.Tracks;

namespace Zelko.Assets.Trackside;

/// <summary>Registers what lives beside and above the tracks.</summary>
internal static class TracksideContent
{
    public static void Register(ContentBook book)
    {
        TracksideModels.Register(book);
        People.Register(book);
        Carriers.Register(book);
        Jet.Register(book);
    }

    /// <summary>Everything that moves or sounds by itself round a track, given its baked scenery.</summary>
    public static Node Build(Track track, Node scenery, bool night) =>
        new(
            "Trackside",
            track.Map == RaceMap.City ? CityMovers.Build(track, night) : DesertMovers.Build(track, scenery, night),
            LightShow.Build(track, night),
            SoundZones.Build(track),
            new Node("FlyingVehicles").With(new FlyingVehicleController { blimpspeed = 3, airbal_speed = 1.8f })
        );
}
