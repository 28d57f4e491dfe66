namespace Zelko.Engine.Rendering;

public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is below one half.</summary>
    Cutout,
    Alpha,
    Additive,
}
