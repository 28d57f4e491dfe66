/*
 * Switches each rigid body under the node from kinematic posing to gravity-driven physics and
 * enables its collider.
 */
namespace Zelko.Game.Race;

/// <summary>A figure that can go limp.</summary>
public sealed partial class RagDollContainer : Component
{
    public void EnableRagDollPhysics()
    {
        foreach (var limb in Node.AllInTree<RigidBody>())
        {
            (limb.IsKinematic, limb.UsesGravity) = (false, true);
            limb.Node.Get<Collider>().Enabled = true;
        }
    }
}
