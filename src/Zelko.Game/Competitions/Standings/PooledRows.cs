namespace Zelko.Game.Competitions;

/// <summary>The rows of a column that is emptied and filled anew with each answer.</summary>
public sealed class PooledRows<T>(Func<T> template, Node column)
    where T : Component
{
    private readonly Pool<T> pool = new(
        () => column.AddChild(template().Node).Get<T>(),
        static row => row.Node.BringToFront()
    );
    private readonly List<T> shown = [];

    public IReadOnlyList<T> Shown => shown;

    public T Add()
    {
        shown.Add(pool.Take());
        return shown[^1];
    }

    public void Clear()
    {
        shown.ForEach(pool.Return);
        shown.Clear();
    }
}
