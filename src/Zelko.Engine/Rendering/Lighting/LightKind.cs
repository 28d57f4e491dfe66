/*
 * Tells what kind a Light is, set once at its construction.
 */
namespace Zelko.Engine.Rendering;

public enum LightKind
{
    Sun,
    Point,
    Spot,
}
