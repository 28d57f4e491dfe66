using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>What makes a road a street circuit: pavements, concrete barriers with banners, lamps and gantries.</summary>
internal static class Streets
{
    public const float PavementBehindWall = 9f;

    private const float BarrierHeight = 1.15f;
    private const float BannerLength = 5f;
    private const float PavingMetres = 5f;

    private static readonly Color Concrete = Color.Hex(0xC6C4BE);
    private static readonly Color Paving = Color.Hex(0xA09A92);

    public static void Build(Scenery scenery)
    {
        var length = scenery.Line.Length;
        foreach (var side in Scenery.Sides)
        {
            foreach (var stretch in scenery.Track.Stretches)
                Pavement(scenery, stretch, side);
            scenery.WallStrip(
                Surface.Plain,
                0f,
                length,
                side,
                Concrete,
                new(0f, 0f),
                new(0.12f, BarrierHeight),
                new(0.55f, BarrierHeight),
                new(0.65f, 0f)
            );
            scenery.WallStrip(
                Surface.Glow,
                0f,
                length,
                side,
                Color.Hex(side < 0 ? 0x1FA8D8u : 0xD83A8Cu),
                new(0.07f, BarrierHeight - 0.1f),
                new(0.07f, BarrierHeight + 0.02f)
            );
            foreach (var distance in Scenery.Along(0f, length, 64f))
                Banners(scenery, distance + side * 12f, side);
        }

        foreach (var distance in Scenery.Along(0f, length, 190f))
        {
            if (
                scenery.Line.CurvatureAt(distance) == 0f
                && scenery.Track.SettingAt(distance) is Setting.Downtown or Setting.OldTown or Setting.Beachfront
            )
                Crosswalk(scenery, distance);
        }

        Roadside.Lamps(scenery, 0f, length, 27f);
        foreach (var distance in Scenery.Along(0f, length, 430f))
            Roadside.Gantry(scenery, distance);
    }

    /// <summary>Zebra stripes from kerb to kerb.</summary>
    private static void Crosswalk(Scenery scenery, float distance)
    {
        if (!scenery.MaySpan(distance))
            return;
        foreach (var offset in Scenery.Along(1f - Track.HalfWidth, Track.HalfWidth - 1f, 1.85f))
            Roadway.Paint(scenery, distance, distance + 5f, offset, 0.9f, Color.Hex(0xD4D4CE));
    }

    private static void Pavement(Scenery scenery, Stretch stretch, int side)
    {
        var beyond =
            stretch.Setting == Setting.Viaduct ? 1.6f
            : stretch.Setting == Setting.Park ? 2f
            : PavementBehindWall;
        var color = stretch.Setting is Setting.Beachfront or Setting.OldTown ? Color.Hex(0xBC9A7E) : Paving;
        scenery.Strip(
            Surface.Paving,
            stretch.From,
            stretch.To,
            6f,
            distance =>
            {
                var (kerb, wall) = (Track.HalfWidth + Track.KerbWidth, scenery.Track.WallAt(distance, side));
                return Scenery.OnSide(
                    side,
                    new(kerb, 0f),
                    new(wall - 1.2f, 0f),
                    new(wall + 0.3f, 0f),
                    new(wall + beyond, 0f)
                );
            },
            (distance, at) =>
                color * (MathF.Abs(MathF.Abs(at.X) - scenery.Track.WallAt(distance, side)) < 0.5f ? 0.78f : 1f),
            (distance, at) => new Vector2(at.X, distance) / PavingMetres
        );
    }

    /// <summary>One advertiser, several times over along the barrier's face.</summary>
    private static void Banners(Scenery scenery, float from, int side)
    {
        var patch = SignTexture.Sponsor(scenery.Dice.Range(0, SignTexture.Sponsors));
        for (var i = 0; i < 6; i++)
        {
            // Text reads from the left of someone who faces the wall.
            var middle = from + i * BannerLength;
            var (left, right) = (middle + side * BannerLength / 2f, middle - side * BannerLength / 2f);
            scenery
                .Chunk(Surface.Sign, On(left, 0f))
                .Quad(
                    On(left, 1f),
                    On(right, 1f),
                    On(right, 0.08f),
                    On(left, 0.08f),
                    patch.UvTopLeft,
                    patch.UvBottomRight
                );
        }

        Vector3 On(float distance, float height) => scenery.Beside(distance, side, -0.1f).Offset(0f, height);
    }
}
