using System.Globalization;
using System.Text.Json;

namespace Zelko.Engine.Net;

/// <summary>
/// One packet of Socket.IO 5 on Engine.IO 4: a type, for a binary one the count of attachments that follow it as
/// binary frames, a namespace other than the default one, perhaps a number to answer to, and JSON.
/// </summary>
internal readonly record struct SocketFrame(string Type, int? Id = null, string Json = "")
{
    public const string Open = "0";
    public const string Close = "1";
    public const string Ping = "2";
    public const string Pong = "3";
    public const string Connect = "40";
    public const string Disconnect = "41";
    public const string Event = "42";
    public const string Answer = "43";
    public const string Refusal = "44";
    public const string BinaryEvent = "45";
    public const string BinaryAnswer = "46";
    public const string DefaultNamespace = "/";

    /// <summary>The type of a packet whose header cannot be read; nothing answers to it.</summary>
    private const string Unreadable = "";

    private readonly string? space;
    private readonly byte[][]? attachments;

    public string Namespace
    {
        get => space ?? DefaultNamespace;
        init => space = value;
    }

    /// <summary>How many binary frames belong to the packet; <see cref="Attachments"/> holds them once they are in.</summary>
    public int AttachmentCount { get; init; }

    public byte[][] Attachments
    {
        get => attachments ?? [];
        init => (attachments, AttachmentCount) = (value, value.Length);
    }

    public bool IsForDefaultNamespace => Namespace == DefaultNamespace;

    public static SocketFrame Parse(string text)
    {
        var typeLength = Math.Min(text.Length, text.StartsWith('4') ? 2 : 1);
        var type = text[..typeLength];
        var rest = text.AsSpan(typeLength);
        var count = 0;
        if (type is BinaryEvent or BinaryAnswer)
        {
            var dash = rest.IndexOf('-');
            if (dash < 1 || !int.TryParse(rest[..dash], NumberStyles.None, CultureInfo.InvariantCulture, out count))
                return new SocketFrame(Unreadable);
            rest = rest[(dash + 1)..];
        }

        var space = DefaultNamespace;
        if (rest.StartsWith('/'))
        {
            var end = rest.IndexOf(',') is >= 0 and var comma ? comma : rest.Length;
            space = rest[..end].ToString();
            rest = rest[Math.Min(end + 1, rest.Length)..];
        }

        var json = rest.TrimStart("0123456789");
        int? id = int.TryParse(rest[..^json.Length], out var number) ? number : null;
        return new SocketFrame(type, id, json.ToString()) { Namespace = space, AttachmentCount = count };
    }

    /// <summary>An event or an answer; it turns binary when its values hold byte arrays.</summary>
    public static SocketFrame Carrying(string type, int? id, object?[] values, JsonSerializerOptions options)
    {
        var (json, taken) = SocketAttachments.Write(values, options);
        if (taken.Length > 0)
            type = type == Answer ? BinaryAnswer : BinaryEvent;
        return new SocketFrame(type, id, json) { Attachments = taken };
    }

    /// <exception cref="JsonException">The JSON is malformed, or names an attachment that is not there.</exception>
    public JsonElement[] Values() =>
        JsonSerializer.Deserialize<JsonElement[]>(
            AttachmentCount == 0 ? Json : SocketAttachments.Fill(Json, Attachments)
        ) ?? [];

    public override string ToString() =>
        AttachmentCount == 0 ? $"{Type}{Id}{Json}" : $"{Type}{AttachmentCount}-{Id}{Json}";
}
