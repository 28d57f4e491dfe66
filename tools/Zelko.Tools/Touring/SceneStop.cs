namespace Zelko.Tools.Touring;

/// <summary>A stop that builds its scenes from code on a bare engine: no bake, no server and no game.</summary>
internal abstract class SceneStop : TourStop
{
    public sealed override void Run(Tour tour)
    {
        using var set = new TestSet(tour);
        Visit(set);
    }

    protected abstract void Visit(TestSet set);
}
