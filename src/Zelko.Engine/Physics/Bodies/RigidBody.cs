namespace Zelko.Engine.Physics;

/// <summary>
/// Lets physics move a node, with the colliders on it and under it. Moving the node teleports the body. Motion is
/// always interpolated between steps, and always swept against whatever it might hit.
/// </summary>
public sealed partial class RigidBody : Component
{
    private Vector3 force;
    private Vector3 torque;

    public float Mass
    {
        get;
        set => (field, inertiaIsStale) = (MathF.Max(value, 0.01f), true);
    } = 1f;

    /// <summary>The share of the velocity that is lost per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body follows its node: it pushes others and sets off triggers, and nothing pushes it.</summary>
    public bool IsKinematic { get; set; }

    public Freeze Constraints { get; set; }

    /// <summary>Of the centre of mass. A kinematic body's is measured from its node's movement.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>In the node's axes; the middle of the colliders until it is set. Setting it does not move the body.</summary>
    public Vector3 CentreOfMass
    {
        get => chosenCentre ?? colliderCentre;
        set => chosenCentre = value;
    }

    public Vector3 LocalVelocity => Node.DirectionToLocal(Velocity);

    /// <summary>Newtons for the next step.</summary>
    public void AddForce(Vector3 newtons) => force += newtons;

    public void AddForceAt(Vector3 newtons, Vector3 point)
    {
        force += newtons;
        torque += Vector3.Cross(point - (Node.Position + Node.Rotation * CentreOfMass), newtons);
    }

    /// <summary>For the next step, whatever the mass.</summary>
    public void AddAcceleration(Vector3 acceleration) => force += acceleration * Mass;

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector3 newtonSeconds) => Velocity += newtonSeconds / Mass;

    /// <summary>Newton metres about the world's axes for the next step.</summary>
    public void AddTorque(Vector3 newtonMetres) => torque += newtonMetres;

    public void AddLocalTorque(Vector3 newtonMetres) => torque += Node.Rotation * newtonMetres;

    public void Stop() => Velocity = AngularVelocity = Vector3.Zero;

    /// <summary>Puts the body somewhere else as a cut, keeping its velocities.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Node.SetPose(position, rotation);
        Node.SkipBlend();
        TakeNodePose();
    }
}
