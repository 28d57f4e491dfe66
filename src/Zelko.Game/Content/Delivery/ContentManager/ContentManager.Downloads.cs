namespace Zelko.Game.Content;

// Scenes and downloads, which report their progress as (total bytes, downloaded bytes, fraction).
public sealed partial class ContentManager
{
    internal const string OperationFailed = "Operation failed, Please try again!";
    private const string DownloadFailed = "Operation failed, Please retry again!";

    /// <summary>Progress is reported only when it has grown by this factor.</summary>
    private const double ProgressGrowth = 1.1;

    private static readonly string[] SizeUnits = [" B", " KB", " MB", " GB", " TB", " PB", " EB"];

    /// <summary>A byte count in whole units of 1024, rounded down.</summary>
    public static string SizeToString(long size)
    {
        var unit = 0;
        for (; size is >= 1024 or <= -1024; size /= 1024)
            unit++;
        return $"{size}{SizeUnits[unit]}";
    }

    public void LoadScene(
        string sceneKey,
        Action<Scene>? onSuccess,
        Action<long, long, float>? currentProgress,
        Action<string>? onFail,
        bool isAdditive = false
    ) =>
        Run(async wait =>
        {
            var load = Delivery.LoadScene(sceneKey, isAdditive ? LoadMode.Additive : LoadMode.Single);
            await ReportUntilDone(wait, load, currentProgress);
            if (load.Result is { } scene)
                onSuccess?.Invoke(scene);
            else
                onFail?.Invoke(OperationFailed);
        });

    public void UnloadSceneAsync(Scene sceneInstance) => Stage.Unload(sceneInstance);

    /// <summary>For the caller's own routine: the bytes that the keys still need, or -1 when that cannot be told.</summary>
    public async Task GetFileSize(IEnumerable<string> assetKeys, Action<long> onSuccess)
    {
        var query = Delivery.DownloadSize(assetKeys);
        query.Completed += Release;
        await query;
        onSuccess(query.Succeeded ? query.Result : -1);
    }

    public void DownloadDependencies(
        IReadOnlyList<string> assetKeys,
        Action onSuccess,
        Action<long, long, float>? onChangeProgress,
        Action<string> onFail
    ) =>
        Run(async wait =>
        {
            long size = 0;
            await GetFileSize(assetKeys, reported => size = reported);
            if (size == 0 || (size > 0 && await FetchDependencies(wait, assetKeys, onChangeProgress)))
                onSuccess();
            else
                onFail(DownloadFailed);
        });

    private static async Task<bool> FetchDependencies(
        Wait wait,
        IReadOnlyList<string> assetKeys,
        Action<long, long, float>? onChangeProgress
    )
    {
        var download = Delivery.Download(assetKeys);
        await ReportUntilDone(wait, download, onChangeProgress);
        download.Release();
        return download.Succeeded;
    }

    private static async Task ReportUntilDone(Wait wait, ContentHandle handle, Action<long, long, float>? progress)
    {
        for (var reported = 0f; handle is { IsValid: true, IsDone: false }; await wait.NextFrame())
        {
            var (total, downloaded, percent) = handle.DownloadStatus;
            if (reported * ProgressGrowth >= percent)
                continue;
            reported = percent;
            progress?.Invoke(total, downloaded, percent);
        }
    }
}
