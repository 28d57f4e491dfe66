namespace Zelko.Game.Core;

/// <summary>
/// Push messaging for a desktop, which has none. The token is made up once. A message is a JSON object in the data
/// folder's <see cref="MessageFile"/>, which is delivered at the next launch and then removed.
/// </summary>
public sealed class DesktopPushService : IPushService
{
    public const string MessageFile = "push-message.json";

    private const string TokenFile = "push-token.json";

    private string token = "";

    public void CheckAvailability(Action<string?> done)
    {
        try
        {
            var path = DataFiles.PathOf(TokenFile);
            token = DataFiles.ReadRecord<string>(path) ?? "";
            if (token.Length == 0)
                DataFiles.WriteRecord(path, token = $"desktop-{Guid.NewGuid():N}");
        }
        catch (Exception error) when (DataFiles.IsDiskFailure(error))
        {
            done(error.Message);
            return;
        }

        done(null);
    }

    public void Register(Action<string> tokenReceived, Action<IReadOnlyDictionary<string, string>?> messageReceived)
    {
        tokenReceived(token);
        var path = DataFiles.PathOf(MessageFile);
        if (DataFiles.ReadRecord<Dictionary<string, JsonNode?>>(path) is not { } message)
            return;
        messageReceived(message.ToDictionary(entry => entry.Key, entry => $"{entry.Value}"));
        Log.Guard(() => File.Delete(path), "removing the push message");
    }

    /// <summary>A desktop has nobody to ask.</summary>
    public void RequestPermission() { }
}
