/*
 * Names the axis along which a list lays out and scrolls.
 */
namespace Zelko.Game.UI;

public enum LIST_DIRECTION : byte
{
    HORIZONTAL,
    VERTICAL,
}
