namespace Zelko.Game.Content;

/// <summary>The wear of tyres and body.</summary>
public sealed record CarRepair
{
    [JsonPropertyName("t")]
    public RepairSystem tyre_repair { get; set; } = new();

    [JsonPropertyName("b")]
    public RepairSystem body_repair { get; set; } = new();
}
