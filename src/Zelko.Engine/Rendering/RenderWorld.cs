namespace Zelko.Engine.Rendering;

/// <summary>Everything that is switched on and takes part in the picture; what a renderer reads.</summary>
public sealed class RenderWorld : EngineService
{
    private readonly List<Action<Texture>> captures = [];
    private readonly List<(Texture Texture, IPerishable Owner)> expected = [];

    public int QualityLevel { get; set; } = 8;
    public Quality Quality => Quality.OfLevel(QualityLevel);
    public float RenderScale { get; set; } = 1f;

    /// <summary>Set by a host that draws, and so answers captures.</summary>
    public bool HasDisplay { get; set; }

    public bool WantsCapture => captures.Count > 0;

    /// <summary>In the order in which they were switched on.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];
    public List<PostProcessVolume> Volumes { get; } = [];
    public List<Renderer> Renderers { get; } = [];

    /// <summary>How many renderers have been switched on so far.</summary>
    public long Arrivals { get; private set; }

    /// <summary>How many pictures have been expected so far.</summary>
    public long Expectations { get; private set; }

    /// <summary>The active scene's sun, or else any that is switched on.</summary>
    public Light? Sun
    {
        get
        {
            Light? any = null;
            foreach (var light in Lights)
            {
                if (light.Kind != LightKind.Sun)
                    continue;
                if (light.Node.Scene == Stage.Active)
                    return light;
                any = light;
            }

            return any;
        }
    }

    internal List<LodGroup> LodGroups { get; } = [];
    internal List<VisibilitySensor> Sensors { get; } = [];

    public void DeliverCapture(Texture picture)
    {
        foreach (var done in captures)
            Runtime.Current.Queue.Post(() => done(picture));
        captures.Clear();
    }

    internal void RequestCapture(Action<Texture> done) => captures.Add(done);

    /// <summary>
    /// Tells the renderer of a picture that something hidden will show, so that it is made ready behind a loading
    /// screen and not in the frame that first shows it. It is kept ready for as long as its owner lasts.
    /// </summary>
    public void Expect(Texture texture, IPerishable owner)
    {
        if (expected.Contains((texture, owner)))
            return;
        expected.Add((texture, owner));
        Expectations++;
    }

    /// <summary>The pictures still expected; those whose owners are gone are forgotten.</summary>
    public IReadOnlyList<(Texture Texture, IPerishable Owner)> Expected()
    {
        expected.RemoveAll(static each => each.Owner.IsGone);
        return expected;
    }

    internal void Add(Renderer renderer)
    {
        if (renderer.Slot >= 0)
            return;
        (renderer.Slot, renderer.Arrival) = (Renderers.Count, ++Arrivals);
        Renderers.Add(renderer);
    }

    /// <summary>Counts a renderer already in the picture as arriving again.</summary>
    internal void Rejoin(Renderer renderer) => renderer.Arrival = ++Arrivals;

    internal void Remove(Renderer renderer)
    {
        if (renderer.Slot < 0)
            return;
        var last = Renderers[^1];
        Renderers[last.Slot = renderer.Slot] = last;
        Renderers.RemoveAt(Renderers.Count - 1);
        renderer.Slot = -1;
    }

    protected internal override void EndTick()
    {
        if (WantsCapture && !HasDisplay)
            DeliverCapture(Texture.Paint(16, 9, _ => Color.Black));
        if (Sensors.Count == 0)
            return;

        var view = Camera.Main?.View;
        for (var i = Sensors.Count - 1; i >= 0; i = Math.Min(i, Sensors.Count) - 1)
            Sensors[i].Look(view);
    }
}
