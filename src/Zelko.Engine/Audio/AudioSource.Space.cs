namespace Zelko.Engine.Audio;

public sealed partial class AudioSource
{
    private const float SpeedOfSound = 343f;

    /// <summary>A sound at the very side still reaches the other ear.</summary>
    private const float WidestPan = 0.8f;

    /// <summary>Nearer than this a sound has no clear direction.</summary>
    private const float DirectionDistance = 3f;

    private Motion motion;

    /// <summary>0 is flat, 1 is wholly positioned.</summary>
    public float SpatialBlend { get; set; }

    public float DopplerLevel { get; set; } = 1f;

    /// <summary>Degrees: 0 is a point, 180 surrounds the listener.</summary>
    public float Spread { get; set; }

    public Rolloff Rolloff { get; set; }
    public float MinDistance { get; set; } = 1f;
    public float MaxDistance { get; set; } = 500f;

    /// <summary>For <see cref="Rolloff.Custom"/>: the volume from the minimum distance (0) to the maximum (1).</summary>
    public Curve RolloffCurve { get; set; } = new((0f, 1f), (0.3f, 0.45f), (1f, 0f));

    private VoiceSettings HeardBy(in Ears ears)
    {
        var gain = Mute || paused ? 0f : Volume * (Output?.Gain ?? 1f);
        var cutoff = Output?.CutoffHz ?? GroupTone.OpenHz;
        if (SpatialBlend <= 0f)
            return new(gain, gain, Pitch, cutoff);

        motion = motion.MovedTo(Node.Position);
        var offset = motion.Position - ears.Motion.Position;
        var (distance, direction) = (offset.Length(), offset.Normalized);
        var focus = MathF.Cos(Spread / 2f * Scalar.DegreesToRadians) * Scalar.Clamp01(distance / DirectionDistance);
        var pan = Vector3.Dot(direction, ears.Right) * focus * WidestPan * SpatialBlend;
        var parting = Vector3.Dot(motion.Velocity - ears.Motion.Velocity, direction) * DopplerLevel * SpatialBlend;
        var doppler = 1f / Scalar.Clamp(1f + parting / SpeedOfSound, 0.5f, 2f);
        gain *= Scalar.Lerp(1f, Attenuation(distance), SpatialBlend);
        return new(gain * MathF.Sqrt(1f - pan), gain * MathF.Sqrt(1f + pan), Pitch * doppler, cutoff);
    }

    private float Attenuation(float distance)
    {
        if (distance <= MinDistance)
            return 1f;
        var far = Scalar.InverseLerp(MinDistance, MaxDistance, distance);
        return Rolloff switch
        {
            Rolloff.Linear => 1f - far,
            Rolloff.Custom => RolloffCurve.Evaluate(far),
            _ => MinDistance / distance * (1f - far * far * far),
        };
    }
}
