namespace Zelko.Game.Core;

/// <summary>The only client of the REST API. Every answer passes through one envelope that turns failures into popups.</summary>
public sealed partial class NetworkManager : Component
{
    private const int DefaultTimeOutSeconds = 20;

    public static NetworkManager instance => Singleton<NetworkManager>.Required;

    /// <summary>Ends in a slash; empty until the remote configuration has been answered.</summary>
    public string api_base_url { get; private set; } = "";
    public string mp_base_url { get; private set; } = "";
    public string mpMegaRace_base_url { get; private set; } = "";
    public string tournaments_base_url { get; private set; } = "";

    public Action? retryAction { get; private set; }
    public Action? cancelAction { get; private set; }

    /// <summary>Counts the accounts that were forgotten; a request belongs to the one that was current when it left.</summary>
    private int account;

    /// <summary>Drops the answers still to come: they were asked for an account that is forgotten now.</summary>
    public void ForgetRequestsInFlight() => account++;

    /// <summary>
    /// Sets what RETRY and CANCEL do should the next request fail. There is one pair for all requests, and any answer
    /// but an error clears it. Without a retry action, RETRY sends the same request again.
    /// </summary>
    public void RegisterTimeOutErrorCallbacks(Action? retry, Action? cancel) =>
        (retryAction, cancelAction) = (retry, cancel);

    public void UpdateConfigValues(string baseUrl, string mpBaseUrl, string megaBaseUrl, string tournamentsBaseUrl) =>
        (api_base_url, mp_base_url, mpMegaRace_base_url, tournaments_base_url) = (
            baseUrl + "/",
            mpBaseUrl,
            megaBaseUrl,
            tournamentsBaseUrl
        );

    /// <summary>Posts a form as the logged-in player. On failure a popup is shown and the callback is not called.</summary>
    public void GetApiData(
        string appendURL,
        Dictionary<string, string> dict,
        Action<ResponseData>? response,
        bool byPassUTBalance = false,
        int timeOut = DefaultTimeOutSeconds,
        bool showQuitOnError = false,
        bool showLoadingOnError = true
    ) =>
        SendWebRequest(
            new ApiCall(AsPlayer(appendURL, dict, timeOut), response)
            {
                ByPassBalance = byPassUTBalance,
                QuitOnError = showQuitOnError,
                LoadingOnRetry = showLoadingOnError,
            }
        );

    /// <summary>Like <see cref="GetApiData"/>, ignoring errors: no popup, and the callback gets null on failure.</summary>
    public void GetApiDataIgnoringErrors(
        string appendURL,
        Dictionary<string, string> dict,
        Action<ResponseData?>? response,
        bool byPassUTBalance = false,
        int timeOut = DefaultTimeOutSeconds
    ) =>
        SendWebRequest(
            ApiCall.IgnoringErrors(AsPlayer(appendURL, dict, timeOut), response) with
            {
                ByPassBalance = byPassUTBalance,
            }
        );

    public void GetApiData_BeforeLogin(
        string appendURL,
        Dictionary<string, string> dict,
        Action<ResponseData>? response,
        int timeOut = DefaultTimeOutSeconds,
        bool showLoadingOnError = true
    ) =>
        SendWebRequest(
            new ApiCall(AsDevice(api_base_url + appendURL, dict, timeOut), response)
            {
                QuitOnError = true,
                LoadingOnRetry = showLoadingOnError,
            }
        );

    protected override void OnCreate() => Singleton<NetworkManager>.Keep(this);

    /// <summary>A copy of the form with the common fields added; a form that already holds one is the caller's error.</summary>
    private static Dictionary<string, string> DeviceForm(Dictionary<string, string> form)
    {
        var game = GameManager.instance;
        return new(form)
        {
            { "app_ver", $"{game.AppVersion_Code}" },
            { "device_id", game.Device_Id },
            { "platform", $"{(int)game.PlatFormCode}" },
        };
    }

    private static Dictionary<string, string> PlayerForm(Dictionary<string, string> form) =>
        new(DeviceForm(form))
        {
            { "email_id", GameDataManager.instance.EmailId },
            { "gid", GameDataManager.instance.Gid },
        };

    private static Dictionary<string, string> DeviceHeaders() => new() { ["x-api-key"] = AppSettings.Current.ApiKey };

    private static Dictionary<string, string> PlayerHeaders() =>
        new(DeviceHeaders()) { ["Authorization"] = GameDataManager.instance.Token };

    private static HttpRequest AsDevice(string url, Dictionary<string, string> form, int timeOut) =>
        HttpRequest.PostForm(url, DeviceForm(form)) with
        {
            Headers = DeviceHeaders(),
            TimeoutSeconds = timeOut,
        };

    private HttpRequest AsPlayer(string endpoint, Dictionary<string, string> form, int timeOut) =>
        HttpRequest.PostForm(api_base_url + endpoint, PlayerForm(form)) with
        {
            Headers = PlayerHeaders(),
            TimeoutSeconds = timeOut,
        };
}
