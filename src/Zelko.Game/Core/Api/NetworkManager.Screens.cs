namespace Zelko.Game.Core;

public sealed partial class NetworkManager
{
    /// <summary>
    /// Fetches what a screen shows, behind the small loading overlay, which the screen hides when it is ready. Should the
    /// request fail, RETRY repeats it and CANCEL gives up.
    /// </summary>
    public void GetScreenData(
        string endpoint,
        Dictionary<string, string> form,
        Action<ResponseData> response,
        Action? onGivenUp
    )
    {
        Screens.ShowLoading(true);
        RegisterTimeOutErrorCallbacks(
            () => GetScreenData(endpoint, form, response, onGivenUp),
            () =>
            {
                Screens.HideLoading();
                onGivenUp?.Invoke();
            }
        );
        GetApiData(endpoint, form, response);
    }
}
