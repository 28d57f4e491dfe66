/*
 * Sends each request of the API client and sorts what comes back. SendWebRequest turns the reply
 * into an envelope, and Open then delivers it, offers a retry, or handles denied access, a forced
 * update or maintenance. The retry and cancel actions are one pair shared by all requests, so each
 * request captures the pair when it leaves and puts it back when its answer arrives. Quiet calls
 * get their failure callback instead of the retry popup.
 */
using System.Text.Json;

namespace Zelko.Game.Core;

public sealed partial class NetworkManager
{
    private const string RemoteConfigEndpoint = "get_remoteconfig";
    private const string UnreadableAnswer = "Unable to fetch data from server";

    private static ScreensManager Screens => ScreensManager.instance;

    private static void ShowDeadEnd(string message, string title, string button, Action action)
    {
        Screens.HideLoading();
        PopupManager.instance.ShowPopup(message, title, button, yesAction: action);
    }

    /// <summary>
    /// Finds the balance key in any letter case and cuts off a fraction, so 12.9 becomes 12. An
    /// answer without the key leaves the balance as it is.
    /// </summary>
    private static void ApplyBalance(JsonObject body)
    {
        if (
            body.FirstOrDefault(member => member.Key.Equals("ut_balance", StringComparison.OrdinalIgnoreCase)).Value is
            { } balance
        )
            GameDataManager.instance.profileDetails.UpdatePlayerUt((int)Json.Read<double>(balance), false);
    }

    private void SendWebRequest(ApiCall call, Action? beforeDelivery = null)
    {
        // The pair belongs to the request it was registered for: another answer arriving first clears the shared pair,
        // and would otherwise leave this request's failure with a CANCEL that leads nowhere.
        var (retry, cancel, askedFor) = (retryAction, cancelAction, account);
        Http.Send(call.Request, reply =>
        {
            // The account was forgotten after the request left, so the reply is dropped without a
            // callback or popup.
            if (askedFor != account)
                return;

            // Must come before any failure handling, since OfferRetry reads the pair from the
            // shared fields.
            RegisterTimeOutErrorCallbacks(retry, cancel);
            var overlay = Screens.GetMiniOrFullLoadingShowing();
            // A reply without a usable envelope, such as {}, is treated like a lost connection and
            // can be retried.
            if (!reply.Succeeded || Envelope(call, reply) is not { } answer)
            {
                OnTransportFailure(call, overlay);
                return;
            }

            try
            {
                // The caller's Delivered runs inside this call, so a JsonException from its own
                // reading of the answer is caught below too.
                Open(call, answer, beforeDelivery);
            }
            catch (JsonException error)
            {
                // The server has acted on the request, so sending it again could do the work twice: a paid
                // upgrade would be paid again. The caller's cancel action puts its screen back instead.
                Log.Warning($"Unreadable answer from {call.Request.Address}: {error.Message}");
                // Open has usually cleared the shared pair by now, so the captured cancel action
                // is passed instead.
                OnUnreadableAnswer(call, cancel);
            }
        });
    }

    /// <summary>Nothing for a body that is not an answer of the API, which is as good as none.</summary>
    private static ResponseData? Envelope(ApiCall call, HttpAnswer reply)
    {
        try
        {
            var answer = new ResponseData(reply.Status, Json.Read<JsonObject>(reply.Text))
            {
                responseHeaders = reply.Headers,
            };
            // The status key is what marks a body as an answer of the API; valid JSON without it
            // counts as none.
            return answer.Has("status") ? answer : null;
        }
        catch (JsonException error)
        {
            Log.Warning($"Unusable answer from {call.Request.Address}: {error.Message}");
            return null;
        }
    }

    private static void OnUnreadableAnswer(ApiCall call, Action? cancel)
    {
        if (call.FailedQuietly is not null)
            return;
        Screens.HideLoading();
        PopupManager.instance.ShowPopup(UnreadableAnswer, "ERROR", "OK", yesAction: cancel);
    }

    private void Open(ApiCall call, ResponseData answer, Action? beforeDelivery)
    {
        var status = answer.Read<string>("status");
        // Handled before the pair is cleared, because the popup's buttons still need it.
        if (status == "E")
        {
            OfferRetry(call, answer.Message, Screens.GetMiniOrFullLoadingShowing(), call.QuitOnError);
            return;
        }

        // From here on the request counts as answered, so its pair must not serve a later failure.
        // Clearing it before delivery also keeps any pair that the callback registers for a
        // follow-up request.
        RegisterTimeOutErrorCallbacks(null, null);
        if (status == "UA")
        {
            OnAccessDenied(call, answer.Message);
        }
        else if (
            answer.Optional<AppConfig>("app_config") is ({ ForceUpdate: "Y" } or { Maintenance: "Y" }) and var notice
        )
        {
            OnServiceNotice(call, notice, answer.Message);
        }
        else
        {
            // The order matters: a retry's overlay is hidden first, and the balance is updated
            // before the caller's callback can read it.
            beforeDelivery?.Invoke();
            if (!call.ByPassBalance)
                ApplyBalance(answer.jObject);
            call.Delivered?.Invoke(answer);
            // Headers can be read only during the callback; a caller that keeps the answer finds
            // them gone.
            answer.responseHeaders = null;
        }
    }

    private void OnTransportFailure(ApiCall call, int overlay)
    {
        // With LoadingOnRetry set, a small overlay (1) comes back small and everything else
        // becomes full, so 0 gives 2. Without it the result is 0 and RETRY shows no overlay.
        var retryOverlay =
            !call.LoadingOnRetry ? 0
            : overlay == 1 ? 1
            : 2;
        OfferRetry(call, "Check your Internet connection and try again", retryOverlay, quit: false);
    }

    /// <param name="retryOverlay">The overlay that RETRY puts up: 1 the small one, 2 the full one, 0 none.</param>
    private void OfferRetry(ApiCall call, string message, int retryOverlay, bool quit)
    {
        if (call.FailedQuietly is { } failed)
        {
            RegisterTimeOutErrorCallbacks(null, null);
            failed();
            return;
        }

        // The buttons answer for this failure: an answer to another request that comes while the popup waits clears
        // the shared pair, and would otherwise leave a CANCEL that leads nowhere.
        var (retry, cancel) = (retryAction, cancelAction);
        Screens.HideLoading();
        PopupManager.instance.ShowPopup(
            message,
            "ERROR",
            "RETRY",
            quit ? "QUIT" : "CANCEL",
            yesAction: Retry,
            noAction: quit ? GameManager.instance.QuitApplication : Cancel
        );

        // Puts this failure's pair back first, so that TakePair finds the right action whatever
        // other answers have done meanwhile.
        void Cancel()
        {
            RegisterTimeOutErrorCallbacks(retry, cancel);
            TakePair().Cancel?.Invoke();
        }

        void Retry()
        {
            RegisterTimeOutErrorCallbacks(retry, cancel);
            if (retryOverlay != 0)
                Screens.ShowLoading(retryOverlay == 1);
            // A registered retry action starts its own request. Otherwise the same call is sent
            // again with the cancel action still registered, so SendWebRequest captures it for a
            // second failure. HideLoading then removes the overlay put up above, just before the
            // answer is delivered.
            if (retryAction is not null)
                TakePair().Retry?.Invoke();
            else
                SendWebRequest(call, beforeDelivery: Screens.HideLoading);
        }
    }

    /// <summary>
    /// Empties the shared pair before the caller runs the action. GetScreenData's retry registers a
    /// new pair, which clearing afterwards would wipe out.
    /// </summary>
    private (Action? Retry, Action? Cancel) TakePair()
    {
        var pair = (retryAction, cancelAction);
        RegisterTimeOutErrorCallbacks(null, null);
        return pair;
    }

    private static void OnAccessDenied(ApiCall call, string message)
    {
        Screens.HideLoading();
        // Denied access to the remote configuration lets the player choose between relaunching and
        // quitting; for other endpoints the relaunch starts without asking.
        if (call.Request.Address.EndsWith(RemoteConfigEndpoint, StringComparison.OrdinalIgnoreCase))
        {
            PopupManager.instance.ShowPopup(
                "Unable to fetch data from server",
                "ERROR",
                "RETRY",
                "QUIT",
                yesAction: () => Screens.RelaunchAPI(true),
                noAction: GameManager.instance.QuitApplication
            );
            return;
        }

        Screens.RelaunchAPI(true, () => PopupManager.instance.ShowPopup(message, "ACCESS DENIED", "OK"));
    }

    private static void OnServiceNotice(ApiCall call, AppConfig notice, string message)
    {
        var game = GameManager.instance;
        // The order of the cases decides: a quiet call shows nothing, and a forced update wins
        // over maintenance when both flags are "Y".
        if (call.FailedQuietly is { } failed)
        {
            failed();
        }
        else if (notice.ForceUpdate == "Y")
        {
            ShowDeadEnd(message, "UPDATE", "OK", () =>
            {
                Browser.OpenPage(notice.UpdateAppURL);
                game.QuitApplication();
            });
        }
        else
        {
            ShowDeadEnd(message, "MAINTENANCE", "QUIT", game.QuitApplication);
            PopupManager.instance.UpdateTimerMessage_Maintenance(
                notice.IsTimerRunInDays == "Y",
                notice.MaintenanceTime
            );
        }
    }
}
