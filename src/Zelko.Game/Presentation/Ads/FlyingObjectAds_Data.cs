namespace Zelko.Game.Presentation;

/// <summary>The content keys of the materials that the blimp and the balloon wear.</summary>
public sealed class FlyingObjectAds_Data
{
    [JsonPropertyName("version")]
    public int flying_obj_adsVersion;
    public string? blimp;

    [JsonPropertyName("baloon")]
    public string? airBallon;
}
