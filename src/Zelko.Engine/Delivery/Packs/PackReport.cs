namespace Zelko.Engine.Delivery;

/// <summary>The state of one asset pack.</summary>
public readonly record struct PackReport(string Name, PackStatus Status, long BytesDownloaded = 0);
