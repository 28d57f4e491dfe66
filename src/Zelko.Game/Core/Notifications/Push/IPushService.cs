namespace Zelko.Game.Core;

/// <summary>A platform's push messaging. Its callbacks may come on any thread.</summary>
public interface IPushService
{
    /// <summary>Answers null when the service can be used, and otherwise says what is wrong.</summary>
    void CheckAvailability(Action<string?> done);

    /// <summary>Reports the device's token, and from then on the data of each message.</summary>
    void Register(Action<string> tokenReceived, Action<IReadOnlyDictionary<string, string>?> messageReceived);

    void RequestPermission();
}
