namespace Zelko.Desktop.OpenGL;

/// <summary>The graphics card's copies of engine objects, made on first use and freed when no longer asked for.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create)
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, TCopy> copies = [];
    private readonly HashSet<TSource> used = [];

    public TCopy this[TSource source]
    {
        get
        {
            used.Add(source);
            if (!copies.TryGetValue(source, out var copy))
                copies[source] = copy = create(source);
            return copy;
        }
    }

    public void ForgetUse() => used.Clear();

    /// <summary>Frees whatever has not been asked for since <see cref="ForgetUse"/>.</summary>
    public void FreeUnused()
    {
        foreach (var (source, copy) in copies)
        {
            if (!used.Contains(source) && copies.Remove(source))
                copy.Dispose();
        }
    }
}
