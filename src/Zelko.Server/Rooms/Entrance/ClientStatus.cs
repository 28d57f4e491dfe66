namespace Zelko.Server.Rooms;

/// <summary>The steps of a client's own account of a race that decide what a reconnection has to repeat.</summary>
internal enum ClientStatus
{
    Matching = 3,
    AwaitingRoster = 5,
    AwaitingStart = 9,
}
