/*
 * Makes a hull of one point, padded by the radius times the length of the matrix's x axis.
 */
namespace Zelko.Engine.Physics;

/// <summary>A ball.</summary>
public sealed class SphereCollider(float radius, Vector3 centre = default) : Collider
{
    public override Bounds LocalBounds => Bounds.Around(centre, new Vector3(2f * radius));

    internal override Hull[] Build(Matrix4x4 toOwner) =>
        [new Hull(this, [Vector3.Transform(centre, toOwner)], radius * toOwner.X.Length())];
}
