namespace Zelko.Game.Vehicles;

/// <summary>A track's lanes: with the race, against it, and the racing line.</summary>
public enum LaneID
{
    FrontLane,
    BackLane,
    BotLane,
}
