/*
 * Lists the kinds of condition; their names are keys in reports to the server.
 */
namespace Zelko.Game.Competitions;

public enum MissionsType
{
    drift,
    speed,
    play,
    obs,
    pos,
}
