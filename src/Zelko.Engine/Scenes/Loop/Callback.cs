namespace Zelko.Engine.Scenes;

/// <summary>A component's callbacks; the first three repeat.</summary>
internal enum Callback
{
    PhysicsStep,
    Tick,
    LateTick,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
}
