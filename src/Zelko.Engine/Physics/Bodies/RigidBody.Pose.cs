namespace Zelko.Engine.Physics;

// The simulation owns the pose; the node shows it, a little behind. What others do to the node is taken over.
public sealed partial class RigidBody
{
    /// <summary>A kinematic body that moves faster than this has jumped, and sweeps nothing aside.</summary>
    private const float JumpSpeed = 200f;

    private Vector3 lastPosition;
    private Quaternion lastRotation;
    private (Vector3 Position, Quaternion Rotation) shown;
    private float sampledAt;

    internal Vector3 Position { get; private set; }
    internal Quaternion Rotation { get; private set; } = Quaternion.Identity;

    /// <summary>How far the last step moved it.</summary>
    internal Vector3 Travel => Position - lastPosition;

    internal void FollowNode()
    {
        if (IsKinematic)
            return;
        var (moved, turned) = (Node.Position != shown.Position, Node.Rotation != shown.Rotation);
        if (moved)
            Position = lastPosition = shown.Position = Node.Position;
        if (turned)
            Rotation = lastRotation = shown.Rotation = Node.Rotation;
        if (moved || turned)
            PlaceColliders();
    }

    internal void Show(float blend)
    {
        if (IsKinematic)
            return;
        Node.SetPose(Vector3.Lerp(lastPosition, Position, blend), Quaternion.Lerp(lastRotation, Rotation, blend));
        shown = (Node.Position, Node.Rotation);
    }

    private void TakeNodePose()
    {
        (Position, Rotation) = (lastPosition, lastRotation) = shown = (Node.Position, Node.Rotation);
        PlaceColliders();
    }

    /// <summary>Ticks and steps do not keep time with each other, so the speed is measured over the ticks between steps.</summary>
    private void MeasureNodeMotion()
    {
        var seconds = MathF.Max(Clock.Time - sampledAt, Clock.TickSeconds);
        (lastPosition, lastRotation) = (Position, Rotation);
        (Position, Rotation) = shown = (Node.Position, Node.Rotation);
        if (Travel.Length() > JumpSpeed * seconds)
            (lastPosition, lastRotation) = shown;

        var turn = Rotation * lastRotation.Inverted;
        Velocity = Travel / seconds;
        AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * (2f * Scalar.Sign(turn.W) / seconds);
        if (Position != lastPosition || Rotation != lastRotation || Position != placedAt)
            PlaceColliders();
    }
}
