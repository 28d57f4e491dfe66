/*
 * Gives the two directions as 0 and 1, Stack's vector indices.
 */
namespace Zelko.Engine.Widgets;

public enum Axis
{
    Horizontal,
    Vertical,
}
