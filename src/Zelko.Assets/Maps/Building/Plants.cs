/*
 * Models palms, trees, scrub and cacti in the axes of a plot, from tubes, cones and cut-out cards.
 * Sizes and colours come mostly from the scenery's shared dice, so adding or reordering a draw
 * also changes what is built afterwards.
 */
namespace Zelko.Assets.Maps;

/// <summary>Palms, trees and what grows in the desert.</summary>
internal static class Plants
{
    public static void Palm(Plot plot)
    {
        const int Rings = 5;
        const int Fronds = 13;
        var dice = plot.Dice;
        var (height, lean) = (dice.Range(9f, 14f), dice.Range(0.4f, 2f));
        // The lean grows with the square of the height, so the trunk curves: halfway up it has
        // moved a quarter of the way. It starts 0.3 below the ground.
        Vector3[] trunk =
        [
            .. Enumerable
                .Range(0, Rings)
                .Select(i => i / (Rings - 1f))
                .Select(share => new Vector3(lean * share * share, height * share - 0.3f, 0f)),
        ];
        // The foot flares to 0.46; the next ring is 0.29 and the top 0.2.
        plot.Plain(0x9A7B58).Tube(trunk, share => share == 0f ? 0.46f : 0.32f - 0.12f * share, 5);

        for (var i = 0; i < Fronds; i++)
        {
            // The first frond rises at 1.25 radians and the last droops at -0.1. Turning by 137.5
            // degrees, the golden angle, keeps successive fronds from lining up.
            var (rise, length) = (float.Lerp(1.25f, -0.1f, i / (Fronds - 1f)), dice.Range(4.6f, 5.6f));
            Frond(
                plot.Moved(lean, height - 0.4f, 0f, i * 137.5f),
                rise,
                length,
                Color.Lerp(Color.Hex(0x6CA038), Color.Hex(0x2C6A34), i / (float)Fronds)
            );
        }
    }

    /// <summary>A dark core inside a cloud of leaves.</summary>
    public static void Tree(Plot plot)
    {
        uint[] greens = [0x58963A, 0x468A3C, 0x74A43C, 0x3C7C42, 0x58963A, 0xE88AB4];
        var dice = plot.Dice;
        var (color, centre, radius) = (
            Color.Hex(dice.Pick(greens)),
            new Vector3(0f, dice.Range(7f, 8.2f), 0f),
            dice.Range(3.1f, 3.9f)
        );
        // The trunk runs from 1 below the ground into the middle of the crown, which hides its
        // open ends. Paint then darkens the leaf colour for the core.
        plot.Plain(0x5C4532)
            .Cone(Vector3.Down, centre, 0.42f, 0.2f, 5, capped: false)
            .Paint(color * 0.6f)
            .Ellipsoid(centre, new Vector3(0.85f, 0.7f, 0.85f) * radius, 6);
        for (var i = 0; i < 14; i++)
        {
            // Even steps in the sine spread the cards evenly over the height of the crown, from a
            // pitch of about -72 to 35 degrees. The arcsine needs a value from -1 to 1, so i may
            // not pass 16.
            var turn = Quaternion.FromEuler(
                Scalar.RadiansToDegrees * MathF.Asin(i / 8.5f - 0.95f),
                i * 137.5f,
                dice.Range(0f, 360f)
            );
            var middle = centre + turn * Vector3.Forward * radius * new Vector3(0.75f, 0.62f, 0.75f);
            // The 0.25 tilts each card out of the sphere's surface, which makes the outline
            // ragged.
            var (right, up) = (turn * new Vector3(0.72f, 0f, 0.25f) * radius, turn * Vector3.Up * radius * 0.72f);
            plot.Card(
                CutoutTexture.Leaves,
                color * (1.05f - 0.028f * i),
                middle - right + up,
                middle + right + up,
                middle + right - up,
                middle - right - up
            );
        }
    }

    public static void Scrub(Plot plot, Color color)
    {
        // Two cards crossed at right angles, so the scrub does not vanish when one is seen edge
        // on.
        for (var i = 0; i < 2; i++)
            plot.Moved(0f, -0.1f, 0f, i * 90f)
                .Card(
                    CutoutTexture.Scrub,
                    color,
                    new(-1f, 1.5f, 0f),
                    new(1f, 1.5f, 0f),
                    new(1f, 0f, 0f),
                    new(-1f, 0f, 0f)
                );
    }

    public static void Cactus(Plot plot)
    {
        var dice = plot.Dice;
        var (height, green) = (dice.Range(5.5f, 9f), Color.Lerp(Color.Hex(0x447446), Color.Hex(0x668C48), dice.Next()));
        // The stem starts 1 below the ground, so it stays rooted on a slope.
        Limb(plot, green, 0.52f, new(0f, -1f, 0f), new(0f, height, 0f));
        var arms = dice.Range(2, 4);
        for (var arm = 0; arm < arms; arm++)
        {
            // An arm joins at 0.55 of the height at most and rises by 0.4 at most, so it ends
            // below the top of the stem.
            var (at, reach) = (height * dice.Range(0.3f, 0.55f), dice.Range(1.4f, 1.9f));
            Limb(
                plot.Moved(0f, at, 0f, arm * 360f / arms),
                green,
                0.36f,
                Vector3.Zero,
                new(reach - 0.5f, 0.1f, 0f),
                new(reach, 0.75f, 0f),
                new(reach, height * dice.Range(0.28f, 0.4f), 0f)
            );
        }
    }

    private static void Limb(Plot plot, Color green, float radius, params Vector3[] path)
    {
        // Two more points above the end round it off into a dome as high as the radius.
        Vector3[] capped = [.. path, path[^1] + Vector3.Up * radius * 0.7f, path[^1] + Vector3.Up * radius];
        // A path of 2 points becomes 4: the first two keep the full radius, the third gets 0.68
        // and the last closes at 0. The half step in the comparison absorbs rounding in share.
        plot.On(Surface.Detail, green)
            .Tube(
                capped,
                share =>
                    radius
                    * (
                        share == 1f ? 0f
                        : share * (capped.Length - 1) > path.Length - 0.5f ? 0.68f
                        : 1f
                    ),
                6
            );
    }

    /// <summary>An arching leaf, folded along its rib and seen from both sides.</summary>
    private static void Frond(Plot plot, float rise, float length, Color color)
    {
        const int Steps = 3;
        var mesh = plot.On(Surface.Cutout, color);
        var (rib, first) = (Vector3.Zero, mesh.Vertices.Length);
        for (var step = 0; step <= Steps; step++)
        {
            // Both edges of the leaf get a point at each step, so the vertices alternate sides, as
            // the strip of faces below expects.
            foreach (var side in Scenery.Sides)
                mesh.Point(
                    rib + new Vector3(0f, side * 0.35f, side * 0.95f),
                    Vector3.Up + rib.Flat * 0.15f,
                    CutoutTexture.Frond.Uv((float)step / Steps, (side + 1) / 2f)
                );
            // The rib bends down by 0.55 radians a step: a rise of 1.25 continues with 0.7 and
            // 0.15. Three steps add up to the full length.
            rib += new Vector3(MathF.Cos(rise - step * 0.55f), MathF.Sin(rise - step * 0.55f), 0f) * length / Steps;
        }

        // The 8 points form 6 overlapping triangles, each added in both windings so that the leaf
        // shows from either side.
        for (var corner = first; corner < first + 2 * Steps; corner++)
        {
            mesh.Face(corner, corner + 1, corner + 2);
            mesh.Face(corner, corner + 2, corner + 1);
        }
    }
}
