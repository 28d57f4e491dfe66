/*
 * Builds the requests for the remote configuration, track point uploads, balance refreshes and
 * reward claims. Each one goes through the shared envelope, which handles failures before a
 * callback here sees the answer. They differ in how they use it: the upload is quiet and reports
 * failure as false, while the claim keeps the envelope from touching the balance.
 */
namespace Zelko.Game.Core;

// The few requests that belong to no screen.
public sealed partial class NetworkManager
{
    public void GetRemoteConfigData(Action<ResponseData> response)
    {
        var player = GameDataManager.instance;

        // Unlike the other requests, this one puts the device's fields first.
        var form = DeviceForm([]);
        form["server_type"] = GameManager.instance.AppServer_Code;
        form["ads_ver"] = $"{player.dynamicAdsData.adsVersion}";
        form["flying_obj_ads_ver"] = $"{player.flying_obj_Ad_Data.flying_obj_adsVersion}";
        if (player.EmailId != "")
            form["email_id"] = player.EmailId;
        // The address comes from the settings because api_base_url is still empty until this
        // request has been answered.
        var request = HttpRequest.PostForm($"{AppSettings.Current.Server}/api/{RemoteConfigEndpoint}", form) with
        {
            Headers = DeviceHeaders(),
            TimeoutSeconds = DefaultTimeOutSeconds,
        };
        // QUIT replaces CANCEL only when the server answers with status "E"; a lost connection
        // still offers CANCEL.
        SendWebRequest(new ApiCall(request, response) { QuitOnError = true });
    }

    /// <summary>
    /// The parameter hides the class's own filePath, the picture cache folder. The file is read
    /// whole before sending, so a missing one throws here and onComplete is not called.
    /// </summary>
    public void UploadAFile(string filePath, string type, string fileName, Action<bool> onComplete)
    {
        var form = PlayerForm([]);
        form["m"] = MySocketManager.instance.isMegaRace == 0 ? "c" : "t";
        var request = HttpRequest.PostFile(
            api_base_url + "upload_trackpoints",
            type,
            fileName,
            File.ReadAllBytes(filePath),
            form
        ) with
        {
            Headers = PlayerHeaders(),
        };
        // A missing response_code counts as success, as does 1; another code, such as 0, or no
        // answer at all gives false.
        SendWebRequest(
            ApiCall.IgnoringErrors(request, answer =>
                onComplete(answer is not null && answer.Optional<int?>("response_code") is null or 1)
            )
        );
    }

    /// <summary>The callback runs only on success.</summary>
    public void RefreshPlayerUT(Action<bool>? onCompleted) => GetApiData("get_currentut", [], answer =>
        {
            GameDataManager.instance.profileDetails.UpdatePlayerUt((int)answer.Read<double>("ut_balance"), false);
            onCompleted?.Invoke(true);
        });

    /// <summary>Claims a reward. The balance is left for the caller's coin animation to raise.</summary>
    public void GetClaimableUTAction(string transactionId, ClaimUTTypeEnum claimStatus, Action<bool> onComplete)
    {
        Screens.ShowLoading(true);
        // The enum's number is sent, not its name, so Missions goes out as "2" and renumbering the
        // enum would change the request.
        var form = new Dictionary<string, string>
        {
            ["transaction_id"] = transactionId,
            ["claim_s"] = $"{(int)claimStatus}",
        };
        GetApiData(
            "claim_ut",
            form,
            answer =>
            {
                // Runs for delivered answers only; when the request fails, the envelope hides the
                // overlay before its popup.
                Screens.HideLoading();
                onComplete(answer.Succeeded);
                if (!answer.Succeeded)
                    PopupManager.instance.ShowPopup(answer.Message, "ALERT", "OK");
            },
            byPassUTBalance: true
        );
    }
}
