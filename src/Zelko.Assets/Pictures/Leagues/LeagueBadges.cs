/*
 * Paints one crest for each league and registers it under the league's picture key. Paint works
 * from back to front: feathers, crown, the shield's nested bevels, then the emblem, each covering
 * part of what came before. Bevel does the metal look by comparing the direction of each edge with
 * one fixed light, so the outlines given to it must run clockwise on a screen where Y points down.
 */
using League = Zelko.World.Tables.League;

namespace Zelko.Assets.Pictures;

/// <summary>The crests of the ladder: a cut-metal shield that gains wings with each family and a star with each level.</summary>
internal static class LeagueBadges
{
    private const float Side = 384f;
    private const int LevelsInFamily = 3;
    private const int MostFeathers = 4;

    private static readonly Vector2 Middle = new(Side / 2f, 204f);
    /// <summary>
    /// Y points down, so the light comes from above and a little to the left.
    /// </summary>
    private static readonly Vector2 TowardsLight = Vector2.Normalize(new(-0.55f, -1f));

    /// <summary>Clockwise, like every outline here.</summary>
    private static readonly Vector2[] Shield =
    [
        new(0f, -140f),
        new(108f, -100f),
        new(108f, 36f),
        new(72f, 100f),
        new(0f, 156f),
        new(-72f, 100f),
        new(-108f, 36f),
        new(-108f, -100f),
    ];

    public static void Register(ContentBook book)
    {
        foreach (var league in Leagues.All)
            book.Asset(league.PictureKey, "leagues", Shelf.Leaderboard, () => Paint(league));
    }

    private static Texture Paint(League league)
    {
        var metal = Color.Parse(league.Color);
        var trim = league.IsPremium ? Theme.BrightGold : metal;
        using var easel = new Easel(new(Side), Color.Clear);

        // Ids 1 to 3 have no feathers, 4 to 6 have one pair, and 13 upwards have four. Counting
        // down paints the lowest pair first, so that upper feathers overlap lower ones.
        for (var feather = Math.Min((league.Id - 1) / LevelsInFamily, MostFeathers) - 1; feather >= 0; feather--)
            foreach (var side in (float[])[-1f, 1f])
                Feather(easel, feather, side, metal);
        if (league.IsPremium)
            Crown(easel);

        easel.Shape(Color.Lerp(trim, Theme.Night, 0.8f), Placed(Shield, Middle, 1.04f));
        // The bevels go from large to small because each fills its whole outer outline and would
        // hide a smaller one painted earlier. This rim is raised and the next sunken, which makes
        // a groove; the last shrinks to the centre as a faint pyramid.
        Bevel(easel, Placed(Shield, Middle, 1f), Placed(Shield, Middle, 0.9f), trim);
        Bevel(easel, Placed(Shield, Middle, 0.9f), Placed(Shield, Middle, 0.8f), trim, sunken: true);
        Bevel(
            easel,
            Placed(Shield, Middle, 0.8f),
            Placed(Shield, Middle, 0f),
            Color.Lerp(metal, Theme.Night, 0.74f),
            relief: 0.2f
        );

        Emblem(easel, league, metal);
        return easel.ToTexture();
    }

    /// <summary>A chevron for each level under a star, or under a jewel in the premium leagues.</summary>
    private static void Emblem(Easel easel, League league, Color metal)
    {
        // More levels lift and shrink the star to make room. At level 3 outside the premium
        // leagues it sits at y 156 with size 55, and the chevrons follow at 235, 258 and 281.
        var top = Middle + new Vector2(0f, -12f - 12f * league.Level);
        var outline = league.IsPremium ? Spikes(6, 1f) : Spikes(5, 0.46f);
        var size = league.IsPremium ? 48f : 70f - 5f * league.Level;
        // An inner scale of 0 brings the star's slopes to a point, while 0.55 leaves the jewel a
        // flat face.
        Bevel(easel, Placed(outline, top, size), Placed(outline, top, league.IsPremium ? size * 0.55f : 0f), metal);

        Vector2[] chevron = [new(-50f, -20f), new(0f, 4f), new(50f, -20f), new(50f, -4f), new(0f, 20f), new(-50f, -4f)];
        for (var level = 0; level < league.Level; level++)
        {
            var corners = Placed(chevron, top + new Vector2(0f, size + 24f + 23f * level), 1f - 0.06f * level);
            // Corners 0, 1, 4 and 5 are the chevron's left half, the one towards the light.
            easel
                .Shape(Lit(metal, -0.2f), corners)
                .Shape(Lit(metal, 0.55f), corners[0], corners[1], corners[4], corners[5]);
        }
    }

    private static void Feather(Easel easel, int index, float side, Color metal)
    {
        // Mirrors x for the left wing and moves each further feather down by 44 pixels.
        Vector2 At(float x, float y) => Middle + new Vector2(side * x, y + index * 44f);
        var reach = 188f - index * 14f;
        var (root, tip) = (At(60f, -14f), At(reach, -116f + index * 8f));
        var (upper, lower, heel) = (At(80f, -62f), At(reach - 18f, -52f + index * 6f), At(50f, 14f));
        easel
            .Line(Color.Lerp(metal, Theme.Night, 0.8f), 7f, upper, tip, lower, heel)
            .Shape(Lit(metal, -0.5f), upper, tip, lower, heel)
            .Shape(Lit(metal, side < 0f ? 0.6f : 0.2f), upper, tip, root);
    }

    private static void Crown(Easel easel)
    {
        // Goes from the outer spikes to the middle one, so the tallest lies on top. The feet reach
        // below the shield's upper edge and are covered when it is painted.
        foreach (
            var (x, height) in ((float, float)[])[(-72f, 164f), (72f, 164f), (-38f, 180f), (38f, 180f), (0f, 200f)]
        )
        {
            var (tip, foot) = (Middle + new Vector2(x * 1.15f, -height), Middle + new Vector2(x * 0.7f, -100f));
            var half = new Vector2(30f, 0f);
            easel
                .Shape(Theme.DeepGold, tip, foot + half, foot - half)
                .Shape(Lit(Theme.BrightGold, 0.4f), tip, foot, foot - half);
        }
    }

    /// <summary>The slopes between two outlines, each shaded by the way it faces.</summary>
    private static void Bevel(
        Easel easel,
        Vector2[] outer,
        Vector2[] inner,
        Color metal,
        bool sunken = false,
        float relief = 1f
    )
    {
        // Fills the whole outline first, so that the antialiased seams between slopes show metal
        // and not what lies behind.
        easel.Shape(metal, outer);
        // Begins with the last corner as the one before, which includes the closing edge. Inner
        // needs a corner for each outer one, in the same order.
        for (int i = 0, before = outer.Length - 1; i < outer.Length; before = i++)
        {
            var edge = Vector2.Normalize(outer[i] - outer[before]);
            // Turning a clockwise edge this way gives its outward normal: a top edge running
            // right, (1, 0), gives (0, -1) and a light of about 0.88. Sunken flips the sign, so
            // the same edge falls into shade.
            var light = Vector2.Dot(new(edge.Y, -edge.X), TowardsLight) * (sunken ? -relief : relief);
            easel.Shape(Lit(metal, light), outer[before], outer[i], inner[i], inner[before]);
        }
    }

    /// <summary>
    /// Light runs from -1 to 1: full light mixes in 60% white, full shade 55% of the night colour,
    /// and 0 leaves the metal as it is.
    /// </summary>
    private static Color Lit(Color metal, float light) =>
        light > 0f ? Color.Lerp(metal, Color.White, 0.6f * light) : Color.Lerp(metal, Theme.Night, -0.55f * light);

    private static Vector2[] Placed(Vector2[] outline, Vector2 centre, float scale) =>
        Array.ConvertAll(outline, point => centre + point * scale);

    /// <summary>A star of radius 1, or a plain polygon when it has no notches.</summary>
    private static Vector2[] Spikes(int points, float notch)
    {
        // With a notch below 1, odd corners are pulled inwards: 5 points give 10 corners. The
        // first corner is at the top and the rest follow clockwise.
        var count = notch < 1f ? points * 2 : points;
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    new Vector2(float.SinPi(2f * i / count), -float.CosPi(2f * i / count)) * (i % 2 == 0 ? 1f : notch)
                ),
        ];
    }
}
