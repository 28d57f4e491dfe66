/*
 * Compares the server's list of packs with the files on disk, and starts a PackDownload for what
 * is missing. Query and Download first see to the list, which is kept once fetched; Cancel and
 * FolderOf use only what is already known. A pack's state is worked out anew from list and folder
 * each time, while the downloads dictionary tells which are running.
 */
namespace Zelko.Engine.Delivery;

/// <summary>Asset packs that come from the content server. A pack is complete while all its files are in its folder.</summary>
public sealed class ServedPacks(string listAddress) : IPackService
{
    private readonly Dictionary<string, PackDownload> downloads = [];
    private PackContents[]? served;

    public static string FolderIn(string dataFolder, string pack) => Path.Join(dataFolder, "packs", pack);

    public void Query(IReadOnlyList<string> packs, Action<long, IReadOnlyList<PackReport>> answered)
    {
        // Copied now, as the routine reads the names later, when the caller may have changed its
        // list.
        string[] names = [.. packs];
        Routine.Start(async wait =>
        {
            await FetchList(wait);
            answered(names.SelectMany(Missing).Sum(bundle => bundle.Size), [.. names.Select(StateOf)]);
        });
    }

    public void Download(IReadOnlyList<string> packs, Action<PackReport> reported)
    {
        string[] names = [.. packs];
        Routine.Start(async wait =>
        {
            await FetchList(wait);
            foreach (var name in names)
                Begin(name, reported);
        });
    }

    public void Cancel(IReadOnlyList<string> packs)
    {
        foreach (var name in packs.ToArray())
            downloads.GetValueOrDefault(name)?.Cancel();
    }

    /// <summary>A desktop's connection is taken as unmetered.</summary>
    public void RequestMobileData(Action<bool> answered) => Runtime.Current.Queue.Post(() => answered(true));

    public string FolderOf(string pack) => StateOf(pack).Status == PackStatus.Completed ? Folder(pack) : "";

    private static string Folder(string pack) => FolderIn(ThisDevice.DataFolder, pack);

    private void Begin(string name, Action<PackReport> reported)
    {
        // A second request joins the running download instead of starting another for the same
        // folder. This comes before StateOf, which would call a half-fetched pack NotInstalled.
        if (downloads.TryGetValue(name, out var running) && running.IsRunning)
        {
            running.Reported += reported;
        }
        else if (StateOf(name) is { Status: not PackStatus.NotInstalled } state)
        {
            reported(state);
        }
        else
        {
            var download = downloads[name] = new PackDownload(name, Folder(name));
            download.Reported += reported;
            download.Start([.. Missing(name).Select(each => BundleLocation.Beside(listAddress, each))], Bundles(name));
        }
    }

    private async Task FetchList(Wait wait)
    {
        await wait.NextFrame();
        try
        {
            // A failed fetch leaves this null, so the next call tries again, and StateOf answers
            // Failed until one succeeds.
            served ??= await ContentJson.Fetch<PackContents[]>(listAddress);
        }
        catch (ContentException error)
        {
            Log.Warning($"The list of asset packs cannot be loaded. {error.Message}");
        }
    }

    /// <summary>
    /// An unlisted pack has to be caught before Missing, which finds nothing for it and would make
    /// it Completed. A listed pack with one of three files absent is NotInstalled.
    /// </summary>
    private PackReport StateOf(string pack) =>
        new(
            pack,
            served is null ? PackStatus.Failed
                : !Array.Exists(served, each => each.Name == pack) ? PackStatus.Unknown
                : Missing(pack).Any() ? PackStatus.NotInstalled
                : PackStatus.Completed
        );

    private BundleInfo[] Bundles(string pack) => served?.FirstOrDefault(each => each.Name == pack)?.Bundles ?? [];

    /// <summary>
    /// A file under its final name was written in full, since DataFiles.Replace renames it into
    /// place only afterwards.
    /// </summary>
    private IEnumerable<BundleInfo> Missing(string pack) =>
        Bundles(pack).Where(bundle => !File.Exists(Path.Join(Folder(pack), bundle.FileName)));
}
