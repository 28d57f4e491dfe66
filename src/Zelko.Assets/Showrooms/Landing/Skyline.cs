/*
 * Builds the whole city as a single mesh with three materials: a windowed facade, plain walls and
 * unlit neon. Build walks each row by bearing, sets up a local frame with mesh.At and calls Tower,
 * which stacks tiers through Storeys and adds a roof. One Dice feeds all of it in sequence, so an
 * extra draw anywhere changes every tower after it. Windows paints the facade's colour and
 * emission maps from the same cell test, which keeps the light inside the panes.
 */
namespace Zelko.Assets.Showrooms;

/// <summary>The city across the water: three rows of towers whose lights are coming on.</summary>
internal static class Skyline
{
    private const float FromBearing = 288f;
    /// <summary>
    /// Beyond 360 on purpose, so that the loops can count straight up across north; 452 is bearing
    /// 92.
    /// </summary>
    private const float ToBearing = 452f;
    private const int WindowsPerTile = 16;
    private const float StoreyMetres = 2.6f;

    private static readonly uint[] Walls = [0x39456E, 0x4A4A6E, 0x2E3A5E, 0x5C5470, 0x33507A];
    private static readonly uint[] Neons = [0xFFB61E, 0x35D0FF, 0xFF4F8B, 0xFFF0D8];
    private static readonly (float Distance, float Height)[] Rows = [(190f, 24f), (230f, 58f), (285f, 100f)];

    public static Node Build()
    {
        var facade = new Material
        {
            MainTexture = Windows(
                (cell, lit) => Color.White * (0.5f + 0.25f * Noise.Hash(cell.X, cell.Y, 5)),
                Color.White
            ),
            EmissionMap = Windows(
                (cell, lit) =>
                    lit
                        ? Color.Lerp(Color.Hex(0xFFC070), Color.Hex(0xCFE4FF), Noise.Hash(cell.X / 4, cell.Y, 9) - 0.3f)
                            * (0.5f + 0.5f * Noise.Hash(cell.X, cell.Y, 3))
                        : Color.Black,
                Color.Black
            ),
            Emission = Color.White * 1.15f,
        };
        var (plain, glow) = (new Material(), new Material { Shading = Shading.Unlit, Intensity = 2f });
        var (mesh, dice) = (new MeshBuilder(), new Dice(11));

        foreach (var (distance, tallest) in Rows)
        {
            for (var bearing = FromBearing; bearing < ToBearing; bearing += dice.Range(4.2f, 7f))
            {
                // Runs from 0 at both ends of the arc to 1 in the middle, at bearing 370, so
                // towers at the edges get 0.3 of the row's height before the dice vary it.
                var centrality = MathF.Sin(Scalar.InverseLerp(FromBearing, ToBearing, bearing) * MathF.PI);
                using (
                    mesh.At(
                        LandingSet.Polar(bearing, distance + dice.Range(-12f, 12f), Bay.SeaLevel),
                        bearing + dice.Range(-35f, 35f)
                    )
                )
                    Tower(tallest * (0.3f + 0.7f * centrality) * dice.Range(0.5f, 1.25f));
            }
        }

        for (var bearing = FromBearing - 3f; bearing < ToBearing + 3f; bearing += 1.5f)
        {
            using (mesh.At(LandingSet.Polar(bearing, 166f, Bay.SeaLevel), bearing))
            {
                // Ground under the towers, from 166 to 306 out. At the far edge 1.5 degrees spans
                // about 8.0, so blocks 8.5 wide still overlap and leave no gaps.
                mesh.Use(plain).Paint(0x20243C).Box(new(0f, 0.7f, 70f), new(8.5f, 1.4f, 140f));
                mesh.Use(glow).Paint(0xFFD08A).Box(new(0f, 2.6f, 0f), new(0.45f));
            }
        }

        return mesh.ToNode("Skyline");

        void Tower(float height)
        {
            var (size, floor, wall) = (new Vector2(dice.Range(11f, 19f), dice.Range(11f, 17f)), 0f, dice.Pick(Walls));
            for (var tiers = height > 45f ? dice.Range(1, 4) : 1; tiers > 0; tiers--)
            {
                // Each tier but the last takes 68 percent of what remains: with three tiers, a
                // tower of 100 breaks at 68 and about 90.
                var top = tiers == 1 ? height : float.Lerp(floor, height, 0.68f);
                Storeys(
                    mesh.Use(facade).Paint(wall),
                    size,
                    floor,
                    top,
                    new Vector2(dice.Range(0, WindowsPerTile), dice.Range(0, WindowsPerTile)) / WindowsPerTile
                );
                if (tiers == 1 && dice.Chance(0.4f))
                    mesh.Use(glow)
                        .Paint(dice.Pick(Neons))
                        .Box(new(0f, top, 0f), new(size.X + 0.3f, 0.55f, size.Y + 0.3f));
                (floor, size) = (top, size * 0.72f);
            }

            mesh.Use(plain)
                .Paint(wall)
                .Taper(
                    new(0f, height, 0f),
                    size,
                    dice.Chance(0.25f) ? size * 0.1f : size,
                    dice.Range(1.5f, height * 0.12f + 2f)
                );
            if (height > 70f)
                mesh.Cone(new(0f, height, 0f), new(0f, height * 1.24f, 0f), 0.6f, 0.15f, 4);
        }
    }

    private static void Storeys(MeshBuilder mesh, Vector2 size, float bottom, float top, Vector2 firstWindow)
    {
        for (var side = 0; side < 4; side++)
        {
            // Quarter turns swap the footprint's sides, so faces 1 and 3 are size.Y wide and stand
            // size.X / 2 from the middle.
            var (width, depth) = side % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
            var face = new Vector2(width, top - bottom);
            using (mesh.At(Vector3.Zero, side * 90f))
                mesh.Panel(
                    new(0f, (top + bottom) / 2f, -depth / 2f),
                    face,
                    firstWindow,
                    firstWindow + Vector2.Round(face / StoreyMetres) / WindowsPerTile
                );
        }
    }

    private static Texture Windows(Func<(int X, int Y), bool, Color> pane, Color wall) =>
        Texture.Paint(
            128,
            128,
            uv =>
            {
                var at = uv * WindowsPerTile;
                var (x, y) = ((int)at.X, (int)at.Y);
                // The second hash is shared by eight windows of a storey, which makes some
                // stretches busy and others dark; a value of 0.5 there sets the threshold at
                // 0.395.
                var lit = Noise.Hash(x, y) < 0.12f + 0.55f * Noise.Hash(x / 8, y, 2);
                return at.X - x > 0.2f && at.Y - y > 0.45f ? pane((x, y), lit) : wall;
            },
            repeats: true
        );
}
