namespace Zelko.Game.Content;

/// <summary>Follows the download of several packs to its end, summing their progress and keeping the last failure.</summary>
internal sealed class AssetPackDownload(
    IEnumerable<string> packs,
    long totalBytes,
    Action<long, long, float> onProgress
)
{
    public const string MobileDataDenied = "Request to use mobile data was denied.";

    /// <summary>Progress is reported only when it has grown by this factor.</summary>
    private const float ProgressGrowth = 1.05f;

    private readonly IPackService service = Runtime.Provided<IPackService>();
    private readonly List<string> remaining = [.. packs];
    private readonly Dictionary<string, long> bytesByPack = [];
    private long reportedBytes;

    public bool HasEnded => remaining.Count == 0;
    public string? Error { get; private set; }

    public void Start() => service.Download([.. remaining], Follow);

    private void Follow(PackReport report)
    {
        if (!remaining.Contains(report.Name))
            return;

        switch (report.Status)
        {
            case PackStatus.Downloading or PackStatus.Transferring when report.BytesDownloaded != 0:
                Count(report);
                break;
            case PackStatus.Completed when !PlayAssetDeliveryRuntimeData.Instance.RecordFolder(report.Name):
                Fail(report.Name, ContentManager.OperationFailed);
                break;
            case PackStatus.Completed or PackStatus.Unknown:
                remaining.Remove(report.Name);
                break;
            case PackStatus.Failed:
                Fail(report.Name, "Assets download failed, try again.");
                break;
            case PackStatus.Canceled:
                CancelAll();
                break;
            case PackStatus.WaitingForWifi:
                service.RequestMobileData(allowed =>
                {
                    if (!allowed)
                        Fail(report.Name, MobileDataDenied);
                });
                break;
        }
    }

    private void Count(PackReport report)
    {
        bytesByPack[report.Name] = report.BytesDownloaded;
        var downloaded = bytesByPack.Values.Sum();
        if (downloaded <= reportedBytes * ProgressGrowth)
            return;
        reportedBytes = downloaded;
        onProgress(totalBytes, downloaded, (float)downloaded / totalBytes);
    }

    private void Fail(string pack, string error)
    {
        Error = error;
        remaining.Remove(pack);
    }

    private void CancelAll()
    {
        Error = "Download cancelled, try again to continue.";
        string[] cancelled = [.. remaining];
        remaining.Clear();
        service.Cancel(cancelled);
    }
}
