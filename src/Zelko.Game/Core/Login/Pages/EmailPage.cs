namespace Zelko.Game.Core;

/// <summary>The login page that asks for an address and, from a new player, consent.</summary>
public sealed class EmailPage
{
    public required Widget Page { get; init; }
    public required Label Title { get; init; }
    public required TextInput Input { get; init; }
    public required Node TermsRow { get; init; }
    public required Toggle _emailIDScreen_termsAndConditionsToggle { get; init; }
    public required Label _termsAndConditionTxt { get; init; }
    public required Label _InvalidEmailTxt { get; init; }
    public required CustomButton loginSubmitBtnHold { get; init; }

    /// <summary>The one form of the address that is sent and stored.</summary>
    public string Address => Input.Value.Trim().ToLowerInvariant();
}
