namespace Zelko.Engine.Physics;

/// <summary>For a component on a collider's node or on its body's node, enabled or not.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(in Collision collision) { }

    /// <summary>Each further physics step.</summary>
    void OnCollisionStay(in Collision collision) { }

    void OnCollisionExit(in Collision collision) { }
}
