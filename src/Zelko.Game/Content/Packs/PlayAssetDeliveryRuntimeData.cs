namespace Zelko.Game.Content;

/// <summary>What this launch knows about the asset packs: their bundles, and the folders of those that are installed.</summary>
public sealed class PlayAssetDeliveryRuntimeData
{
    public static PlayAssetDeliveryRuntimeData Instance => Runtime.Service<PlayAssetDeliveryRuntimeData>();

    public Dictionary<string, string> AssetPackNameToDownloadPath { get; } = [];
    public Dictionary<string, CustomAssetPackDataEntry> BundleNameToAssetPack { get; } = [];

    public string? PackOf(BundleLocation location) =>
        BundleNameToAssetPack.GetValueOrDefault(Path.GetFileNameWithoutExtension(location.Address))?.AssetPackName;

    /// <summary>Notes the folder of a completed pack; false when it has none.</summary>
    public bool RecordFolder(string pack)
    {
        var folder = Runtime.Provided<IPackService>().FolderOf(pack);
        if (folder.Length > 0)
            AssetPackNameToDownloadPath.TryAdd(pack, folder);
        return folder.Length > 0;
    }
}
