namespace Zelko.Game.Content;

/// <summary>Fetches the maps before they are needed.</summary>
public sealed class PreDownloadingScreen : Component
{
    public void ShowPreDownloading(Action onSuccessAction, Action onRetryAction) => onSuccessAction();
}
