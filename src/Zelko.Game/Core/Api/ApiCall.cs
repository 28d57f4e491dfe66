namespace Zelko.Game.Core;

/// <summary>One request, and how its outcome is to be handled.</summary>
internal sealed record ApiCall(HttpRequest Request, Action<ResponseData>? Delivered)
{
    /// <summary>When set, failures call this and show no popup.</summary>
    public Action? FailedQuietly { get; private init; }
    public bool ByPassBalance { get; init; }
    public bool QuitOnError { get; init; }
    public bool LoadingOnRetry { get; init; } = true;

    public static ApiCall IgnoringErrors(HttpRequest request, Action<ResponseData?>? response) =>
        new(request, response) { FailedQuietly = () => response?.Invoke(null) };
}
