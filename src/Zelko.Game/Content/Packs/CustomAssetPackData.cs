namespace Zelko.Game.Content;

/// <summary>The file, installed with the game, that tells which bundle lives in which pack.</summary>
public sealed class CustomAssetPackData
{
    public required CustomAssetPackDataEntry[] Entries { get; init; }
}
