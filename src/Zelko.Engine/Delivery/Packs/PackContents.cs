namespace Zelko.Engine.Delivery;

/// <summary>An asset pack as the content server lists it.</summary>
public sealed record PackContents(string Name, BundleInfo[] Bundles);
