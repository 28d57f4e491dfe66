/*
 * Steering choices whose order matters: UserSettings.Apply casts the server's number.
 */
namespace Zelko.Game.Core;

public enum TouchControls
{
    TILT,
    BUTTON,
}
