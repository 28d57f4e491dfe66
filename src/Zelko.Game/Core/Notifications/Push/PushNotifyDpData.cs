namespace Zelko.Game.Core;

/// <summary>The payload of a push message. Only <paramref name="data"/>, the number of a deep link, has an effect.</summary>
public sealed record PushNotifyDpData(string? title = null, string? type = null, int data = 0, string? url = null);
