namespace Zelko.Desktop.OpenGL;

/// <summary>
/// How a pass draws cut-out materials. Drawn whole, every layer of leaves that is nearer than what lies behind it is lit
/// and then mostly thrown away; drawn as their depth first, only the nearest leaf at each pixel is lit afterwards.
/// </summary>
internal enum CutoutStep
{
    Whole,

    /// <summary>Depth alone, with the cut-out holes left open.</summary>
    Depth,

    /// <summary>The lit colour, where the depth that the first step kept is met exactly.</summary>
    ColourOnDepth,
}
