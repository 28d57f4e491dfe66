namespace Zelko.Game.Core;

/// <summary>The login page on which a new player picks a name and may enter a friend's code.</summary>
public sealed class NicknamePage
{
    public required Widget Page { get; init; }
    public required TextInput _userNameScreen_NameInput { get; init; }
    public required Label _userNameWarningTxt { get; init; }
    public required TextInput _userNameScreen_ReferralInput { get; init; }
    public required Toggle _userNameScreen_ReferralToggle { get; init; }
    public required Label _userNameScreen_ReferralBonusText { get; init; }
    public required Label _refferalWArningTxt { get; init; }
    public required Node _refferalInfoTxt_GO { get; init; }
    public required CustomButton _UserNameSubmitBtnHold { get; init; }
}
