namespace Zelko.Server.Faults;

/// <summary>A way for one HTTP request to go wrong.</summary>
public enum Fault
{
    /// <summary>Status "UA".</summary>
    RejectedLogin,

    /// <summary>Status "E".</summary>
    ErrorAnswer,

    /// <summary>A proper answer with response code 0.</summary>
    Refusal,

    /// <summary>HTTP 500.</summary>
    HttpError,

    /// <summary>HTTP 200 with a web page for a body.</summary>
    NotJson,

    /// <summary>An empty JSON object.</summary>
    NoEnvelope,

    /// <summary>A successful envelope without any of the endpoint's own keys.</summary>
    MissingKeys,

    /// <summary>The connection is dropped before the request is acted on.</summary>
    Dropped,

    /// <summary>The request is acted on, then the connection is dropped.</summary>
    LostAnswer,

    /// <summary>No answer comes until the client gives up.</summary>
    Silence,

    /// <summary>The first half of the real body.</summary>
    TruncatedBody,

    /// <summary>The real body with one byte changed.</summary>
    AlteredBody,

    /// <summary>The request is acted on, and the real answer comes back with its response code written as a word.</summary>
    WordyCode,
}
