namespace Zelko.Engine.Delivery;

/// <summary>
/// One operation of <see cref="ContentDelivery"/>. It finishes on a later tick and holds its content until it is
/// released. A routine can await it, and then resumes after its completion callbacks.
/// </summary>
public abstract class ContentHandle
{
    private readonly List<BundleLoad> held = [];
    private bool located;

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>Finished, whether or not it succeeded.</summary>
    public bool IsDone { get; private protected set; }

    public bool Succeeded => IsDone && Error is null;
    public Exception? Error { get; private protected set; }

    /// <summary>Whether it can be found, and so released, by its content alone.</summary>
    public bool IsTracked { get; set; } = true;

    public DownloadStatus DownloadStatus
    {
        get
        {
            var (total, downloaded) = (held.Sum(load => load.BytesToDownload), held.Sum(load => load.BytesDownloaded));
            var percent =
                total > 0 ? (float)downloaded / total
                : located ? (held.Count(load => load.IsDone) + 1f) / (held.Count + 1f)
                : 0f;
            return new DownloadStatus(total, downloaded, Succeeded ? 1f : percent);
        }
    }

    internal Routine? Work { get; set; }

    internal abstract object? Content { get; }

    internal event Action? Released;

    /// <summary>
    /// Gives the content back and destroys an instance. An unfinished operation is abandoned and calls nobody.
    /// Releasing twice is harmless.
    /// </summary>
    public void Release()
    {
        if (!IsValid)
            return;
        IsValid = false;
        Work?.Stop();
        held.ForEach(load => load.Drop());
        held.Clear();
        Released?.Invoke();
    }

    public Pause GetAwaiter() => Wait.Current.Until(() => IsDone || !IsValid);

    internal void Hold(IEnumerable<BundleLoad> loads)
    {
        held.AddRange(loads);
        located = true;
    }
}
