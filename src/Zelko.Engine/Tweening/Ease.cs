namespace Zelko.Engine.Tweening;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    OutQuart,
    InOutSine,
    OutCirc,
    InBack,
    OutBack,
    OutElastic,
}
