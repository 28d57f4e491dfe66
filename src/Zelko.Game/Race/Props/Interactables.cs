namespace Zelko.Game.Race;

/// <summary>The kinds of things that a car can knock over, as missions count them.</summary>
public enum Interactables : byte
{
    Any,
    StreetLamp,
    TrafficSignal,
    Banner,
    TrafficCone,
    PostBox,
    Crate,
    TrashBin,
    RoadBarrier,
    Umbrella,
    SighBoard,
    Ball,
    Tube,
    Chair,
    SurfBoat,
    OpponentCar,
    TrafficCar,
    Bike,
    HumanCharacter,
    PoliceCar,
    CelebrationPoppers,
    PillarCone,
    WaterTank,
    OilCan,
}
