/*
 * Checks that a mesh's FacesUp follows its vertex normals and not its slope, and that the answer
 * survives storing and is worked out again after a change.
 */
using Zelko.Engine.Delivery;

namespace Zelko.Engine.Tests.Rendering;

public sealed class MeshFacingTests
{
    /// <summary>
    /// The given normal goes to the last corner alone, so one stray normal among four must be
    /// enough to refuse. The height lifts the third corner and leaves its normal upright.
    /// </summary>
    private static Mesh Square(Vector3 normal, float lastHeight = 0f) =>
        new(
            [
                new(Vector3.Zero, Vector3.UnitY, Vector2.Zero),
                new(Vector3.UnitX, Vector3.UnitY, Vector2.UnitX),
                new(new Vector3(1f, lastHeight, 1f), Vector3.UnitY, Vector2.One),
                new(Vector3.UnitZ, normal, Vector2.UnitY),
            ],
            [0, 2, 1, 0, 3, 2]
        );

    [Theory]
    [InlineData(0f, 1f, 0f, 0f, true)]
    [InlineData(0f, 1f, 0f, 2f, true)] // A slope whose normals point up anyway is lit as they say.
    [InlineData(0.05f, 0.9987f, 0f, 0f, false)]
    [InlineData(0f, -1f, 0f, 0f, false)]
    public void FacesUpOnlyWhenEveryNormalPointsStraightUp(float x, float y, float z, float height, bool expected) =>
        Assert.Equal(expected, Square(new(x, y, z), height).FacesUp);

    [Fact]
    public void FacingIsFoundAgainAfterAChangeAndIsKeptThroughABundle()
    {
        var mesh = Square(Vector3.UnitY);
        mesh.Vertices[1].Normal = Vector3.UnitX;
        // The normal was edited in place, so the mesh has to be told before it will look again.
        mesh.MarkChanged();
        Assert.False(mesh.FacesUp);

        var bundle = new Bundle("ground");
        bundle.Add("level", Square(Vector3.UnitY));
        var read = (Mesh?)BundleFile.Read(BundleFile.Write(bundle)).Find("level");
        Assert.True(read?.FacesUp);
        // With no normals at all the answer is false, not true for want of a counterexample.
        Assert.False(new Mesh([], []).FacesUp);
    }
}
