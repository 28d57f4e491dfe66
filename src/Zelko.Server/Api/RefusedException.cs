namespace Zelko.Server.Api;

/// <summary>Turns a request down with a text for the player, and undoes whatever it has changed so far.</summary>
internal sealed class RefusedException(string message, int code = 0) : Exception(message)
{
    public int Code => code;

    /// <summary>"S" hands the refusal to the calling screen; "E" and "UA" raise the client's own popups.</summary>
    public string Status { get; init; } = "S";

    public static RefusedException Malformed(string field) => new($"The request has no valid \"{field}\".");

    public static RefusedException Denied(string message) => new(message) { Status = "UA" };
}
