/*
 * Fades and recolours a material by handing Tween.To a getter and a setter on it, with the
 * material as target.
 */
namespace Zelko.Engine.Tweening;

/// <summary>A material is never destroyed, so give an endless tween of one an owner.</summary>
public static class MaterialTweens
{
    extension(Material material)
    {
        public Tween ColorTo(Color to, float seconds) =>
            Tween.To(material, () => material.Color, value => material.Color = value, to, seconds);

        // Each step replaces only the alpha of the current colour, so red, green and blue set
        // meanwhile by other code survive.
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.To(
                material,
                () => material.Color.A,
                value => material.Color = material.Color.WithAlpha(value),
                alpha,
                seconds
            );

        public Tween EmissionTo(Color to, float seconds) =>
            Tween.To(material, () => material.Emission, value => material.Emission = value, to, seconds);
    }
}
