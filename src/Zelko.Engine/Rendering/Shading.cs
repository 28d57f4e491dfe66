namespace Zelko.Engine.Rendering;

public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Evenly as bright as the scene's light, and as cheap as unlit: for smoke.</summary>
    Ambient,
}
