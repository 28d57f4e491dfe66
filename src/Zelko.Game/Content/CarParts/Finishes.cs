namespace Zelko.Game.Content;

/// <summary>The two finishes that paint and rims come in.</summary>
public static class Finishes
{
    public static void SetFinish(this Material material, bool glossy) =>
        (material.Glossiness, material.Metallic, material.ClearCoat) = glossy ? (0.8f, 0.1f, 1f) : (0f, 0f, 0f);
}
