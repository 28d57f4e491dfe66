/*
 * Tells Routine.Poll and Pause.IsOver which clock, condition or moment ends a wait.
 */
namespace Zelko.Engine.Timing;

internal enum PauseKind
{
    GameTime,
    UnscaledTime,
    RealTime,
    Ticks,
    Condition,
    PhysicsStep,
    EndOfFrame,
}
