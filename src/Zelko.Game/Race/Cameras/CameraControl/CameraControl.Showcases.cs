/*
 * Plays the finish shot that finishLineCinematicCount selects, for as long as finishLineCinematics
 * is set; OnLateTick then calls PlayShowcase in place of the chase. The markers must be there
 * first, since a shot whose guard fails drops to the default case, which clears the flag and gives
 * the camera back to the chase. Cut shots end that way too when their time is up, while the other
 * shots run on as long as the flag is set.
 */
namespace Zelko.Game.Race;

// The shots after the finish. The finish line chooses one and sets out its markers.
public sealed partial class CameraControl
{
    /// <summary>The values of <see cref="finishLineCinematicCount"/> that play something.</summary>
    public const int CutShots = 0,
        DroneAngles = 1,
        Glide = 2,
        Zoom = 3;

    public const float finishFovScale = 60f;

    private const float CutShotSeconds = 0.6f;
    private const float DroneSmoothSeconds = 0.8f,
        DroneArrival = 0.5f;
    private const float GlideSmoothSeconds = 1.5f,
        GlideArrival = 0.2f;
    private const float ZoomDelaySeconds = 2f,
        ZoomSmoothSeconds = 0.5f,
        ZoomFov = 20f;

    public bool finishLineCinematics;
    public int finishLineCinematicCount = -1;
    public List<Node> cutShots = [];
    public List<Node> angleShots = [];
    public Node? showcase2Target;

    private float showcaseSeconds;
    /// <summary>
    /// Starts at 1 because angleShots[0] is the node that flies, not a marker to fly to.
    /// </summary>
    private int currentAngle = 1;
    /// <summary>
    /// SmoothDamp keeps its speed here between ticks; without that the motion would start from rest
    /// on every tick.
    /// </summary>
    private Vector3 glideVelocity,
        turnVelocity;
    private float zoomVelocity;

    private void PlayShowcase(Node car)
    {
        showcaseSeconds += Clock.Delta;
        switch (finishLineCinematicCount)
        {
            // At 1.3 seconds, 1.3 / 0.6 gives shot 2; with three shots the guard fails from 1.8
            // seconds on.
            case CutShots when (int)(showcaseSeconds / CutShotSeconds) is var shot && shot < cutShots.Count:
                Node.SetPose(cutShots[shot].Position, cutShots[shot].Rotation);
                Node.SkipBlend();
                break;
            case DroneAngles when angleShots.Count > 1:
                // On arrival the next marker is chosen. The index stops at the last one, so the
                // flight ends there.
                if (!GlideTowards(angleShots[0], angleShots[currentAngle], DroneSmoothSeconds, DroneArrival))
                    currentAngle = Math.Min(currentAngle + 1, angleShots.Count - 1);
                Node.SetPose(angleShots[0].Position, angleShots[0].Rotation);
                break;
            case Glide when showcase2Target is not null:
                GlideTowards(Node, showcase2Target, GlideSmoothSeconds, GlideArrival);
                break;
            case Zoom:
                Node.LookAt(car.Position);
                // Leaves currentFOV alone, so a later chase eases on from its own earlier value.
                if (showcaseSeconds > ZoomDelaySeconds)
                    thisCam.FieldOfView = Scalar.SmoothDamp(
                        thisCam.FieldOfView,
                        ZoomFov,
                        ref zoomVelocity,
                        ZoomSmoothSeconds,
                        Clock.Delta
                    );
                break;
            default:
                finishLineCinematics = false;
                Node.SkipBlend();
                break;
        }
    }

    /// <returns>Whether it was still on its way.</returns>
    private bool GlideTowards(Node mover, Node marker, float smoothSeconds, float arrival)
    {
        // Arrival goes by position alone; the rotation may still be short of the marker's.
        if (Vector3.Distance(mover.Position, marker.Position) <= arrival)
            return false;

        mover.Position = Vector3.SmoothDamp(
            mover.Position,
            marker.Position,
            ref glideVelocity,
            smoothSeconds,
            Clock.Delta
        );
        mover.Euler = Vector3.SmoothDampAngles(mover.Euler, marker.Euler, ref turnVelocity, smoothSeconds, Clock.Delta);
        return true;
    }
}
