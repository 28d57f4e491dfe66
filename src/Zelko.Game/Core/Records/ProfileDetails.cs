/*
 * Holds the profile fields, shortens the nickname and derives the picture key on assignment, and
 * formats the balance for display.
 */
namespace Zelko.Game.Core;

/// <summary>The player's profile as the server last told it.</summary>
public sealed class ProfileDetails
{
    public const int MaxNicknameLength = 15;

    public string profilePicKey = "";
    public int xp_level;

    /// <summary>Progress towards the next level, 0..100.</summary>
    public int p_p;
    public string d_xp = "";
    public string can_edit_nickname = "";
    public string nick_name_msg = "";
    public string onboarding = "";

    public string nickname
    {
        get;
        // A 20-character name keeps its first 15 characters.
        set => field = value.Length > MaxNicknameLength ? value[..MaxNicknameLength] : value;
    } = "";

    public int avatar
    {
        get;
        // Setting avatar 4 also makes profilePicKey "Sprite_4", replacing a key assigned earlier.
        set => (field, profilePicKey) = (value, $"Sprite_{value}");
    }

    public float ut_balance { get; set; }

    [JsonIgnore]
    public string zc_balance_display => FormatCoins(ut_balance);

    /// <summary>
    /// Rounds to whole coins with the current culture's separators.
    /// </summary>
    public static string FormatCoins(float amount) => $"{amount:N0} ZC";

    /// <summary>
    /// With ignoreInvoke the balance changes without notifying listeners.
    /// </summary>
    public void UpdatePlayerUt(float balance, bool ignoreInvoke)
    {
        ut_balance = balance;
        if (!ignoreInvoke)
            GameManager.instance.OnProfileDetailsChange?.Invoke();
    }
}
