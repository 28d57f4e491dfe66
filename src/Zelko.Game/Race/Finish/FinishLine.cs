/*
 * Declares the finish line component; AssignObjects here has an empty body.
 */
namespace Zelko.Game.Race;

/// <summary>Counts laps.</summary>
public sealed partial class FinishLine : Component
{
    public void AssignObjects() { }
}
