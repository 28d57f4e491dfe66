/*
 * Builds the node tree of managers that a race scene holds, and registers the content loaded by
 * key for each track. Build creates the managers and their parent nodes once, then uses the same
 * instances both as references and as nodes of the tree. Register adds a track set and a props
 * template for every track, then passes the book on to the finish area and the pickups.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Race;

/// <summary>The managers of everything that shares the road with the racers, as a race scene holds them.</summary>
public static class RaceWorld
{
    private static readonly uint[] BotPaints = [0xFF6A13, 0x12B8E8, 0x7DD61E, 0xF7C600, 0x8E3BE0, 0xF2F3F5, 0xE8257D];

    public static Node Build(RaceMap map)
    {
        var registry = new TrafficCarManager { carCrashExplosion = Blasts.Crash };
        // The registry given here is the one placed on the TrafficCarManager node below. The four
        // parents likewise become children of the spawner's node, so whatever is put under them
        // belongs to the race world.
        var spawner = new SpawnVehicles
        {
            trafficCarManager = registry,
            policeParent = new("Police"),
            trafficCarParent = new("Traffic"),
            botParent = new("Bots"),
            charactersParent = new("Pedestrians"),
            characters = People.Templates,
            botColors = [.. BotPaints.Select(paint => Color.Hex(paint))],
        };
        return new(
            "RaceWorld",
            new Node("ScoreManager").With(new ScoreManager()),
            new Node("TrafficCarManager").With(registry),
            new Node(
                "SpawnVehicles",
                spawner.policeParent,
                spawner.trafficCarParent,
                spawner.botParent,
                spawner.charactersParent
            ).With(spawner),
            PowerUpContent.Manager(),
            FinishArea.Build(),
            new Node("CheckPoints").Holding(map.Tracks.Select(TrackMarkers.CheckPoints))
        );
    }

    internal static void Register(ContentBook book)
    {
        foreach (var track in RaceTracks.All)
        {
            book.Template(
                SpawnVehicles.SetKey(track.Map.Name, track.Number),
                data => TrackSets.Build(track, data),
                TrafficContent.ParkedBundle(book)
            );
            book.Template($"Track_0{track.Number}_Props_{track.Map.Name}", () => TrackMarkers.Props(track));
        }

        book.Resource(MultiplayerPlayersController.TrackpointsPath, TrackMarkers.Container);
        book.Resource(FollowableTarget.IndicatorPath, PoliceIndicator.Build);
        FinishArea.Register(book);
        PowerUpContent.Register(book);
    }
}
