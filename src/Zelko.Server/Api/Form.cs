using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Zelko.Server.Api;

/// <summary>The fields of one API request. Asking for one that is missing or malformed refuses the request.</summary>
/// <param name="origin">The scheme, host and port by which the client reached the server.</param>
/// <param name="caller">The network address that the request came from.</param>
internal sealed class Form(IFormCollection fields, string origin, string caller)
{
    private const int LongestField = 8_000;

    private readonly List<Func<CancellationToken, Task>> afterwards = [];

    public string Origin => origin;

    public string Caller => caller;

    public string DeviceId => Text("device_id");

    public string Address(string path) => $"{origin}/{path}";

    public string Text(string name) => OptionalText(name) ?? throw RefusedException.Malformed(name);

    public string? OptionalText(string name) =>
        fields[name] switch
        {
            [] => null,
            [{ Length: <= LongestField } text] => text,
            _ => throw RefusedException.Malformed(name),
        };

    public int Number(string name) => OptionalNumber(name) ?? throw RefusedException.Malformed(name);

    public int? OptionalNumber(string name) =>
        OptionalText(name) switch
        {
            null or "" => null,
            var text => int.TryParse(text, out var number) ? number : throw RefusedException.Malformed(name),
        };

    public T Json<T>(string name)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Text(name)) ?? throw RefusedException.Malformed(name);
        }
        catch (JsonException)
        {
            throw RefusedException.Malformed(name);
        }
    }

    public IFormFile File(string name) => fields.Files[name] ?? throw RefusedException.Malformed(name);

    /// <summary>What the answer waits for, done after the server's turn: slow work that must not hold the others up.</summary>
    public IReadOnlyList<Func<CancellationToken, Task>> Pending => afterwards;

    public void Afterwards(Func<CancellationToken, Task> work) => afterwards.Add(work);

    /// <summary>Drops what was left for later, as a refused request must change nothing.</summary>
    public void DropPending() => afterwards.Clear();
}
