/*
 * Turns the box into one hull of eight corners, and has it built again when its size or centre
 * changes.
 */
namespace Zelko.Engine.Physics;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 centre = default) : Collider
{
    public Vector3 Size
    {
        get => size;
        set => Reshape(ref size, value);
    }

    public Vector3 Centre
    {
        get => centre;
        set => Reshape(ref centre, value);
    }

    public override Bounds LocalBounds => Bounds.Around(centre, size);

    internal override Hull[] Build(Matrix4x4 toOwner)
    {
        var corners = new Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            // The bits of i choose the side on x, y and z: 5 gives (0.5, -0.5, 0.5). IsBox
            // promises this order.
            var corner = new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f);
            corners[i] = Vector3.Transform(centre + corner * size, toOwner);
        }

        return [new Hull(this, corners) { IsBox = true }];
    }
}
