namespace Zelko.World.Tables;

/// <summary>A car that can be owned. Its picture, "Sprite_" and the id, also serves as an avatar.</summary>
public sealed record CarUnit(int Id, string Name, CarModel Model, Rarity Rarity, int Price, CarLook Look)
{
    public string PictureKey => $"Sprite_{Id}";
}
