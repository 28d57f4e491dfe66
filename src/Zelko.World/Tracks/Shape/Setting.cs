namespace Zelko.World.Tracks;

/// <summary>The kinds of surroundings that a road passes through.</summary>
public enum Setting
{
    Downtown,
    OldTown,
    Beachfront,
    Harbour,
    BuildingSite,
    Park,
    Viaduct,
    Dunes,
    CactusFlats,
    Canyon,
    Tunnel,
    WindFarm,
    Town,
}
