namespace Zelko.World.Tables;

/// <summary>How special a unit is; a rarer car starts out faster.</summary>
public enum Rarity
{
    Common,
    Rare,
    Epic,
    Legendary,
}
