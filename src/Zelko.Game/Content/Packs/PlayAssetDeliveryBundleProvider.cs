/*
 * Holds a bundle load back until the asset pack that contains it is on the device. Provide looks
 * the pack up in the runtime data and downloads it only when no folder is recorded;
 * CheckDownloadStatus then passes the load to the base class or fails it. The waiting set links
 * these steps: a load that has left it, by finishing, failing or Release, ignores further reports.
 */
namespace Zelko.Game.Content;

/// <summary>Installs a bundle's asset pack, when that is still missing, before the bundle is loaded the usual way.</summary>
internal sealed class PlayAssetDeliveryBundleProvider : BundleProvider
{
    private readonly HashSet<BundleLoad> waiting = [];

    private static IPackService Packs => Runtime.Provided<IPackService>();
    private static PlayAssetDeliveryRuntimeData Data => PlayAssetDeliveryRuntimeData.Instance;

    public override void Provide(BundleLoad load)
    {
        // A bundle listed in no pack also takes the usual way.
        if (Data.PackOf(load.Location) is { } pack && !Data.AssetPackNameToDownloadPath.ContainsKey(pack))
            DownloadRemoteAssetPack(load, pack);
        else
            base.Provide(load);
    }

    public override void Release(BundleLoad load)
    {
        base.Release(load);
        waiting.Remove(load);
    }

    private void DownloadRemoteAssetPack(BundleLoad load, string pack)
    {
        // Listed before the download starts, as a report arriving during the call would otherwise
        // be dropped.
        waiting.Add(load);
        Packs.Download([pack], report => CheckDownloadStatus(load, report));
    }

    private void CheckDownloadStatus(BundleLoad load, PackReport report)
    {
        if (!waiting.Contains(load))
            return;

        switch (report.Status)
        {
            // The guard also stores the folder, so later loads from this pack skip the download;
            // without a folder the next case fails the load.
            case PackStatus.Completed when Data.RecordFolder(report.Name):
                waiting.Remove(load);
                base.Provide(load);
                break;
            case PackStatus.Completed:
                Fail(load, $"Downloaded asset pack '{report.Name}' but cannot locate it on device.");
                break;
            case PackStatus.Failed:
                Fail(load, $"Failed to retrieve the state of asset pack '{report.Name}'.");
                break;
            case PackStatus.Unknown:
                Fail(load, $"Asset pack '{report.Name}' is unavailable for this application.");
                break;
            case PackStatus.Canceled:
                Fail(load, $"Cancelled asset pack download request '{report.Name}'.");
                break;
            // The load stays in the waiting set, so later reports still count; here only a refusal
            // ends it.
            case PackStatus.WaitingForWifi:
                Packs.RequestMobileData(allowed => OnRequestToUseMobileDataComplete(load, allowed));
                break;
        }
    }

    private void OnRequestToUseMobileDataComplete(BundleLoad load, bool allowed)
    {
        if (!allowed)
            Fail(load, AssetPackDownload.MobileDataDenied);
    }

    private void Fail(BundleLoad load, string reason)
    {
        if (!waiting.Remove(load))
            return;
        Log.Error(reason);
        load.Fail("exception");
    }
}
