namespace Zelko.World.Tables;

/// <summary>One track at one time of day.</summary>
/// <param name="Track">The track's number within its map, from 0.</param>
public sealed record MapUnit(int Id, string Map, string Variant, int Track, string Name)
{
    public string SceneKey => $"{Map}_{Variant}";

    public string DisplayName => $"{Name} {Variant}";

    public string PictureKey => $"Map_{Id}";
}
