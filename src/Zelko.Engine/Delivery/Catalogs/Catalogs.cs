namespace Zelko.Engine.Delivery;

/// <summary>The keys of every catalog loaded so far. The main one is fetched when first needed, until that succeeds.</summary>
internal sealed class Catalogs(string mainAddress)
{
    private readonly Dictionary<string, ContentLocation> locations = [];
    private Routine? loadingMain;
    private ContentException? mainFailure;
    private bool hasMain;

    public IEnumerable<BundleInfo> Bundles =>
        locations.Values.SelectMany(location => location.Bundles).Select(location => location.Bundle);

    public ContentLocation? Find(string key) => locations.GetValueOrDefault(key);

    /// <summary>Every location that one of the keys resolves to, each once.</summary>
    public ContentLocation[] FindAll(IEnumerable<string> keys) =>
        [.. keys.Distinct().Select(Find).OfType<ContentLocation>()];

    public async Task EnsureMain()
    {
        if (hasMain)
            return;
        if (loadingMain is not { IsRunning: true })
            loadingMain = Routine.Start(_ => LoadMain());
        await loadingMain;
        if (!hasMain)
            throw new ContentException($"The content catalog cannot be loaded. {mainFailure?.Message}");
    }

    public async Task Add(string address)
    {
        foreach (var location in (await ContentJson.Fetch<CatalogFile>(address)).Locate(address))
            locations[location.Key] = location;
    }

    private async Task LoadMain()
    {
        try
        {
            await Add(mainAddress);
            hasMain = true;
        }
        catch (ContentException error)
        {
            mainFailure = error;
        }
    }
}
