/*
 * Receives the push token and the messages that PushAnalyticsInit posts to the frame queue. A
 * token is kept here and passed to the player data. A message's JSON text becomes a record whose
 * number picks a screen, and that screen is left in ScreensManager.deepLinkScreen. Uploading the
 * token is a separate call, which a stored preference turns off once the server has confirmed it.
 */
using System.Text.Json;

namespace Zelko.Game.Core;

/// <summary>Keeps the device's push token, uploads it once, and turns a push message into a pending deep link.</summary>
public sealed class PushNotificationController : Component
{
    private const string PayloadKey = "dataString";

    /// <summary>By a message's number.</summary>
    private static readonly ScreenName[] DeepLinks =
    [
        ScreenName.ShopPopUp,
        ScreenName.Missions,
        ScreenName.MultiplayerRoomsSelection,
        ScreenName.TournamentScreen,
        ScreenName.Garage_CarSelection,
        ScreenName.ReferralPopup,
        ScreenName.SpinWheelPopup,
        ScreenName.Inbox,
    ];

    public static PushNotificationController instance => Singleton<PushNotificationController>.Required;

    public string myDeviceToken { get; private set; } = "";
    public PushNotifyDpData data { get; private set; } = new();

    public static void PushNotificationDeepLinkNavigation(PushNotifyDpData payload)
    {
        // The number is an index from 0: 1 picks Missions and 7 picks Inbox. Numbers outside the
        // table, such as -1 or 8, leave an earlier deep link in place.
        if (payload.data >= 0 && payload.data < DeepLinks.Length)
            ScreensManager.deepLinkScreen = DeepLinks[payload.data];
    }

    public void OnTokenReceived(string token)
    {
        myDeviceToken = token;
        GameDataManager.instance.playerData.UpdatePushToken(token);
    }

    public void OnMessageReceived(IReadOnlyDictionary<string, string>? message)
    {
        if (message?.GetValueOrDefault(PayloadKey) is not { Length: > 0 } text)
            return;

        try
        {
            // Text that cannot be parsed throws before the assignment, so the previous payload and
            // deep link stay as they were.
            data = Json.Read<PushNotifyDpData>(text);
            PushNotificationDeepLinkNavigation(data);
        }
        catch (JsonException error)
        {
            Log.Warning($"A push message was ignored: {error.Message}");
        }
    }

    /// <summary>A failure shows nothing: the next dashboard answer tries again.</summary>
    public void UpdatePushTokenToServer(string? token)
    {
        if (Preferences.Has(PreferenceKeys.PushTokenSent))
            return;

        NetworkManager.instance.GetApiDataIgnoringErrors("update_fcm", new() { ["fcm"] = token ?? "" }, answer =>
        {
            // A null answer or another status leaves the preference unset, so a later call uploads
            // again.
            if (answer?.As<PushTokenResponse>().status == "S")
                Preferences.SetString(PreferenceKeys.PushTokenSent, "Y");
        });
    }

    protected override void OnCreate() => Singleton<PushNotificationController>.Keep(this);
}
