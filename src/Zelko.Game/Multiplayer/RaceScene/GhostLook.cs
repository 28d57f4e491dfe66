namespace Zelko.Game.Multiplayer;

/// <summary>Fades an opponent's car as it comes near the player's, which can drive through it.</summary>
internal sealed class GhostLook
{
    private const float SolidFromMetres = 8f;
    private const float FaintestAtMetres = 0.8f;

    private readonly List<(Material Material, float Alpha, Blending Blending)> _rendMats = [];
    private bool _ghostMode;

    public GhostLook(CarMaker maker) =>
        maker.GetGhostObjectsAndMat((material, _) => _rendMats.Add((material, material.Color.A, material.Blending)));

    /// <summary>Surfaces are blended only while they fade, so that a distant car is drawn like any other.</summary>
    public void Show(float metresApart)
    {
        var wasGhost = _ghostMode;
        _ghostMode = metresApart < SolidFromMetres;
        if (!_ghostMode && !wasGhost || metresApart < FaintestAtMetres)
            return;
        foreach (var (material, alpha, blending) in _rendMats)
        {
            material.Color = material.Color.WithAlpha(alpha * Scalar.Clamp01(metresApart / SolidFromMetres));
            material.Blending = _ghostMode && blending != Blending.Additive ? Blending.Alpha : blending;
        }
    }
}
