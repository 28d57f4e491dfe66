namespace Zelko.Game.Content;

/// <summary>The wrapper in which the server sends a selected car.</summary>
public sealed record CarTypeNDetails
{
    [JsonPropertyName("is_unit")]
    public string carType { get; set; } = "";

    [JsonPropertyName("car_details")]
    public CarDetails carDetails { get; set; } = new();
}
