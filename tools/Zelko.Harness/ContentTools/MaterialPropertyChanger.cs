/*
 * Changes gloss, metal and clear coat directly on the two materials it is given, so whatever
 * shares those objects changes too, and can work a detail texture into the body's main texture.
 */
namespace Zelko.Harness;

/// <summary>Tries out finishes on a body's and a rim's material.</summary>
public sealed class MaterialPropertyChanger : Component
{
    public required Material carBodyMat { get; init; }
    public required Material rimMat { get; init; }

    public void ChangeMaterialPropertyToMatteOrGlossy(float smoothness, float metallic) =>
        (carBodyMat.Glossiness, carBodyMat.Metallic) = (smoothness, metallic);

    public void SetReflectionsTrue() => carBodyMat.ClearCoat = 1f;

    public void SetReflectionsFalse() => carBodyMat.ClearCoat = 0f;

    public void ChangeWheelMaterialPropertyToMatteOrGlossy(float smoothness, float metallic) =>
        (rimMat.Glossiness, rimMat.Metallic) = (smoothness, metallic);

    public void SetWheelReflectionsTrue() => rimMat.ClearCoat = 1f;

    public void SetWheelReflectionsFalse() => rimMat.ClearCoat = 0f;

    /// <summary>Lays a detail over the body's texture: mid-grey changes nothing, lighter brightens and darker dims.</summary>
    public void SetSecondaryTexture(Texture detail)
    {
        var under = carBodyMat.MainTexture;
        // The wider of the two textures sets the size of the result.
        var finest = under is null || under.Width < detail.Width ? detail : under;
        // The result replaces the main texture, so a second call paints over the first. A detail
        // of 0.5 gives a factor of 1, 0.75 gives 1.5 and 0.25 gives 0.5.
        carBodyMat.MainTexture = Texture.Paint(finest.Width, finest.Height, uv => At(under, uv) * At(detail, uv) * 2f);

        static Color At(Texture? texture, Vector2 uv) =>
            texture?[(int)(uv.X * texture.Width), (int)(uv.Y * texture.Height)] ?? Color.White;
    }
}
