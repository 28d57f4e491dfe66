namespace Zelko.Game.Content;

/// <summary>Wear in percent, the price of mending it and the state of its button.</summary>
public sealed record RepairSystem
{
    public int v { get; set; }
    public int ut { get; set; }
    public string c_s_btn { get; set; } = "";
}
