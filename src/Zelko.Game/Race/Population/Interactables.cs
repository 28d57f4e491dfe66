namespace Zelko.Game.Race;

/// <summary>The kinds of thing that a car can knock down.</summary>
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
