using System.Numerics;

namespace Zelko.World.Tracks;

/// <summary>A straight run over open verge where the road swerves aside, with a jump half way.</summary>
/// <param name="Side">+1 when it lies to the right of the road, else -1.</param>
public sealed record Shortcut(float From, float To, TrackPose Entrance, TrackPose Exit, int Side)
{
    /// <summary>How far the wall stands beyond the line from entrance to exit.</summary>
    private const float Clearance = 12f;

    /// <summary>The middle of the ramp, facing the way it is jumped.</summary>
    public TrackPose Ramp => Entrance with { Position = Vector3.Lerp(Entrance.Position, Exit.Position, 0.45f) };

    /// <summary>The shortcut past a swerve of three bends.</summary>
    internal static Shortcut Past(CentreLine line, int firstBend)
    {
        var (first, last) = (line.Bends[firstBend], line.Bends[firstBend + 2]);
        return new(first.From, last.To, line.At(first.From), line.At(last.To), -first.Inside);
    }

    /// <summary>How far from a place on the centre line the open ground reaches.</summary>
    internal float Reach(TrackPose centre) =>
        (Clearance - Side * Vector3.Dot(centre.Position - Entrance.Position, Entrance.Right))
        / Vector3.Dot(centre.Right, Entrance.Right);
}
