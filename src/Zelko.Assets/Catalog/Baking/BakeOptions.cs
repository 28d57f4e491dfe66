namespace Zelko.Assets.Catalog;

/// <summary>Who watches a bake. Both callbacks come from the baking threads.</summary>
public sealed record BakeOptions
{
    /// <summary>The share of the recipes that is done.</summary>
    public Action<float>? Progress { get; init; }

    /// <summary>Lines for developers: slow recipes and the total.</summary>
    public Action<string>? Report { get; init; }
}
