/*
 * Reads a connection's headers into typed values. It rejects nothing itself: an unreadable number
 * is passed on as -1, and the users of the record decide what that means.
 */
using System.Globalization;

namespace Zelko.Server.Rooms;

/// <summary>What the headers of a connection ask for. A missing or malformed number reads as -1.</summary>
internal sealed record Handshake(
    string? Token,
    bool IsReconnection,
    bool IsContinuation,
    int PotId,
    int UnitId,
    int? EventId
)
{
    private const int Unreadable = -1;

    /// <summary>
    /// An absent event_id stays null, while a malformed one becomes -1. The two flags are true only
    /// for the exact text "true".
    /// </summary>
    public static Handshake Of(SocketConnection socket, ServerOptions options) =>
        new(
            socket.Header("Authorization"),
            socket.Header("Reconnect") == "true",
            socket.Header("Continue") == "true",
            Pot(socket.Header("pot_id") ?? "", options.PotPrefix, options.PotSuffix),
            Number(socket.Header("unit_id")),
            socket.Header("event_id") is { } tournament ? Number(tournament) : null
        );

    private static int Number(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : Unreadable;

    /// <summary>A pot travels as one byte in Base64, between two agreed affixes.</summary>
    private static int Pot(string text, string prefix, string suffix)
    {
        // The length test keeps the affixes from overlapping, which would make the slice invalid.
        // The one-byte buffer makes longer content fail, and length == 1 rejects blank content,
        // which decodes to nothing.
        Span<byte> pot = stackalloc byte[1];
        return
            text.Length > prefix.Length + suffix.Length
            && text.StartsWith(prefix, StringComparison.Ordinal)
            && text.EndsWith(suffix, StringComparison.Ordinal)
            && Convert.TryFromBase64String(text[prefix.Length..^suffix.Length], pot, out var length)
            && length == 1
            ? pot[0]
            : Unreadable;
    }
}
