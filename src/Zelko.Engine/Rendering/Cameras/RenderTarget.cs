namespace Zelko.Engine.Rendering;

/// <summary>A texture that is drawn into; its pixels exist only inside the renderer.</summary>
public sealed class RenderTarget(int width, int height) : Texture(Math.Max(width, 1), Math.Max(height, 1), []);
