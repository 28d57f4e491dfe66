/*
 * Pins down the conventions and edge cases of the engine's maths: rotation signs, world poses,
 * damping, colour parsing and curves. The tests share no state. Vectors are compared through
 * AssertNear, which allows for rounding.
 */
namespace Zelko.Engine.Tests.Maths;

public sealed class MathsTests
{
    /// <summary>
    /// Angles come back in the range from 0 to 360, so a yaw of 230 must not read as -130.
    /// </summary>
    [Theory]
    [InlineData(0, 270, 0)]
    [InlineData(0, 230, 352)]
    [InlineData(12, 0, 0)]
    [InlineData(300, 179, 45)]
    public void EulerAnglesReadBackAsWritten(float pitch, float yaw, float roll) =>
        AssertNear(new Vector3(pitch, yaw, roll), Quaternion.FromEuler(pitch, yaw, roll).Euler);

    [Fact]
    public void PositiveYawTurnsRightAndPositivePitchLooksDown()
    {
        AssertNear(Vector3.Right, Quaternion.FromEuler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.FromEuler(90, 0, 0) * Vector3.Forward);
        AssertNear(new Vector3(0, 90, 0), Quaternion.Looking(Vector3.Right).Euler);
        Assert.Equal(90f, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.01f);
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPose()
    {
        var node = new Node("node").Placed(1, 2, 3).Turned(0, 30, 0);
        // The parent is moved, turned and doubled in size, so the node's local pose has to change
        // in all three for its world pose to stay.
        node.SetParent(new Node("parent").Placed(5, 0, 0).Turned(10, 80, 0).Scaled(2f), keepWorldPose: true);

        AssertNear(new Vector3(1, 2, 3), node.Position);
        AssertNear(new Vector3(0, 30, 0), node.Euler);
        AssertNear(Vector3.One, node.Scale);
    }

    /// <summary>
    /// Without smoothing the value must arrive in a single tick; with 0.1 seconds it gets 90 ticks
    /// of a sixtieth, 1.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.1f, 90)]
    public void SmoothDampArrivesWithoutOvershoot(float smoothSeconds, int ticks)
    {
        // At 500 a second one tick would cover 8.3, so unchecked the second would pass the target
        // of 10.
        var (value, velocity) = (0f, 500f);
        for (var i = 0; i < ticks; i++)
            Assert.InRange(value = Scalar.SmoothDamp(value, 10f, ref velocity, smoothSeconds, 1f / 60f), 0f, 10f);
        Assert.Equal(10f, value, 0.001f);
    }

    [Theory]
    [InlineData("#E5AD0F", "#E5AD0FFF")]
    [InlineData("#e5ad0f80", "#E5AD0F80")]
    [InlineData("#F08", "#FF0088FF")]
    [InlineData("red", "#FF0000FF")]
    [InlineData("#12345", null)]
    [InlineData("E5AD0F", null)]
    public void ColoursAreReadFromHtml(string html, string? expected) =>
        Assert.Equal(expected, Color.TryParse(html, out var color) ? color.ToHtml() : null);

    /// <summary>
    /// Between keys the value is linear: at 1 it is halfway from 10 to 30, at 3 halfway from 30 to
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(-5f, 10f)]
    [InlineData(0f, 10f)]
    [InlineData(1f, 20f)]
    [InlineData(3f, 15f)]
    [InlineData(4f, 0f)]
    [InlineData(9f, 0f)]
    public void ACurveJoinsItsKeysAndHoldsItsEnds(float at, float expected) =>
        Assert.Equal(expected, new Curve((0f, 10f), (2f, 30f), (4f, 0f)).Evaluate(at), 0.001f);

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
