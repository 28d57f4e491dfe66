namespace Zelko.Engine.Delivery;

/// <summary>Loads a bundle from the device, or else from its server. A file that fails its hash is fetched again.</summary>
public class BundleProvider
{
    private const int DownloadAttempts = 2;

    public virtual void Provide(BundleLoad load) => Routine.Start(wait => Load(wait, load));

    /// <summary>The last user of a bundle has given it back.</summary>
    public virtual void Release(BundleLoad load) { }

    private static async Task Load(Wait wait, BundleLoad load)
    {
        try
        {
            load.Complete(await Fetch(wait, load));
        }
        catch (Exception error)
        {
            load.Fail($"The bundle \"{load.Location.Bundle.Name}\" cannot be loaded. {error.Message}");
        }
    }

    private static async Task<Bundle> Fetch(Wait wait, BundleLoad load)
    {
        var (info, cache) = (load.Location.Bundle, ContentDelivery.Current.Cache);
        var path = ContentDelivery.Current.LocalPathOf(load.Location);
        if (File.Exists(path) && await wait.Offload(() => ReadOrDiscard(path, info)) is { } stored)
            return stored;

        var file = await Download(wait, load.Location, transfer => load.Transfer = transfer);
        return await wait.Offload(() =>
        {
            cache.Store(info, file);
            return Unpack(file);
        });
    }

    /// <summary>The bundle's file, whole and unaltered.</summary>
    internal static async Task<byte[]> Download(Wait wait, BundleLocation location, Action<HttpTransfer> started)
    {
        for (var attempt = 0; attempt < DownloadAttempts; attempt++)
        {
            var transfer = Http.Send(location.Request());
            started(transfer);
            var answer = await transfer;
            if (answer.Error is { } error)
                throw new ContentException(error);
            if (await wait.Offload(() => location.Bundle.Matches(answer.Body)))
                return answer.Body;
        }

        throw new ContentException("It arrived damaged.");
    }

    /// <summary>
    /// Textures and meshes that are never drawn take no memory, and those that are drawn only until they are uploaded.
    /// </summary>
    private static Bundle Unpack(byte[] file) => BundleFile.Unpack(file, Path.GetTempPath());

    private static Bundle? ReadOrDiscard(string path, BundleInfo info)
    {
        var file = File.ReadAllBytes(path);
        if (info.Matches(file))
            return Unpack(file);
        File.Delete(path);
        return null;
    }
}
