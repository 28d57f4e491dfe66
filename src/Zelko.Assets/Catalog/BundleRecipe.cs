namespace Zelko.Assets.Catalog;

/// <summary>How to make one bundle. Recipes run side by side with no engine, and must give the same data every time.</summary>
public sealed record BundleRecipe(string Name, Shelf Shelf, Action<Bundle> Fill)
{
    public Bundle Make()
    {
        var bundle = new Bundle(Name);
        Fill(bundle);
        return bundle;
    }
}
