namespace Zelko.Assets.Cars;

/// <summary>A corner of a piece of bodywork.</summary>
/// <param name="Lift">The way out of the body, which unlike the normal is the same on both sides of a crease.</param>
/// <param name="Chart">Where the point lies on the unrolled panel; each panel has its own meaning for it.</param>
/// <param name="Livery">Where it lies on a livery's texture.</param>
internal readonly record struct SkinPoint(Vector3 Position, Vector3 Normal, Vector3 Lift, Vector2 Chart, Vector2 Livery)
{
    public static SkinPoint Lerp(SkinPoint from, SkinPoint to, float share) =>
        new(
            Vector3.Lerp(from.Position, to.Position, share),
            Vector3.Lerp(from.Normal, to.Normal, share),
            Vector3.Lerp(from.Lift, to.Lift, share),
            Vector2.Lerp(from.Chart, to.Chart, share),
            Vector2.Lerp(from.Livery, to.Livery, share)
        );
}
