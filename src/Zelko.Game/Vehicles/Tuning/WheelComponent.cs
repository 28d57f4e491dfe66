namespace Zelko.Game.Vehicles;

/// <summary>One wheel of a player's car: its model and the collider that carries it.</summary>
public sealed class WheelComponent(Node wheel, WheelCollider collider, WheelSide wheelSide, float maxSteer)
{
    public readonly Node wheel = wheel;
    public readonly WheelCollider collider = collider;
    public readonly WheelSide wheelSide = wheelSide;
    public readonly float maxSteer = maxSteer;

    /// <summary>The top of the wheel's travel, in the car's axes.</summary>
    public readonly Vector3 startPos = collider.Node.LocalPosition;

    /// <summary>The steering angle that the model shows.</summary>
    public float rotation2;

    public bool IsFront => wheelSide >= WheelSide.FrontRight;
    public bool IsRight => wheelSide is WheelSide.BackRight or WheelSide.FrontRight;

    /// <summary>Stands the model on the ground, or lets it hang at the end of its travel.</summary>
    public void FollowSuspension() => wheel.LocalPosition = wheel.LocalPosition with { Y = startPos.Y - collider.Drop };
}
