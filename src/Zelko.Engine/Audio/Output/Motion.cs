namespace Zelko.Engine.Audio;

/// <summary>A place followed from tick to tick, with the smoothed velocity that the Doppler shift needs.</summary>
internal readonly record struct Motion(Vector3 Position, Vector3 Velocity, bool IsKnown)
{
    /// <summary>Anything faster is a teleport or a camera cut.</summary>
    private const float TopSpeed = 150f;
    private const float Smoothing = 0.25f;

    public Motion MovedTo(Vector3 position)
    {
        var velocity = (position - Position) / Clock.UnscaledDelta;
        return IsKnown && velocity.Length() < TopSpeed
            ? new(position, Vector3.Lerp(Velocity, velocity, Smoothing), true)
            : new(position, Vector3.Zero, true);
    }
}
