/*
 * Collects lamps in a grid of square cells and then writes their light into vertex alpha. Lamps
 * must be added before Bake, which looks up just the cell that a vertex stands in.
 */
namespace Zelko.Assets.Maps;

/// <summary>Bakes the light of a track's lamps into vertex alpha, which only the night's materials show.</summary>
/// <param name="streetGlow">The light of a whole town, which reaches everything near the ground.</param>
internal sealed class Lamplight(float streetGlow)
{
    private const float Cell = 32f;
    private const float GlowHeight = 16f;

    private readonly Dictionary<(int, int), List<(Vector3 Position, float Reach, float Strength)>> lamps = [];

    public void Add(Vector3 position, float reach, float strength = 1f)
    {
        // A lamp is listed in the cells its reach may touch, so one lookup suffices: at x = 10
        // with a reach of 30 it spans -20 to 40, cells -1 to 1.
        var (min, max) = (CellOf(position - new Vector3(reach)), CellOf(position + new Vector3(reach)));
        for (var x = min.X; x <= max.X; x++)
        for (var z = min.Z; z <= max.Z; z++)
        {
            lamps.TryAdd((x, z), []);
            lamps[(x, z)].Add((position, reach, strength));
        }
    }

    public void Bake(Span<Vertex> vertices)
    {
        foreach (ref var vertex in vertices)
        {
            // The town's glow falls to about 37% at a height of 16; below zero it stays at full
            // strength.
            var light = streetGlow * MathF.Exp(-MathF.Max(vertex.Position.Y, 0f) / GlowHeight);
            foreach (var (position, reach, strength) in lamps.GetValueOrDefault(CellOf(vertex.Position)) ?? [])
            {
                var toLamp = position - vertex.Position;
                var nearness = 1f - Scalar.SmoothStep(0f, reach, toLamp.Length());
                // A surface turned away from the lamp still gets 35%, as if by scattered light.
                light +=
                    strength
                    * nearness
                    * (0.35f + 0.65f * MathF.Max(Vector3.Dot(vertex.Normal, toLamp.Normalized), 0f));
            }

            // Alpha is inverted: 1 is unlit, and it falls as light grows.
            vertex.Color = Color.Unpack(vertex.Color).WithAlpha(1f - light).Pack();
        }
    }

    private static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));
}
