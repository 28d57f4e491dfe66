namespace Zelko.Engine.Rendering;

public enum Shading
{
    Lit,
    Unlit,
}
