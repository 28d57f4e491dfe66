namespace Zelko.Game.Content;

// The six asset packs, which hold everything that a race needs.
public sealed partial class ContentManager
{
    private static readonly string[] PackNames =
    [
        "Scenes",
        "TrafficTrackSets",
        "TrafficVehicles",
        "BotCars",
        "BotDecals",
        "TrackPoints",
    ];

    private bool assetPackbundleInitialized;

    private static IPackService Packs => Runtime.Provided<IPackService>();

    /// <summary>Makes sure that every pack is on the device.</summary>
    /// <param name="onSuccess">False when a download starts; true when everything is in place.</param>
    /// <param name="onProgress">Total bytes, downloaded bytes and their ratio.</param>
    public void CheckAndDownloadCustomAssetPack(
        Action<bool> onSuccess,
        Action<long, long, float> onProgress,
        Action<string> onFail
    ) => Packs.Query(PackNames, (totalBytes, states) =>
        {
            foreach (var state in states.Where(state => state.Status == PackStatus.Completed))
                PlayAssetDeliveryRuntimeData.Instance.RecordFolder(state.Name);
            var missing = states
                .Where(state => state.Status is not (PackStatus.Completed or PackStatus.Unknown))
                .ToList();
            if (missing.Count == 0)
            {
                DownloadCustomAssetPacksData(onSuccess, onFail);
                return;
            }

            onSuccess(false);
            var download = new AssetPackDownload(missing.Select(state => state.Name), totalBytes, onProgress);
            if (missing.Exists(state => state.Status == PackStatus.WaitingForWifi))
                Packs.RequestMobileData(Proceed);
            else
                Proceed(true);

            void Proceed(bool allowed)
            {
                if (allowed)
                    Run(wait => DownLoadAssetPacksFromRemote(wait, download, onSuccess, onFail));
                else
                    onFail(AssetPackDownload.MobileDataDenied);
            }
        });

    /// <summary>Points a bundle of an installed pack at that pack's folder.</summary>
    private static string AppBundleTransformFunc(BundleLocation location)
    {
        var data = PlayAssetDeliveryRuntimeData.Instance;
        return data.PackOf(location) is { } pack && data.AssetPackNameToDownloadPath.TryGetValue(pack, out var folder)
            ? Path.Join(folder, location.Bundle.FileName)
            : location.Address;
    }

    private static void InitializeBundleToAssetPackMap(CustomAssetPackData contents)
    {
        foreach (var entry in contents.Entries)
        foreach (var bundle in entry.ContentBundles)
            PlayAssetDeliveryRuntimeData.Instance.BundleNameToAssetPack.TryAdd(bundle, entry);
    }

    private async Task DownLoadAssetPacksFromRemote(
        Wait wait,
        AssetPackDownload download,
        Action<bool> onSuccess,
        Action<string> onFail
    )
    {
        download.Start();
        await wait.Until(() => download.HasEnded);
        if (download.Error is { } error)
            onFail(error);
        else
            DownloadCustomAssetPacksData(onSuccess, onFail);
    }

    private void DownloadCustomAssetPacksData(Action<bool> onSuccess, Action<string> onFail)
    {
        if (!assetPackbundleInitialized)
        {
            var path = CustomAssetPackUtility.CustomAssetPacksDataRuntimePath;
            if (DataFiles.ReadRecord<CustomAssetPackData>(path) is not { } contents)
            {
                onFail(OperationFailed);
                return;
            }

            InitializeBundleToAssetPackMap(contents);
            Delivery.Provider = new PlayAssetDeliveryBundleProvider();
            Delivery.AddressTransform = AppBundleTransformFunc;
            assetPackbundleInitialized = true;
        }

        onSuccess(true);
    }
}
