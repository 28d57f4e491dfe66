namespace Zelko.Game.Content;

/// <summary>Paints a bot's body, at every level of detail, in a colour or a decal of its own.</summary>
public sealed class AiBotMaterialHandler : Component
{
    public required MeshRenderer[] lodMeshes { get; init; }
    public required Material solidMaterial { get; init; }

    /// <summary>To be copied and given a decal.</summary>
    public required Material decalMaterial { get; init; }

    public void ChangeMaterials(Color color)
    {
        foreach (var level in lodMeshes)
            level.OwnMaterial().Color = color;
    }

    public void ChangeMaterials(Material material)
    {
        foreach (var level in lodMeshes)
            level.Material = material;
    }
}
