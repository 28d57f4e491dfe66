namespace Zelko.Game.Core;

/// <summary>Receives push tokens and messages.</summary>
public sealed class PushNotificationController : Component
{
    public static PushNotificationController instance => Singleton<PushNotificationController>.Required;

    public void UpdatePushTokenToServer(string token) { }
}
