namespace Zelko.Engine.Rendering;

/// <summary>Tells when the meshes under its node enter or leave the main camera's view, with or without a display.</summary>
public sealed class VisibilitySensor : Component
{
    private const float SmallestReach = 0.5f;

    private float? reach;

    public event Action? BecameVisible;
    public event Action? BecameInvisible;

    /// <summary>Further from the camera than this it counts as unseen.</summary>
    public float Range { get; init; } = float.PositiveInfinity;

    public bool IsVisible { get; private set; }

    internal void Look(in View? view) =>
        Report(
            view is { } seen
                && Vector3.Distance(seen.Position, Node.Position) <= Range
                && seen.Frustum.Touches(Bounds.Around(Node.Position, new Vector3(2f * (reach ??= Measure()))))
        );

    protected override void OnEnable() => Runtime.Service<RenderWorld>().Sensors.Add(this);

    protected override void OnDisable()
    {
        Runtime.Service<RenderWorld>().Sensors.Remove(this);
        Report(false);
    }

    private void Report(bool visible)
    {
        if (visible == IsVisible)
            return;
        IsVisible = visible;
        if ((visible ? BecameVisible : BecameInvisible) is { } listeners)
            Log.Guard(listeners, nameof(VisibilitySensor));
    }

    private float Measure() =>
        Node.AllInTree<MeshRenderer>()
            .Select(part => Vector3.Distance(part.Bounds.Centre, Node.Position) + part.Bounds.Extents.Length())
            .Append(SmallestReach)
            .Max();
}
