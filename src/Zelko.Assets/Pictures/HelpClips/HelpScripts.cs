/*
 * Holds the scripts that HelpFilm looks up by slug and plays in array order. Each beat starts from
 * the speed, turn and slide that the last one left, so reordering beats changes the drive. Keys do
 * not steer: they light the caps, and "S" also brings brake lights and rubber, while Speed, Turn
 * and Slide move the car.
 */
namespace Zelko.Assets.Pictures;

/// <summary>What happens in each help clip, by its slug. The beats share the clip's time evenly.</summary>
internal static class HelpScripts
{
    /// <summary>
    /// Key names must equal the captions in HelpFilm's KeyCaps, capitals included, or no cap
    /// lights.
    /// </summary>
    public static readonly Dictionary<string, Beat[]> All = new()
    {
        ["driving"] =
        [
            new("HOLD W TO ACCELERATE", ["W"], 24f),
            new("STEER LEFT WITH A", ["W", "A"], 24f) { Turn = -26f },
            new("STEER RIGHT WITH D", ["W", "D"], 24f) { Turn = 30f },
            new("HOLD S TO BRAKE", ["S"], 0f),
        ],
        ["drifting"] =
        [
            new("COME IN FAST", ["W"], 28f),
            new("STEER AND PULL THE HANDBRAKE", ["W", "A", "SPACE"], 22f) { Turn = -48f, Slide = -34f },
            new("FLICK IT THE OTHER WAY", ["W", "D", "SPACE"], 22f) { Turn = 52f, Slide = 34f },
            new("LET GO AND POWER OUT", ["W"], 32f),
        ],
        ["power-ups"] =
        [
            new("POWER-UPS LIE ALONG THE TRACK", ["W"], 20f),
            new("BLUE PADS BOOST YOU", ["W"], 40f) { Pickup = (PowerUpType.Boost, Icon.AnglesRight) },
            new("RED PADS HOLD YOU BACK", ["W"], 12f) { Pickup = (PowerUpType.Drag, Icon.AnglesLeft) },
            new("GREEN WRENCHES MEND YOUR CAR", ["W"], 24f) { Pickup = (PowerUpType.Repair, Icon.Wrench) },
        ],
    };
}
