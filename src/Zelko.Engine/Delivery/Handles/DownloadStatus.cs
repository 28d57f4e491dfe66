namespace Zelko.Engine.Delivery;

/// <summary>How far an operation's downloads are. With nothing to download, the percent (0 to 1) follows the reading.</summary>
public readonly record struct DownloadStatus(long TotalBytes, long DownloadedBytes, float Percent);
