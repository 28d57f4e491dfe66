namespace Zelko.Engine.Physics;

/// <summary>
/// For a component, enabled or not, on either collider's node or on its body's node. One of the two needs a body.
/// A collider that is disabled or made solid does not leave.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
