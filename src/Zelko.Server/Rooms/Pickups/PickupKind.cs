namespace Zelko.Server.Rooms;

/// <summary>The power-ups, under their names on the wire.</summary>
internal enum PickupKind
{
    None,
    Boost,
    Drag,
    Changer,
    Ramp,
    Bomb,
    Key,
    Box,
    Charge,
    Repair,
    Teleport,
    UT,
    Code,
}
