using System.Numerics;

namespace Zelko.Server.Rooms;

// Where on the road the car is, and how it stands there.
internal sealed partial class RivalDriver
{
    /// <summary>Clients show a car this long after its line was sent, so the line runs ahead by as much.</summary>
    private const float ClientLagSeconds = 0.25f;

    /// <summary>Rivals cannot see the traffic, so they take only as much of the racing line as fits between its two streams.</summary>
    private const float ShareOfLine = 0.25f;
    private const float WeaveMetres = 0.5f,
        WeaveLengthMetres = 60f;
    private const float MergeMetres = 160f;
    private const float RampApproachMetres = 90f,
        ShareOfOffsetOnRamp = 0.5f;
    private const float RampLength = 2f * PadHalfLength,
        RampHeight = 1.6f,
        JumpGravity = 14.7f;
    private const float SlipDegreesPerAcceleration = 0.6f,
        SlipSettling = 3f;

    private float slipDegrees;

    /// <summary>The speed at the foot of the last ramp, which decides how far the jump goes.</summary>
    private float rampSpeed = style.TopSpeed;

    public PoseLine Pose(int joinOrder)
    {
        var shown = distance + speed * ClientLagSeconds;
        var (here, ahead) = (PointAt(shown), PointAt(shown + 2f));
        var pitch = float.RadiansToDegrees(MathF.Asin((here.Y - ahead.Y) / Vector3.Distance(here, ahead)));
        return new(
            joinOrder,
            here,
            new((pitch + 360f) % 360f, (TrackPose.Facing(here, ahead).Yaw + slipDegrees + 360f) % 360f, 0f),
            (int)(speed * DrivingStyle.SpeedUnits),
            course.TrackpointAhead(shown),
            course.CheckpointAhead(shown)
        );
    }

    private static float Smooth(float share) => (1f - MathF.Cos(Math.Clamp(share, 0f, 1f) * MathF.PI)) / 2f;

    /// <summary>The nose turns into a bend the more, the harder it is taken.</summary>
    private void Steer(float step)
    {
        var wanted = speed * speed * course.Track.Line.CurvatureAt(distance) * SlipDegreesPerAcceleration;
        slipDegrees += (wanted - slipDegrees) * SlipSettling * step;
    }

    private Vector3 PointAt(float place) => course.Track.Line.At(place, OffsetAt(place)).Offset(0f, HeightAt(place));

    private float OffsetAt(float place)
    {
        var offset =
            lane
            + ShareOfLine * course.LineOffset(place)
            + WeaveMetres * MathF.Sin(place / WeaveLengthMetres + style.Seed % 7);
        foreach (var pad in course.Pads)
        {
            if (pad.IsRamp)
                offset *= float.Lerp(
                    ShareOfOffsetOnRamp,
                    1f,
                    Smooth(MathF.Abs(course.Beyond(place, pad.Distance)) / RampApproachMetres)
                );
        }

        return float.Lerp(grid.X, offset, Smooth(place / MergeMetres));
    }

    /// <summary>Up the nearest ramp, through the air, and down onto the road again.</summary>
    private float HeightAt(float place)
    {
        foreach (var pad in course.Pads)
        {
            if (pad.IsRamp && course.Beyond(place, pad.Distance - PadHalfLength) is var run and > 0f)
            {
                var flight = MathF.Max(run - RampLength, 0f) / rampSpeed;
                if (run * RampHeight / RampLength - JumpGravity / 2f * flight * flight is var height and > 0f)
                    return height;
            }
        }

        return 0f;
    }
}
