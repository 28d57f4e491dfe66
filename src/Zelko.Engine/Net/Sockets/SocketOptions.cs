using System.Text.Json;

namespace Zelko.Engine.Net;

/// <summary>How a <see cref="SocketClient"/> connects. Times are real seconds.</summary>
public sealed record SocketOptions
{
    public float ConnectTimeoutSeconds { get; init; } = 15f;

    /// <summary>The wait before the first new attempt; it doubles with each one that fails.</summary>
    public float RetrySeconds { get; init; } = 2f;

    public float LongestRetrySeconds { get; init; } = 5f;

    /// <summary>The share of a wait that chance may add or take away, so that clients do not all return at once.</summary>
    public float RetryJitter { get; init; } = 1f;

    /// <summary>How arguments are written and read.</summary>
    public JsonSerializerOptions Json { get; init; } = new() { IncludeFields = true };
}
