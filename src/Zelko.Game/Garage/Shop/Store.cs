namespace Zelko.Game.Garage;

/// <summary>One entry of the shop's catalogue.</summary>
public sealed class Store
{
    /// <summary>Only category 1 gets a card.</summary>
    public int product_cat;
    public string title = "";

    /// <summary>The ribbon's text; empty for no ribbon.</summary>
    public string label = "";
    public string img = "";
    public string? glow;
    public string color = "";
    public string reward = "";
}
