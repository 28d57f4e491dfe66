namespace Zelko.Engine.Widgets;

/// <summary>Where a partly filled image starts. The round ways start at the top.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
