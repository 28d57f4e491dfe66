namespace Zelko.Assets.Maps;

/// <summary>The strips of <see cref="FacadeTexture"/>, from left to right.</summary>
internal enum FacadeStyle
{
    Shutters,
    Brick,
    Ribbon,
    Balconies,
    Piers,
    Corrugated,
    CurtainWall,
    GlassBands,
    GlassFins,
    Diagrid,
}
