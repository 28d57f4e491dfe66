namespace Zelko.Game.Core;

/// <summary>The account record kept on this device. Its update methods save it at once.</summary>
public sealed class PlayerDetails
{
    [JsonConverter(typeof(ProtectedTextConverter))]
    public string? _token;
    public string? _userName;
    public string? _emailId;
    public string? _globalId;
    public string _pushToken = "";
    public bool _isOnBoardingComplete = true;
    public bool _isGarageOnBoardingComplete = true;

    /// <summary>The tutorial is waiting for the race to start.</summary>
    public bool isGameplayScreen;
    public int _currentGarageScene;

    public void UpdatePlayerDetails(string emailId, string token, string gid)
    {
        (_emailId, _token, _globalId) = (emailId, token, gid);
        Save();
    }

    public void UpdatePlayerName(string name)
    {
        _userName = name;
        Save();
    }

    public void UpdatePushToken(string token)
    {
        if (token != _pushToken)
            Preferences.Delete(PreferenceKeys.PushTokenSent);
        _pushToken = token;
        Save();
    }

    private void Save() => GameDataManager.instance.gameData.SavePlayerData(this);
}
