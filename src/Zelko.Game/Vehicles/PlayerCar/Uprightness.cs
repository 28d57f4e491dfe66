namespace Zelko.Game.Vehicles;

/// <summary>Notices a vehicle that lies on its side or roof, has fallen off the world or is perched on something.</summary>
public sealed class Uprightness(int perchLayers)
{
    private const float MaxPitch = 30f;
    private const float MaxRoll = 25f;
    private const float TiltedSeconds = 3f;
    private const float LowestHeight = -50f;
    private const float PerchedSeconds = 2f;

    /// <summary>How far the ray below the body reaches, in halves of the body's height.</summary>
    private const float PerchReach = 1.3f;

    private float angleErrorTimer;
    private float onTopOfAnObstacleTimer;

    /// <summary>Counts the seconds for which a condition has held without a break.</summary>
    public static bool HasLasted(bool condition, ref float timer, float seconds) =>
        (timer = condition ? timer + Clock.Delta : 0f) >= seconds;

    public bool IsOverturnedOrFallen(Node vehicle)
    {
        var angles = vehicle.Euler;
        var tilted = angles.X is >= MaxPitch and <= 360f - MaxPitch || angles.Z is >= MaxRoll and <= 360f - MaxRoll;
        return HasLasted(tilted, ref angleErrorTimer, TiltedSeconds) || vehicle.Position.Y <= LowestHeight;
    }

    public bool IsPerched(Collider body, RigidBody vehicle)
    {
        var bounds = body.Bounds;
        var below = Space.Raycast(
            bounds.Centre,
            -vehicle.Node.Up,
            bounds.Extents.Y * PerchReach,
            new(perchLayers, Except: vehicle)
        );
        return HasLasted(below is not null, ref onTopOfAnObstacleTimer, PerchedSeconds);
    }

    public void Reset() => angleErrorTimer = onTopOfAnObstacleTimer = 0f;
}
