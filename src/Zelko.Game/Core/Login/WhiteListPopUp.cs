/*
 * Sends the entered name with a request for admission and shows the reply in a popup whose button
 * quits. Cancelling quits without a request.
 */
namespace Zelko.Game.Core;

/// <summary>Lets a device that is not admitted ask for admission. Both of its ways end the game.</summary>
public sealed class WhiteListPopUp : Component
{
    public required Label msgtxt { get; init; }
    public required TextInput enternameInputFeild { get; init; }

    public void RequestBtnClick()
    {
        // Replaces callbacks left by an earlier request: there is nothing here to retry or to
        // return to.
        NetworkManager.instance.RegisterTimeOutErrorCallbacks(null, null);
        NetworkManager.instance.GetApiData_BeforeLogin(
            "request_devicewhitelist",
            new() { ["name"] = enternameInputFeild.Value },
            answer =>
            {
                PopupManager.instance.ShowPopup(
                    answer.Message,
                    "ALERT",
                    "QUIT",
                    yesAction: GameManager.instance.QuitApplication
                );
                // Hidden only when an answer has come, whether it accepts or refuses; until then
                // the field stays up.
                Node.Active = false;
            }
        );
    }

    public void CancelBtnClick() => GameManager.instance.QuitApplication();

    protected override void OnStart() => enternameInputFeild.Focus();
}
