namespace Zelko.Assets.Catalog;

/// <summary>What a content key or resource path stands for, and the bundles that it is made from.</summary>
public sealed record KeyRecipe(string Key, ContentKind Kind, Func<ContentData, object> Make, BundleRecipe[] Bundles)
{
    public IEnumerable<BundleRecipe> Downloads => Bundles.Where(bundle => bundle.Shelf != Shelf.BuiltIn);

    /// <summary>Makes the content from the downloaded bundles and the built-in ones.</summary>
    public object MakeFrom(ContentData downloaded) =>
        Make(ContentData.Of([downloaded, .. Bundles.Except(Downloads).Select(BuiltInData)]));

    private static ContentData BuiltInData(BundleRecipe bundle) =>
        bundle.ReadForEachLoad ? BuiltIn.Read(bundle.Name) : BuiltIn.Data(bundle.Name);
}
