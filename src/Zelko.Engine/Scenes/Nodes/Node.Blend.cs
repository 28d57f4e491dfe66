namespace Zelko.Engine.Scenes;

// Logic ticks at a fixed rate and the display does not, so pictures show a blend of the last two ticks.
public partial class Node
{
    /// <summary>A move longer than this within one tick is a jump, and is not blended.</summary>
    private const float JumpMetres = 8f;

    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) previous;
    private long movedAtTick = -1;
    private long cutAtTick = -1;
    private (long Tick, float Blend, int Version) drawnFor = (-1, 0f, 0);
    private Matrix4x4 drawn;
    private bool drawnIsBlended;

    /// <summary>The world matrix at the moment that the next picture shows.</summary>
    public ref readonly Matrix4x4 DrawMatrix
    {
        get
        {
            var runtime = Runtime.Current;
            return ref RefreshDrawn(runtime.Timekeeper.Ticks, runtime.DrawBlend) ? ref drawn : ref WorldMatrix;
        }
    }

    /// <summary>Shows this tick's moves as a cut: for teleports and camera changes.</summary>
    public void SkipBlend()
    {
        if (IsActive)
            cutAtTick = Clock.TickCount;
    }

    private void RememberPose()
    {
        if (!IsActive || movedAtTick == Clock.TickCount)
            return;
        movedAtTick = Clock.TickCount;
        previous = (localPosition, localRotation, localScale);
    }

    private bool RefreshDrawn(long tick, float blend)
    {
        if (blend >= 1f)
            return false;
        if (drawnFor == (tick, blend, PoseVersion))
            return drawnIsBlended;

        drawnFor = (tick, blend, poseVersion);
        var moved =
            movedAtTick == tick
            && cutAtTick != tick
            && Vector3.DistanceSquared(previous.Position, localPosition) < JumpMetres * JumpMetres;
        var parentMoved = Parent?.RefreshDrawn(tick, blend) ?? false;
        if (!(drawnIsBlended = moved || parentMoved))
            return false;

        drawn = moved
            ? Compose(
                Vector3.Lerp(previous.Position, localPosition, blend),
                Quaternion.Lerp(previous.Rotation, localRotation, blend),
                Vector3.Lerp(previous.Scale, localScale, blend)
            )
            : Compose(LocalPosition, localRotation, localScale);
        if (Parent is { } parent)
            drawn *= parentMoved ? parent.drawn : parent.WorldMatrix;
        return true;
    }
}
