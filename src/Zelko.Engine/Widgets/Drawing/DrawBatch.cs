namespace Zelko.Engine.Widgets;

/// <summary>A run of triangles for one draw call; they face either way and are already clipped.</summary>
/// <param name="Texture">Null for a run of plain shapes, whose texel is white.</param>
/// <param name="CameraAfter">A camera whose view goes on top of everything so far, and under the batches that follow.</param>
public record struct DrawBatch(
    Texture? Texture,
    bool Additive,
    int FirstIndex,
    int IndexCount,
    Component? CameraAfter = null
);
