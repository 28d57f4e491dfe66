using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>Cliffs on both sides of the road, and the tunnel where they close over it.</summary>
internal static class Canyon
{
    private const float Step = 9f;
    private const float EndTaper = 80f;
    private const int VaultPoints = 13;

    /// <summary>Metres behind the wall, and shares of the height: up the face, over the top and down the back.</summary>
    private static readonly Vector2[] Cliff =
    [
        new(2f, -0.06f),
        new(6.5f, 0.12f),
        new(7.5f, 0.42f),
        new(11.5f, 0.46f),
        new(12f, 0.76f),
        new(16f, 0.8f),
        new(17f, 1f),
        new(42f, 1.03f),
        new(48f, 0.4f),
        new(64f, -0.3f),
    ];

    public static void Build(Scenery scenery)
    {
        var rocky = scenery
            .Track.Stretches.Where(stretch => stretch.Setting is Setting.Canyon or Setting.Tunnel)
            .ToArray();
        if (rocky.Length == 0)
            return;
        foreach (var side in Scenery.Sides)
            Cliffs(scenery, rocky[0].From, rocky[^1].To, side);
        foreach (var tunnel in rocky.Where(stretch => stretch.Setting == Setting.Tunnel))
            Tunnel(scenery, tunnel);
    }

    private static void Cliffs(Scenery scenery, float from, float to, int side)
    {
        var steps = (int)((to - from) / Step);
        for (var step = 0; step < steps; step++)
        {
            var (near, origin) = (step, scenery.Line.At(from + step * Step).Position.Flat);
            scenery.Lots.Claim(scenery.Beside(from + step * Step, side, 32f), new(Step * 2f, 56f));
            Rocks.Skin(scenery.At(new(origin, 0f)), 2, Cliff.Length, (column, row) =>
                Point(near + (side > 0 ? 1 - column : column), Cliff.Length - 1 - row) - origin
            );
        }

        Vector3 Point(int step, int level)
        {
            var distance = float.Lerp(from, to, (float)step / steps);
            var taper = MathF.Sqrt(Scalar.SmoothStep(0f, EndTaper, MathF.Min(distance - from, to - distance)));
            var height =
                (28f + 34f * Noise.Smooth(new(distance / 4000f, 0f), 42, side) + 3f * Noise.Hash(step, level, side))
                * taper;
            var recess =
                level == 0
                    ? 0f
                    : 7f * Noise.Smooth(new(distance / 4000f, 0f), 130, side + 5)
                        + 3.4f * Noise.Hash(step, (level + 1) / 2, side + 9);
            return scenery.Beside(distance, side, Cliff[level].X + recess).Offset(0f, Cliff[level].Y * height - 0.6f);
        }
    }

    private static void Tunnel(Scenery scenery, Stretch tunnel)
    {
        var (vault, lid) = (Arch(Track.WallOffset + 1f, 12.5f), Arch(56f, 40f));
        Vector2[] inside = [.. vault.Reverse()];
        scenery.Strip(
            Surface.Vault,
            tunnel.From,
            tunnel.To,
            3f,
            _ => inside,
            (distance, at) =>
            {
                var pool = 0.5f + 0.5f * MathF.Cos((distance - tunnel.From) / 15f * MathF.Tau + MathF.PI);
                return at.Y < 1f
                    ? Color.Hex(0x3A2C22)
                    : Color.Lerp(
                        Color.Hex(0x2A221E),
                        Color.Hex(0xC08A4C),
                        (0.35f + 0.65f * pool) * (1f - MathF.Abs(at.Y - 6f) / 8f)
                    );
            }
        );
        scenery.Strip(
            Surface.Rock,
            tunnel.From,
            tunnel.To,
            12f,
            _ => lid,
            (_, _) => Color.White,
            (distance, at) => new Vector2(distance, at.Y) / 52f
        );

        foreach (var distance in Scenery.Along(tunnel.From, tunnel.To, 15f))
        {
            var plot = scenery.At(scenery.Line.At(distance));
            plot.Moved(0f, 0f, 7f)
                .On(Surface.Vault, Color.Hex(0x2A221E))
                .Tube([.. vault.Select(point => new Vector3(point, 0f))], 0.5f, 4);
            foreach (var side in Scenery.Sides)
            {
                plot.On(Surface.Vault, Color.Hex(0xFFF4D0)).Box(new(side * 13f, 9.9f, 0f), new(0.8f, 0.3f, 6f));
                plot.Shine(new(side * 9f, 7f, 0f), 19f, 0.75f);
            }
        }

        foreach (var mouth in (TrackPose[])[scenery.Line.At(tunnel.From), scenery.Line.At(tunnel.To).Reversed])
            Portal(scenery.At(mouth), vault, lid);
    }

    private static void Portal(Plot plot, Vector2[] vault, Vector2[] lid)
    {
        const int Rings = 5;
        Rocks.Skin(plot, VaultPoints, Rings, (column, row) =>
            new(
                Vector2.Lerp(lid[column], vault[column], row / (Rings - 1f)),
                row is 0 or Rings - 1 ? 0f : -1f - 4f * Noise.Hash(column, row)
            )
        );
        plot.Plain(0xD8D0C0)
            .ExtrudeAlong(
                [.. vault.Select(point => point * 0.99f), .. Arch(Track.WallOffset + 3.6f, 15.2f).Reverse()],
                -6f,
                0.5f
            );
        plot.Sign(SignTexture.Direction(plot.Scenery.Track.Id == 0 ? 1 : 0), new(0f, 13.9f, -6.1f), 12f);
        plot.Shine(new(0f, 12f, -16f), 40f);
    }

    /// <summary>From the left foot to the right, with upright sides and a flattened crown.</summary>
    private static Vector2[] Arch(float halfWidth, float height) =>
        [
            .. Outlines
                .Arc(Vector2.Zero, 1f, 180f, 0f, VaultPoints)
                .Select(point => new Vector2(
                    MathF.CopySign(MathF.Pow(MathF.Abs(point.X), 0.75f), point.X) * halfWidth,
                    MathF.Pow(MathF.Max(point.Y, 0f), 0.75f) * (height + 0.5f) - 0.5f
                )),
        ];
}
