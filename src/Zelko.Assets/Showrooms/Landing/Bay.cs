/*
 * Builds the wide surroundings of the landing scene as one node with four children: sea, hills,
 * bridge and yachts. Everything is laid out by bearing and distance through LandingSet.Polar and
 * rests on SeaLevel, which the skyline, terrace and turbines share, so moving it moves them all.
 * Each part fills its own MeshBuilder, and the parts meet only in Build.
 */
namespace Zelko.Assets.Showrooms;

/// <summary>The water, the hills that close the view, and the bridge between the two shores.</summary>
internal static class Bay
{
    public const float SeaLevel = -1.6f;

    private const float Reach = 950f;
    private const float BridgeBearing = 262f;

    public static Node Build()
    {
        // The power keeps most of the water blue and lets only high noise turn pink: noise of 0.5
        // gives a blend of about 0.30, noise of 0.82 about 0.99.
        var ripples = Texture.Paint(
            128,
            128,
            uv => Color.Lerp(Color.Hex(0x24508C), Color.Hex(0xD9A0A0), MathF.Pow(Noise.Fractal(uv, 8, 3), 2.4f) * 1.6f),
            repeats: true
        );
        var sea = new MeshBuilder()
            .Floor(new(0f, SeaLevel, 0f), new(Reach * 2f), new(Reach / 14f))
            .ToNode("Sea", new Material { MainTexture = ripples, Glossiness = 0.3f });

        var land = new MeshBuilder();
        Ridge(land.Paint(0x2C3358), from: 235f, to: 470f, distance: 520f, height: 95f, seed: 1);
        Ridge(land.Paint(0x2A2F52), from: 168f, to: 275f, distance: 430f, height: 52f, seed: 2);
        Ridge(land.Paint(0x333658), from: 95f, to: 135f, distance: 400f, height: 30f, seed: 3);
        return new Node("Bay", sea, land.ToNode("Hills", new Material()), Bridge(), Yachts());
    }

    /// <summary>
    /// Lays a grid over an arc of bearings, sloping from sea level at the given distance up to a
    /// crest 110 farther out. Bearings may pass 360, as 470 does for 110, so that an arc can cross
    /// north without a break.
    /// </summary>
    private static void Ridge(MeshBuilder mesh, float from, float to, float distance, float height, int seed)
    {
        const int Rows = 6;
        // One column for every 1.5 degrees, so 235 to 470 gives 156. The arc must span at least 3
        // degrees, since a single column would make the division below 0 / 0.
        var columns = (int)((to - from) / 1.5f);
        mesh.Grid(columns, Rows, (column, row) =>
        {
            // Row 0 is the crest and the last row the shore, where up is 0 and cancels the height.
            var (along, up) = (column / (columns - 1f), 1f - row / (Rows - 1f));
            var bearing = float.Lerp(from, to, along);
            // The sine brings both ends of the ridge down to the water; times 2.2 and capped at 1,
            // it leaves the middle 70 percent or so at full height.
            var crest =
                (0.15f + 1.1f * Noise.Fractal(new(bearing / 360f, up * 0.06f), 14, 4, seed))
                * MathF.Min(1f, MathF.Sin(along * MathF.PI) * 2.2f);
            return LandingSet.Polar(bearing, distance + up * 110f, SeaLevel + height * crest * up);
        });
    }

    private static Node Yachts()
    {
        var (mesh, dice) = (new MeshBuilder(), new Dice(3));
        foreach (var bearing in (float[])[104f, 128f, 141f, 166f, 183f, 214f, 243f, 318f, 32f])
        {
            using (
                mesh.At(LandingSet.Polar(bearing, dice.Range(100f, 160f), SeaLevel), bearing + dice.Range(50f, 130f))
            )
            {
                mesh.Paint(0xEDE8EA)
                    .ExtrudeAcross([new(-4f, 0f), new(3.4f, 0f), new(5f, 1.1f), new(-4.3f, 0.9f)], -1.1f, 1.1f);
                mesh.ExtrudeAcross([new(-3.8f, 1.8f), new(0.4f, 1.8f), new(0.4f, 12f)], -0.03f, 0.03f);
                mesh.Paint(dice.Chance(0.5f) ? 0xFFB61Eu : 0xE8463Au)
                    .ExtrudeAcross([new(0.8f, 1.6f), new(4.7f, 1.4f), new(0.7f, 10.5f)], -0.03f, 0.03f);
            }
        }

        return mesh.ToNode("Yachts", new Material());
    }

    private static Node Bridge()
    {
        const float Half = 105f,
            Deck = 13f,
            Top = 58f,
            Out = 215f;
        var (steel, glow) = (new Material(), new Material { Shading = Shading.Unlit, Intensity = 1.8f });
        var mesh = new MeshBuilder();
        // Placed at height 0 and not at SeaLevel, unlike the yachts, so the heights inside are
        // scene heights and the pylons and piers have to start from SeaLevel themselves.
        using (mesh.At(LandingSet.Polar(BridgeBearing, Out, 0f), BridgeBearing + 12f))
        {
            mesh.Use(steel).Paint(0x3A3C55).Box(new(0f, Deck, 0f), new(Half * 2.6f, 1.8f, 10f));
            mesh.Use(glow).Paint(0xFFC25A).Box(new(0f, Deck + 0.2f, -5.1f), new(Half * 2.6f, 0.35f, 0.2f));
            mesh.BothSides(() =>
            {
                const float Pylon = Half * 0.45f;
                // Steel is chosen again here because the light strip above, and the lamp that ends
                // this body, leave glow selected.
                mesh.Use(steel).Paint(0xD8CCD0).Taper(new(Pylon, SeaLevel, 0f), new(3.6f, 6f), new(1.4f, 2f), Top);
                // Stays reach 7.5 to 45 along the deck on either side of the pylon at 47.25, so
                // the innermost ends 2.25 short of mid-span; a seventh would cross it.
                for (var stay = 1; stay <= 6; stay++)
                    foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                        mesh.Beam(
                            new(Pylon, Top - 20f + stay * 2.8f, 0f),
                            new(Pylon + side * stay * 7.5f, Deck, 0f),
                            0.3f
                        );
                mesh.Paint(0x3A3C55).Taper(new(Half, SeaLevel, 0f), new(3f, 6f), new(2.4f, 6f), Deck - SeaLevel);
                mesh.Use(glow).Paint(0xFF3B30).Sphere(new(Pylon, Top - 1f, 0f), 0.8f, 6);
            });
        }

        return mesh.ToNode("Bridge");
    }
}
