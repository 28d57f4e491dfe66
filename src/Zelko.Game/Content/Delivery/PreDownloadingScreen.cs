namespace Zelko.Game.Content;

/// <summary>Holds the player until the content that races need is on the device, with progress and tips meanwhile.</summary>
public sealed class PreDownloadingScreen : Component
{
    private const string Downloading = "Downloading Assets";
    private const float TipSeconds = 10f;

    private Routine? tips;

    /// <summary>What waits for the present showing to succeed; taken when it does, so that it runs once.</summary>
    private Action? pendingSuccess;

    public required Node downloadProgressGO { get; init; }
    public required Slider downloadingPBar { get; init; }
    public required Label tipsTitleTxt { get; init; }
    public required Label tipsDescTxt { get; init; }
    public required AspectFitter bg_AspectRatio { get; init; }

    private static ContentManager Content => ContentManager.Instance;

    /// <summary>Fetches the asset packs.</summary>
    public void ShowPreDownloading(Action onSuccessAction, Action onRetryAction)
    {
        Open(onSuccessAction);
        Content.CheckAndClearOldContentData(() =>
            Content.CheckAndDownloadCustomAssetPack(
                ready =>
                {
                    if (ready)
                        Succeed();
                    else
                        RevealProgress();
                },
                (total, downloaded, fraction) =>
                {
                    if (total == 0)
                        Succeed();
                    else
                        ShowProgress(total, downloaded, fraction);
                },
                message => Fail(message, onRetryAction)
            )
        );
    }

    /// <summary>Fetches what a list of keys needs.</summary>
    public void ShowPreDownloading(
        IReadOnlyList<string> assetKeys,
        Action onSuccessAction,
        Action<long, long, float>? onChangeProgressAction,
        Action onRetryAction
    )
    {
        Open(onSuccessAction);
        Run(_ => Content.GetFileSize(assetKeys, Download));

        void Download(long size)
        {
            if (size == 0)
            {
                Succeed();
                return;
            }

            RevealProgress();
            Content.DownloadDependencies(assetKeys, Succeed, onChangeProgressAction + ShowProgress, message =>
                Fail(message, onRetryAction)
            );
        }
    }

    public void OnResolutionChangeCallback(bool isTablet) =>
        bg_AspectRatio.Ratio = isTablet || GameManager.instance.Device_IsTab ? 2f : 1f;

    protected override void OnCreate()
    {
        GameManager.instance.OnResolutionChange += OnResolutionChangeCallback;
        OnResolutionChangeCallback(GameManager.instance.Device_IsTab);
    }

    protected override void OnDestroy() =>
        Singleton<GameManager>.Current?.OnResolutionChange -= OnResolutionChangeCallback;

    private void Open(Action onSuccess)
    {
        pendingSuccess = onSuccess;
        Node.Active = true;
        ResetProgress();
    }

    private void ResetProgress() => (downloadingPBar.Value, tipsTitleTxt.Value) = (0f, Downloading);

    private void RevealProgress()
    {
        ScreensManager.instance.HideLoading();
        downloadProgressGO.Active = true;
        tips?.Stop();
        tips = Run(RotateTips);
    }

    private void ShowProgress(long total, long downloaded, float fraction)
    {
        downloadingPBar.Value = fraction;
        tipsTitleTxt.Value =
            $"{Downloading} ({ContentManager.SizeToString(downloaded)}/{ContentManager.SizeToString(total)})";
    }

    private void Succeed()
    {
        downloadProgressGO.Active = Node.Active = false;
        (var onSuccess, pendingSuccess) = (pendingSuccess, null);
        onSuccess?.Invoke();
    }

    private void Fail(string message, Action onRetry)
    {
        tipsTitleTxt.Value = message;
        PopupManager.instance.ShowPopup(message, "ALERT", "Ok", yesAction: () =>
        {
            ResetProgress();
            onRetry();
        });
    }

    private async Task RotateTips(Wait wait)
    {
        var all = GameDataManager.instance.gameTipsArray;
        for (var shown = Dice.Shared.Range(0, all.Count); downloadProgressGO.IsActive && all.Count > 0; shown++)
        {
            tipsDescTxt.Value = all[shown % all.Count].desc;
            await wait.RealSeconds(TipSeconds);
        }
    }
}
