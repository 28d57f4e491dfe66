/*
 * Carries out the action behind a message's button. OnActionBtnClicked picks the work by the
 * action's type and takes its values from the action data; a type or value that matches no case
 * does nothing. Navigation goes through the Destinations table, and Claim pays a reward.
 */
namespace Zelko.Game.Competitions;

// What the button of a message can do.
public sealed partial class Inbox
{
    private static readonly string[] StoreKinds = ["GPLAY", "IOS", "STEAM"];

    /// <summary>
    /// The keys match by exact case, unlike the store kinds. A new destination needs just an entry
    /// here, as the lookup decides whether the "GN" case applies.
    /// </summary>
    private static readonly Dictionary<string, Action<MainScreen>> Destinations = new()
    {
        ["TM"] = _ => ChooseRace(GameMode.PRACTICE),
        ["CM"] = _ => ChooseRace(GameMode.COMPETITIVE),
        ["CTY"] = menu => menu.OpenCommunity(),
        ["PP"] = menu => menu.OpenProfile(),
        ["DM"] = menu => menu.OpenMissions(),
        ["LB"] = menu => menu.OpenLeaderboard(),
        ["ST"] = menu => menu.OpenShop(),
        ["HP"] = menu => menu.OpenHelp(),
        ["RE"] = menu => menu.OpenReferral(),
        ["GRG"] = menu => menu.OpenGarage(),
    };

    public void OnActionBtnClicked(string? actionType, InboxActionData actionData)
    {
        switch (actionType)
        {
            // The guard ignores case, so "ios" also matches; another kind of store falls through
            // without a toast.
            case "PS" when StoreKinds.Contains(actionData.s, StringComparer.OrdinalIgnoreCase):
                GameManager.instance.ShowToastMessage(MainScreen.NoStoreMessage);
                break;
            case "SH":
                ShareSheet.Share(actionData.v);
                break;
            case "GN" when Destinations.TryGetValue(actionData.v, out var open):
                open(Screens.GetScreen<MainScreen>(ScreenName.MainMenu)!);
                break;
            case "NTY":
                Screens.ShowLoading(true);
                // The overlay is lowered on the answer whatever it says, since its content is not
                // read.
                NetworkManager.instance.GetApiData("notify_me", new() { ["camp_id"] = actionData.v }, _ =>
                    Screens.HideLoading()
                );
                break;
            case "E":
                MailLink.Open(actionData.to, actionData.s, actionData.v);
                break;
            case "C":
                Claim(actionData);
                break;
            case "W":
                Browser.OpenPage(actionData.v);
                break;
        }
    }

    private static void ChooseRace(GameMode mode)
    {
        // Set before the screen is shown, so the mode is in place when it opens.
        GameManager._gameMode = mode;
        Screens.ShowScreen(ScreenName.ModeSelectionScreen);
    }

    private void Claim(InboxActionData reward) =>
        NetworkManager.instance.GetClaimableUTAction(reward.v, ClaimUTTypeEnum.Inbox, paid =>
        {
            // An unpaid claim leaves the button enabled, so the player can try again.
            if (!paid)
                return;
            CoinAnimationb.PlayBonus(reward.c_bonus, actionBtn.Widget.WorldCenter);
            actionBtn.SetInteractable(false);
        });
}
