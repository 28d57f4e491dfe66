/*
 * Makes a hull from just the two end points, which the radius pads into a capsule.
 */
namespace Zelko.Engine.Physics;

/// <summary>Everything within a radius of the line between two points.</summary>
public sealed class CapsuleCollider(Vector3 from, Vector3 to, float radius) : Collider
{
    public override Bounds LocalBounds =>
        new(Vector3.Min(from, to) - new Vector3(radius), Vector3.Max(from, to) + new Vector3(radius));

    /// <summary>
    /// Only the x axis scales the radius: a scale of 2 there turns 0.5 into 1.
    /// </summary>
    internal override Hull[] Build(Matrix4x4 toOwner) =>
        [
            new Hull(
                this,
                [Vector3.Transform(from, toOwner), Vector3.Transform(to, toOwner)],
                radius * toOwner.X.Length()
            ),
        ];
}
