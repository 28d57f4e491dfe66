/*
 * Each handler sets or clears a flag on the shared InputController, whose tick overwrites
 * isaccelerating from the throttle during a race.
 */
namespace Zelko.Game.Vehicles;

/// <summary>Press and release handlers for on-screen test controls.</summary>
public sealed class InputCheck : Component
{
    public void SteerDown() => InputController.instance.isSteering = true;

    public void SteerUp() => InputController.instance.isSteering = false;

    public void AccelDown() => InputController.instance.isaccelerating = true;

    public void AccelUp() => InputController.instance.isaccelerating = false;
}
