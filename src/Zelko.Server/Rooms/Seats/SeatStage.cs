namespace Zelko.Server.Rooms;

/// <summary>How far a player's game has come, which decides what it can be told.</summary>
internal enum SeatStage
{
    Matched,

    /// <summary>Has the roster, and is building the scene and the cars.</summary>
    Loading,
    Loaded,
    Racing,
}
