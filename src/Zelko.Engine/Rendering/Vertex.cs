namespace Zelko.Engine.Rendering;

/// <param name="Color">Packed by <see cref="Maths.Color.Pack"/>; multiplies the material's colour.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color = uint.MaxValue);
