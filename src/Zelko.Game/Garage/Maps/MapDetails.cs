/*
 * Joins a map's id, read from JSON as "unit_id", with the attributes its card prints; the id also
 * forms the picture's content key.
 */
namespace Zelko.Game.Garage;

/// <summary>One map that the player owns.</summary>
public sealed record MapDetails
{
    [JsonPropertyName("unit_id")]
    public int mapId { get; init; }
    public string location { get; init; } = "";
    public string time { get; init; } = "";
    public int track { get; init; }

    [JsonPropertyName("attr")]
    public MapAttributes mapAttributes { get; init; } = new();
}
