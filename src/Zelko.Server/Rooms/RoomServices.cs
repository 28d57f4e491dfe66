namespace Zelko.Server.Rooms;

/// <summary>What every room needs of the rest of the server.</summary>
internal sealed record RoomServices(
    ServerLoop Loop,
    Random Random,
    RaceDesk Desk,
    Venues Venues,
    MissionLog Missions,
    RaceOverrides Overrides
);
