/*
 * Each tick advances three independent Swing objects and writes their angles to the joints. A
 * Swing holds its own angle, direction and remaining rest, so the joints drift out of step.
 */
namespace Zelko.Game.Presentation;

/// <summary>A loader whose three joints each swing between two limits, and rest at both.</summary>
public sealed class RobotArm : Component
{
    private const float HandYaw = -40f;

    private readonly Swing baseSwing = new(30f, (-30f, 8f), (30f, 8f)),
        handSwing = new(40f, (-45f, 5f), (10f, 3f)),
        hookSwing = new(150f, (-360f, 10f), (360f, 10f));

    public required Node _baseJoint { get; init; }
    public required Node _handJoint { get; init; }
    public required Node _hookJoint { get; init; }

    protected override void OnTick()
    {
        _baseJoint.Turned(0f, baseSwing.Advance(), 0f);
        _handJoint.Turned(handSwing.Advance(), HandYaw, 0f);
        _hookJoint.Turned(0f, hookSwing.Advance(), 0f);
    }

    private sealed class Swing(float speed, (float Degrees, float Seconds) lower, (float Degrees, float Seconds) upper)
    {
        private float degrees;
        private float rest;
        private bool isRising;

        /// <summary>
        /// Starts at 0 degrees and falls first. The base goes down at 30 degrees a second, passes
        /// -30 after about a second, rests 8 seconds, then rises for about two seconds to 30.
        /// Reaching a limit sets the rest and turns the direction together.
        /// </summary>
        public float Advance()
        {
            if ((rest -= Clock.Delta) > 0f)
                return degrees;
            degrees += (isRising ? speed : -speed) * Clock.Delta;
            if (isRising ? degrees > upper.Degrees : degrees < lower.Degrees)
                (rest, isRising) = (isRising ? upper.Seconds : lower.Seconds, !isRising);
            return degrees;
        }
    }
}
