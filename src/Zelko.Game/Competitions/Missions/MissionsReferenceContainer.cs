/*
 * Draws a mission's texts, progress bar and claim button, and sends the claim when the button is
 * pressed. The same row may be given another mission through init, which rewrites each text and
 * replaces the click handler, so the handler claims the mission now shown. After a successful
 * claim the row plays the coins and switches itself to the completed look, without fetching the
 * list again.
 */
namespace Zelko.Game.Competitions;

/// <summary>One mission's row, from which its reward is claimed.</summary>
public sealed class MissionsReferenceContainer : Component
{
    private const float ClaimWidth = 166f;
    private const float ClaimedWidth = 200f;

    public required Label missionTitle_Text { get; init; }
    public required Label messionprogressCount_Text { get; init; }
    public required Label messionsRemainingtime_Text { get; init; }
    public required Label missonsUTClaimValue_Text { get; init; }
    public required Image missonProgress_Bar { get; init; }
    public required Widget coinPos { get; init; }
    public required CustomButton claimBtn { get; init; }

    /// <summary>The row's decoration in each state of its reward.</summary>
    public required Dictionary<MissionsClaimStatusEnum, Node> StateLooks { get; init; }

    public void init(Mission mission)
    {
        missionTitle_Text.Value = mission.mission;
        messionprogressCount_Text.Value = $"{mission.c_progress}/{mission.t_progress}";
        messionsRemainingtime_Text.Value = $"{mission.end_time}";
        missonsUTClaimValue_Text.Value = $"{mission.ut_bonus}";
        // The bar takes a fraction: 45 percent fills 0.45 of it.
        missonProgress_Bar.Fill = mission.p_percent / 100f;
        MessionsClaimStatusCheck(mission.btn_status);
        claimBtn.onClick = () => Claim(mission);
    }

    private void MessionsClaimStatusCheck(MissionsClaimStatusEnum isClaimed)
    {
        var isPaid = isClaimed == MissionsClaimStatusEnum.Completed;
        claimBtn.SetText(isPaid ? "CLAIMED" : "CLAIM");
        claimBtn.Widget.Width = isPaid ? ClaimedWidth : ClaimWidth;
        // A mission that is not yet claimable has the same caption and width as a claimable one,
        // but its button takes no press.
        claimBtn.SetInteractable(isClaimed == MissionsClaimStatusEnum.Claimable);
        foreach (var (state, look) in StateLooks)
            look.Active = state == isClaimed;
    }

    private void Claim(Mission mission) =>
        NetworkManager.instance.GetClaimableUTAction(mission.trans_id, ClaimUTTypeEnum.Missions, paid =>
        {
            // A refused claim leaves the row as it was.
            if (!paid)
                return;
            CoinAnimationb.PlayBonus(mission.ut_bonus, coinPos.WorldCenter);
            MessionsClaimStatusCheck(MissionsClaimStatusEnum.Completed);
        });
}
