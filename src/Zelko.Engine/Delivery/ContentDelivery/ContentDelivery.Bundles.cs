namespace Zelko.Engine.Delivery;

// The bundles in memory and on the device.
public sealed partial class ContentDelivery
{
    private readonly Dictionary<string, BundleLoad> loads = [];

    public BundleProvider Provider { get; set; } = new();

    /// <summary>May name a file on the device in place of a bundle's address.</summary>
    public Func<BundleLocation, string>? AddressTransform { get; set; }

    /// <summary>How many bundles are held in memory or on their way there.</summary>
    public int BundlesInUse => loads.Count;

    public BundleCache Cache { get; } = new(ThisDevice.DataFolder);

    /// <summary>The bytes that the keys still need from the server.</summary>
    public ContentHandle<long> DownloadSize(IEnumerable<string> keys)
    {
        string[] wanted = [.. keys];
        return Start(async (_, _) => (await BundlesOf(wanted)).Sum(BytesToDownload));
    }

    /// <summary>Brings whatever the keys still need into the cache.</summary>
    public ContentHandle<bool> Download(IEnumerable<string> keys)
    {
        string[] wanted = [.. keys];
        return Start(
            async (wait, handle) =>
            {
                await LoadBundles(wait, handle, (await BundlesOf(wanted)).Where(each => BytesToDownload(each) > 0));
                return true;
            }
        );
    }

    /// <summary>Deletes every cached version of the key's bundles. The handle releases itself.</summary>
    public ContentHandle<bool> ClearCache(string key) =>
        Tidy(() => catalogs.Find(key)?.Bundles.ToList().ForEach(location => Cache.Remove(location.Bundle)));

    /// <summary>Deletes the cached bundles that no loaded catalog names. The handle releases itself.</summary>
    public ContentHandle<bool> CleanCache() => Tidy(() => Cache.KeepOnly(catalogs.Bundles));

    /// <summary>Where the bundle lies on the device, or will once it is downloaded.</summary>
    internal string LocalPathOf(BundleLocation location) =>
        AddressTransform?.Invoke(location) is { } path && path != location.Address && File.Exists(path)
            ? path
            : Cache.PathOf(location.Bundle);

    private ContentHandle<bool> Tidy(Action work) =>
        Chore(async _ =>
        {
            await catalogs.EnsureMain();
            work();
        });

    private long BytesToDownload(BundleLocation location) =>
        File.Exists(LocalPathOf(location)) ? 0 : location.Bundle.Size;

    private async Task<BundleLocation[]> BundlesOf(string[] keys)
    {
        await catalogs.EnsureMain();
        return [.. keys.SelectMany(key => Require(key).Bundles).Distinct()];
    }

    private async Task<ContentData> LoadBundles(Wait wait, ContentHandle handle, IEnumerable<BundleLocation> bundles)
    {
        List<BundleLoad> needed = [.. bundles.Select(location => LoadOf(location).Take())];
        handle.Hold(needed);
        await wait.Until(() => needed.TrueForAll(load => load.IsDone));
        return ContentData.Of(needed.Select(load => load.Bundle ?? throw new ContentException($"{load.Error}")));
    }

    private BundleLoad LoadOf(BundleLocation location)
    {
        if (loads.TryGetValue(location.Bundle.Hash, out var load) && load.Error is null)
            return load;

        loads[location.Bundle.Hash] = load = new BundleLoad(location, BytesToDownload(location), Unload);
        Provider.Provide(load);
        return load;
    }

    private void Unload(BundleLoad load)
    {
        // A failed load may already have given way to a new attempt.
        if (loads.GetValueOrDefault(load.Location.Bundle.Hash) == load)
            loads.Remove(load.Location.Bundle.Hash);
        Provider.Release(load);
    }
}
