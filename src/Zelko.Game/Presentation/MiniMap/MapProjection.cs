namespace Zelko.Game.Presentation;

/// <summary>Lays the terrain over a rectangle of the interface, whose middle is the origin.</summary>
public readonly record struct MapProjection(Vector2 TerrainCorner, Vector2 TerrainSize, Vector2 MapSize)
{
    public static MapProjection OfScene(Vector2 terrainSize, Vector2 mapSize) =>
        new(Stage.FindTagged(Tags.Terrain)?.Position.XZ ?? Vector2.Zero, terrainSize, mapSize);

    public Vector2 WorldPositionToMapPosition(Vector3 world) =>
        (world.XZ - TerrainCorner) * MapSize / TerrainSize - MapSize / 2f;
}
