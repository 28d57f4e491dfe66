namespace Zelko.Game.Core;

/// <summary>Every key that the game keeps in the preference store.</summary>
public static class PreferenceKeys
{
    /// <summary>The form of a training result that has yet to reach the server, as JSON.</summary>
    public const string PendingTrainingResult = "T_R";
    public const string LastPot = "mullastid";

    /// <summary>0 while the garage's attribute panel is kept open, 1 when closed.</summary>
    public const string AttributesClosed = "IsAttributeOpened";
    public const string SpawnDirection = "SpawnDir";
    public const string WelcomeSeen = "WelcomeScreen";
    public const string OpenOnEmailPage = "VU";
    public const string RememberedEmail = "UEMA";
    public const string PushTokenSent = "fcmUpdated";
    public const string LastAppVersion = "OldAppVersion";

    public static string Reminder(int index) => $"LN{index}";
}
