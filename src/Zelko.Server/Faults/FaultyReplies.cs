/*
 * Turns a fault into the reply that a client gets. For makes up a whole reply without a real one,
 * while Spoil changes the body of a real reply and keeps the rest. Each returns null for faults
 * that it does not handle, so TruncatedBody has to go to Spoil, and Dropped, LostAnswer and
 * Silence get null from both.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Zelko.Server.Faults;

/// <summary>What each fault looks like on the wire. No reply stands for a dropped connection.</summary>
internal static class FaultyReplies
{
    public static Reply? For(Fault fault) =>
        fault switch
        {
            Fault.RejectedLogin => Envelope("UA", 0, Sessions.EndedMessage),
            Fault.ErrorAnswer => Envelope("E", 0, ApiDispatcher.FailureMessage),
            Fault.Refusal => Envelope("S", 0, "That is not possible right now."),
            Fault.MissingKeys => Envelope("S", 1, "Success"),
            Fault.HttpError => Reply.Empty(StatusCodes.Status500InternalServerError),
            Fault.NotJson => Reply.Html("<h1>Please sign in to this network</h1>"),
            Fault.NoEnvelope => Reply.Json("{}"),
            _ => null,
        };

    /// <summary>
    /// Half is rounded down: a body of 5 bytes keeps 2. AlteredBody hands over a copy, because the
    /// flip happens in place and would otherwise change the real reply's own array.
    /// </summary>
    public static Reply? Spoil(Fault fault, Reply real) =>
        fault switch
        {
            Fault.TruncatedBody => real with { Body = real.Body[..(real.Body.Length / 2)] },
            Fault.AlteredBody => real with { Body = WithMiddleByteFlipped([.. real.Body]) },
            Fault.WordyCode => real with { Body = WithCodeAsWord(real.Body) },
            _ => null,
        };

    private static byte[] WithMiddleByteFlipped(byte[] body)
    {
        // XOR with 0xFF inverts all eight bits, so the byte is sure to differ while the length
        // stays. An empty body has no middle byte to index.
        if (body.Length > 0)
            body[body.Length / 2] ^= 0xFF;
        return body;
    }

    /// <summary>Only an answer of the API has a code: a served file, a web page or a spoilt body is left as it is.</summary>
    private static byte[] WithCodeAsWord(byte[] body)
    {
        JsonNode? parsed;
        try
        {
            parsed = JsonNode.Parse(body);
        }
        catch (JsonException)
        {
            return body;
        }

        if (parsed is not JsonObject answer)
            return body;
        answer["response_code"] = "done";
        return JsonSerializer.SerializeToUtf8Bytes(answer);
    }

    /// <summary>
    /// The texts are inserted as they stand, so they must need no JSON escaping.
    /// </summary>
    private static Reply Envelope(string status, int code, string message) =>
        Reply.Json($$"""{"status":"{{status}}","response_code":{{code}},"msg":"{{message}}"}""");
}
