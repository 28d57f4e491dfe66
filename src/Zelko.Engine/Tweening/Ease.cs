/*
 * Selects the formula in Easing.Evaluate, where Linear takes the default arm.
 */
namespace Zelko.Engine.Tweening;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutCubic,
    InOutSine,
    OutCirc,
    InBack,
    OutBack,
    OutElastic,
}
