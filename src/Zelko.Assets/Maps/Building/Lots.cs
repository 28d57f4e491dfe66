/*
 * Keeps a set of taken ground cells, 2 wide. Claim marks a footprint without asking, while
 * TryClaim first tests a smaller one and marks the full size if that is free.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>Which ground is taken, so that nothing is built on the road or inside something else.</summary>
internal sealed class Lots
{
    private const float Cell = 2f;

    /// <summary>Neighbours may touch: a lot is tested this far inside its edges.</summary>
    private const float Tolerance = 2.2f;

    private readonly HashSet<(int, int)> taken = [];

    public bool IsFree(Vector3 point) => !taken.Contains(CellOf(point));

    /// <summary>
    /// Samples lie closer together than a cell is wide, so that a turned footprint leaves no holes.
    /// </summary>
    public void Claim(TrackPose centre, Vector2 size) => taken.UnionWith(Cells(centre, size, Cell * 0.7f));

    public bool TryClaim(TrackPose centre, Vector2 size)
    {
        // A lot 10 wide is tested over its inner 5.6; one under 4.4 shrinks to its centre line or
        // point.
        if (Cells(centre, Vector2.Max(size - new Vector2(2f * Tolerance), Vector2.Zero), Cell).Any(taken.Contains))
            return false;
        Claim(centre, size);
        return true;
    }

    public bool TryClaim(Vector3 centre, float size) => TryClaim(new(centre, 0f), new Vector2(size));

    /// <summary>
    /// Floor, not a plain cast, keeps -0.5 and 0.5 in different cells.
    /// </summary>
    private static (int, int) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));

    private static IEnumerable<(int, int)> Cells(TrackPose centre, Vector2 size, float step)
    {
        var (right, ahead) = (centre.Right * size.X, centre.Forward * size.Y);
        // Adding one avoids a division by zero for an empty size and keeps the spacing below the
        // step.
        var (columns, rows) = ((int)(size.X / step) + 1, (int)(size.Y / step) + 1);
        for (var column = 0; column <= columns; column++)
        for (var row = 0; row <= rows; row++)
            yield return CellOf(
                centre.Position + right * ((float)column / columns - 0.5f) + ahead * ((float)row / rows - 0.5f)
            );
    }
}
