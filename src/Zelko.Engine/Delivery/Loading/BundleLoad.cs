/*
 * Holds the outcome of one bundle's load and counts its users. The provider sets Transfer while
 * bytes arrive, then ends with Complete or Fail, which makes IsDone true. Each Take needs one
 * Drop; the last calls the unused callback.
 */
namespace Zelko.Engine.Delivery;

/// <summary>One bundle on its way into memory, shared by the handles that need it and dropped with the last of them.</summary>
public sealed class BundleLoad
{
    private readonly Action<BundleLoad> unused;
    private int users;

    internal BundleLoad(BundleLocation location, long bytesToDownload, Action<BundleLoad> unused)
    {
        (Location, BytesToDownload, this.unused) = (location, bytesToDownload, unused);
    }

    public BundleLocation Location { get; }

    internal Bundle? Bundle { get; private set; }
    internal string? Error { get; private set; }
    internal bool IsDone => Bundle is not null || Error is not null;
    internal HttpTransfer? Transfer { get; set; }
    internal long BytesToDownload { get; }

    /// <summary>
    /// Capped at the planned bytes: with 100 planned, 120 received count as 100. After Fail it is
    /// 0, as the transfer is gone.
    /// </summary>
    internal long BytesDownloaded =>
        Bundle is null ? Math.Min(Transfer?.BytesReceived ?? 0, BytesToDownload) : BytesToDownload;

    public void Fail(string error) => (Error, Transfer) = (error, null);

    internal void Complete(Bundle bundle) => (Bundle, Transfer) = (bundle, null);

    internal BundleLoad Take()
    {
        users++;
        return this;
    }

    internal void Drop()
    {
        if (--users == 0)
            unused(this);
    }
}
