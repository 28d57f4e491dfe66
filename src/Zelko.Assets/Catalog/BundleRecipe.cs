namespace Zelko.Assets.Catalog;

/// <summary>How to make one bundle. Recipes run side by side with no engine, and must give the same data every time.</summary>
public sealed record BundleRecipe(string Name, Shelf Shelf, Action<Bundle> Fill)
{
    /// <summary>For one of several bundles among which a key chooses: asked in the running game, at each load.</summary>
    public Func<bool>? NeededWhen { get; init; }

    /// <summary>For a large built-in bundle whose content is let go of between uses: read anew for each load, not kept.</summary>
    public bool ReadForEachLoad { get; init; }

    public Bundle Make()
    {
        var bundle = new Bundle(Name);
        Fill(bundle);
        return bundle;
    }
}
