/*
 * Holds the settings answer; contact_us and settings stay null if not supplied.
 */
namespace Zelko.Game.Core;

/// <summary>The answer of "get_gamesettings".</summary>
public sealed class SettingApiContent
{
    public string info = "";
    public string privacy_url = "";
    public string credits_url = "";
    public ContactUsApi? contact_us;
    public UserGameSettings? settings;
}
