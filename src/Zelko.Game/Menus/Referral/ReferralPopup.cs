/*
 * Shows the player's referral code and bonus, and redeems a friend's code. Show blanks the fields,
 * locks the claim button and requests the details; the answer fills the labels, keeps the code and
 * the share text for the copy and share buttons, and binds the claim to its transaction.
 * ShowRedeemed switches between the code entry and a message, both after the fetch and after a
 * successful submit. UpdateSubmit runs on each edit and each switch, so the submit button follows
 * the text.
 */
namespace Zelko.Game.Menus;

/// <summary>Refer and earn: the player's own code, the bonus that it has brought in, and a box for a friend's code.</summary>
public sealed class ReferralPopup : Screen_Base_Anim
{
    private const float CopiedFadeSeconds = 0.4f;
    private const float CopiedShownSeconds = 3f;
    private const float CountDownSeconds = 2f;

    private string referralCode = "";
    private string shareText = "";

    public required Label referralCodeTxt { get; init; }
    public required Label redeemCountTxt { get; init; }
    public required Label referralBonusTxt { get; init; }
    public required Label claimableBonusTxt { get; init; }
    public required Label noteTxt { get; init; }
    public required Label copiedTxt { get; init; }
    public required Label alreadyClaimedGo { get; init; }
    public required TextInput referralCodeIF { get; init; }
    public required Node invalidCodeGo { get; init; }
    public required Node redeemCode_Panel { get; init; }
    public required CustomButton submitBtnHold { get; init; }
    public required CustomButton claimBtnHold { get; init; }
    public required Widget originPosition_Transform { get; init; }

    private static ScreensManager Screens => ScreensManager.instance;
    private static NetworkManager Network => NetworkManager.instance;

    public static void CopyToClipboard(string referralCodeText) => Clipboard.Text = referralCodeText;

    public override void Show()
    {
        GameDataManager.instance._alertsData.referral = "N";
        base.Show();
        referralCodeIF.Value = referralCodeTxt.Value = referralCode = "";
        // Locked until the answer brings a transaction to claim.
        claimBtnHold.SetInteractable(false);
        ShowRedeemed(null);
        GetDataFromServer();
    }

    public override void DeviceBack() => CloseAudibly();

    public void CopyBtnOnClick()
    {
        CopyToClipboard(referralCode);
        // Both fades are set up by the click: the label is fully shown after 0.4 s and starts to
        // fade at 3 s.
        copiedTxt.FadeTo(1f, CopiedFadeSeconds);
        copiedTxt.FadeTo(0f, CopiedFadeSeconds).Delayed(CopiedShownSeconds);
    }

    public void ShareBtnOnClick()
    {
        LogEvent("share", "clicked");
        ShareSheet.Share(shareText);
    }

    public void OnSubmitBtnClicked()
    {
        LogEvent("code_submit", "clicked");
        Network.GetScreenData(
            "redeem_referralcode",
            new() { ["r_code"] = referralCodeIF.Value },
            answer =>
            {
                // Success and refusal both come here, so the loading screen is taken down in
                // either case.
                invalidCodeGo.Active = !answer.Succeeded;
                if (answer.Succeeded)
                {
                    ShowRedeemed(answer.Message);
                    LogEvent("code_submit", "success");
                }

                Screens.HideLoading();
            },
            onGivenUp: null
        );
    }

    protected override void OnScreenCreated()
    {
        // Lets only letters in, as capitals: "a" becomes "A", while "7" gives null and is not
        // entered.
        referralCodeIF.Filter = (_, _, typed) => char.IsLetter(typed) ? char.ToUpperInvariant(typed) : null;
        referralCodeIF.Changed += _ => UpdateSubmit();
        base.OnScreenCreated();
    }

    private static void LogEvent(string action, string value) =>
        GameManager.instance.AnalyticsLogEvent("refer_earn", action, value);

    private void GetDataFromServer() =>
        Network.GetScreenData(
            "get_myreferraldetails",
            [],
            answer =>
            {
                var (transaction, claimBonus) = (answer.Read<string>("trans_id"), answer.Read<float>("c_bonus"));
                // Stops the count-down of an earlier claim, which would otherwise write over the
                // fresh amount.
                Tween.KillAll(claimableBonusTxt);
                referralCodeTxt.Value = referralCode = answer.Read<string>("r_code");
                redeemCountTxt.Value = answer.Read<string>("r_count");
                referralBonusTxt.Value = $"BOTH PLAYERS WILL GET {answer.Read<string>("r_bonus")}";
                claimableBonusTxt.Value = answer.Read<string>("c_bonus");
                noteTxt.Value = answer.Read<string>("note");
                shareText = answer.Read<string>("share_text");

                // Assigned rather than added, so a new fetch replaces the old transaction instead
                // of claiming both.
                claimBtnHold.onClick = () => Claim(transaction, claimBonus);
                // The amount is compared as the text that was sent, not as the number read above.
                claimBtnHold.SetInteractable(claimableBonusTxt.Value != "0");
                ShowRedeemed(answer.Read<string>("is_redeemed").IsYes() ? answer.Message : null);
                Screens.HideLoading();
            },
            BackIfShown
        );

    /// <summary>A message takes the place of the code entry.</summary>
    private void ShowRedeemed(string? message)
    {
        alreadyClaimedGo.Value = message ?? "";
        alreadyClaimedGo.Active = message is not null;
        redeemCode_Panel.Active = message is null;
        invalidCodeGo.Active = false;
        UpdateSubmit();
    }

    /// <summary>
    /// Off until the code has its full length: with a limit of 6, five letters are not enough.
    /// </summary>
    private void UpdateSubmit() =>
        submitBtnHold.SetInteractable(referralCodeIF.Value.Trim().Length == referralCodeIF.CharacterLimit);

    /// <summary>
    /// An unpaid claim changes nothing here, so the button stays on for another try.
    /// </summary>
    private void Claim(string transaction, float claimBonus) =>
        Network.GetClaimableUTAction(transaction, ClaimUTTypeEnum.Refferal, isPaid =>
        {
            if (!isPaid)
                return;

            claimBtnHold.SetInteractable(false);
            CoinAnimationb.PlayBonus(claimBonus, originPosition_Transform.WorldCenter);
            // The cast drops the fraction: 12.75 counts from 12 down to 0 in 2 seconds.
            Tween.Count(claimableBonusTxt, (int)claimBonus, 0, CountDownSeconds, left => claimableBonusTxt.Show(left));
        });
}
