/*
 * Tells pickups apart; some member names double as resource paths.
 */
namespace Zelko.Game.Race;

public enum PowerUpType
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
