namespace Zelko.Engine.Rendering;

/// <summary>
/// Shows one of several versions of an object, finest first, by its size on screen; below the last level's height it
/// shows none. Until it is given levels, it shows nothing of its tree, whose versions it cannot yet tell apart.
/// </summary>
public sealed class LodGroup(params IEnumerable<LodLevel> levels) : Component
{
    public List<LodLevel> Levels { get; } = [.. levels];

    /// <summary>The metres by which its size on screen is judged; when left at 0, those of its largest finest part.</summary>
    public float Size { get; set; }

    /// <summary>
    /// The finest level whose shape throws the sun's shadow into a map whose texels are coarser than what that level
    /// leaves out: there it throws the same shadow as a finer level that shows, for fewer triangles.
    /// </summary>
    public int ShadowLevel { get; set; }

    private bool hidesTree;

    /// <summary>The level that the last picture showed; the number of levels when it showed none.</summary>
    public int Current { get; private set; }

    internal void Choose(in View view, float bias)
    {
        if (Levels.Count == 0)
        {
            if (!hidesTree)
                HideTree(hidesTree = true);
            return;
        }

        if (hidesTree)
            HideTree(hidesTree = false);
        if (Size == 0f)
            Size = Measure();

        var share = view.ScreenShare(Size * bias, Vector3.Distance(view.Position, Node.Position));
        Current = 0;
        while (Current < Levels.Count && share < Levels[Current].ScreenHeight)
            Current++;

        // A renderer may serve several levels.
        HideAll(true);
        if (Current == Levels.Count)
            return;
        foreach (var renderer in Levels[Current].Renderers)
            renderer.HiddenByLod = false;
        foreach (var renderer in Levels[Math.Clamp(ShadowLevel, Current, Levels.Count - 1)].Renderers)
            renderer.CastsNoShadowByLod = false;
    }

    protected override void OnEnable() => Runtime.Service<RenderWorld>().LodGroups.Add(this);

    protected override void OnDisable()
    {
        Runtime.Service<RenderWorld>().LodGroups.Remove(this);
        HideAll(false);
        if (hidesTree)
            HideTree(hidesTree = false);
    }

    private void HideTree(bool hidden)
    {
        foreach (var renderer in Node.AllInTree<Renderer>())
            renderer.HiddenByLod = renderer.CastsNoShadowByLod = hidden;
    }

    private void HideAll(bool hidden)
    {
        foreach (var level in Levels)
        foreach (var renderer in level.Renderers)
            renderer.HiddenByLod = renderer.CastsNoShadowByLod = hidden;
    }

    private float Measure()
    {
        var longest = 0f;
        foreach (var renderer in Levels[0].Renderers)
        {
            var size = renderer is MeshRenderer solid
                ? solid.Mesh.Bounds.Size * Vector3.Abs(solid.Node.Scale)
                : default;
            longest = MathF.Max(longest, MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
        }

        return longest;
    }
}
