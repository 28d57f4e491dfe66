/*
 * Turns a vehicle's place, yaw and speed into a short text and back, and puts a pose read from
 * such a text onto a vehicle.
 */
using System.Globalization;

namespace Zelko.Game.Race;

/// <summary>One entry of a traffic snapshot, written as "x,y,z|yaw|speed".</summary>
public readonly record struct TrafficPose(Vector3 Position, float Yaw, float Speed)
{
    public static TrafficPose Of(AiCarContrtoller vehicle) =>
        new(vehicle.Node.Position, vehicle.Node.LocalEuler.Y, vehicle.currentSpeed);

    /// <summary>Null for an entry that is empty or cannot be read.</summary>
    public static TrafficPose? Parse(string? entry) =>
        entry?.Split(',', '|').Select(Number).ToArray() is [{ } x, { } y, { } z, { } yaw, { } speed]
            ? new(new(x, y, z), yaw, speed)
            : null;

    public void ApplyTo(AiCarContrtoller vehicle)
    {
        var heading = Quaternion.FromEuler(0f, Yaw, 0f);
        vehicle.vehicleRigidBody.Teleport(Position, heading);
        // Speed is divided by the circumference of the first front wheel: at radius 0.5 that is
        // about 3.14, so a speed of 31.4 gives a velocity of about 10 along the heading.
        vehicle.vehicleRigidBody.Velocity =
            heading * Vector3.Forward * Speed / (MathF.Tau * vehicle.frontWheels[0].Radius);
        vehicle.currentSpeed = Speed;
        vehicle.OnMultiplayerPositionUpdated();
    }

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Cut(Position.X)},{Cut(Position.Y)},{Cut(Position.Z)}|{Cut(Yaw)}|{(int)Speed}"
        );

    /// <summary>
    /// Drops what follows the second decimal, towards zero: 1.239 becomes 1.23 and -1.239 becomes
    /// -1.23.
    /// </summary>
    private static float Cut(float value) => (int)(value * 100f) / 100f;

    /// <summary>
    /// One null makes Parse reject the entire entry.
    /// </summary>
    private static float? Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;
}
