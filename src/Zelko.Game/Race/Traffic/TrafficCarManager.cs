/*
 * Publishes itself as the current registry on creation, which instance then reads; its collision
 * hook is null and its damage effect does nothing.
 */
namespace Zelko.Game.Race;

/// <summary>The registry of computer-driven vehicles.</summary>
public sealed partial class TrafficCarManager : Component
{
    public static TrafficCarManager instance => Singleton<TrafficCarManager>.Required;
    public static Action<string>? VehicleCollisionEnter => null;

    public void CarDamageEffect(Vector3 pos, Node parent) { }

    protected override void OnCreate() => Singleton<TrafficCarManager>.Current = this;
}
