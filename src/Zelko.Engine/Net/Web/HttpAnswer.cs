using System.Text;

namespace Zelko.Engine.Net;

/// <summary>How a transfer ended.</summary>
public sealed record HttpAnswer
{
    /// <summary>Why there is no usable answer: no connection, a time-out, or a status of 400 or above.</summary>
    public string? Error { get; init; }

    public bool Succeeded => Error is null;
    public bool TimedOut { get; init; }

    /// <summary>0 when the server did not answer.</summary>
    public int Status { get; init; }

    /// <summary>Looked up in any letter case.</summary>
    public Dictionary<string, string> Headers { get; init; } = [];

    public byte[] Body { get; init; } = [];
    public string Text => Encoding.UTF8.GetString(Body);
}
