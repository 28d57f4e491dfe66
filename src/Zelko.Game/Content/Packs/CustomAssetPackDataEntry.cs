namespace Zelko.Game.Content;

/// <summary>One asset pack, with the file names of its bundles less their extension.</summary>
public sealed record CustomAssetPackDataEntry(string AssetPackName, DeliveryType DeliveryType, string[] ContentBundles);
