/*
 * Tells how a body is painted: colorStatus holds one of the three constants, and the builder loads
 * a decal texture by decalID only when it equals Decal.
 */
namespace Zelko.Game.Content;

/// <summary>A body's finish.</summary>
public sealed record CarBody
{
    public const string Decal = "NONE";
    public const string Solid = "COLORED";
    public const string Cycling = "DYNAMIC";

    [JsonPropertyName("c_stat")]
    public string colorStatus { get; set; } = "";

    [JsonPropertyName("c")]
    public string bodyColor { get; set; } = "";

    public Dynamic_CarBodyColor dynamic { get; set; } = new();

    [JsonPropertyName("decal")]
    public int decalID { get; set; }

    /// <summary>0 is matte, anything else glossy.</summary>
    [JsonPropertyName("surf")]
    public int surfaceID { get; set; }
}
