/*
 * Builds the two things that can cross a street: a covered footbridge with an arch and a slanting
 * line of pennants. Both ask the scenery's MaySpan first and add nothing if it refuses. They then
 * model everything in a plot at the centre line, with X across the road, so their measures are
 * symmetrical about X = 0.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>What hangs over the streets.</summary>
internal static class Crossings
{
    /// <summary>
    /// The stair towers are 7 m wide and centred here, so their inner faces stand 2.5 m beyond the
    /// wall offset.
    /// </summary>
    private const float Span = Track.WallOffset + 6f;

    public static void Footbridge(Scenery scenery, float distance)
    {
        const float Deck = 10f;
        if (!scenery.MaySpan(distance))
            return;
        var pose = scenery.Line.At(distance);
        var plot = scenery.At(pose);
        // A parabola through 13 points: it meets the deck at both ends, where i is -6 or 6, and
        // peaks 13 m above it. At i = 3 it is 13 * 0.75 = 9.75 m above.
        Vector3[] arch =
        [
            .. Enumerable.Range(-6, 13).Select(i => new Vector3(Span * i / 6f, Deck + 13f * (1f - i * i / 36f), 0f)),
        ];
        plot.Plain(0xF2F2F0)
            .Box(new(0f, Deck, 0f), new(2f * Span, 0.9f, 5f))
            .Box(new(0f, Deck + 4.4f, 0f), new(2f * Span, 0.5f, 5.4f))
            .Paint(0xD9382E)
            .Tube(arch, 0.7f, 6);
        // Skips two points at each end, where the arch is at or close to the deck; nine hangers
        // remain.
        foreach (var hanger in arch[2..^2])
            plot.Detail(0xF2F2F0).Beam(hanger, hanger with { Y = Deck }, 0.18f);
        // The glass stands on top of the 0.9 m slab and ends at Deck + 4.15, just where the
        // underside of the roof begins.
        Facades.Walls(
            plot.Moved(0f, Deck + 0.45f, 0f),
            Outlines.Rectangle(new(2f * Span, 4.4f)),
            0f,
            3.7f,
            FacadeStyle.CurtainWall,
            Color.Hex(0xB0E4FF)
        );
        plot.Glow(0xFF5040).Tube([.. arch.Select(point => point + Vector3.Back * 0.7f)], 0.2f, 3);
        plot.Glow(Towers.Neon[0]).Box(new(0f, Deck - 0.5f, 0f), new(2f * Span, 0.2f, 0.5f));
        plot.Sign(SignTexture.Sponsor(0), new(0f, Deck + 2.2f, -2.8f), 19f);
        foreach (var side in Scenery.Sides)
        {
            scenery.Lots.Claim(pose with { Position = pose.Offset(side * Span) }, new(7f, 8f));
            var (stairs, plan) = (plot.Moved(side * Span, 0f, 0f), Outlines.Rectangle(new(7f)));
            Facades.Walls(stairs, plan, 0f, 4f * Facades.Storey, FacadeStyle.GlassBands, Color.Hex(0xD0ECFF));
            Facades.Band(stairs.Plain(0xF2F2F0), plan, 4f * Facades.Storey, 1.2f, 0.7f);
        }
    }

    /// <summary>A sagging line of pennants and coloured bulbs.</summary>
    public static void Bunting(Scenery scenery, float distance)
    {
        // Keep this a multiple of 3, so that the thinned cable below still ends at the last rope
        // point, and even, so that the light hangs in the middle.
        const int Pennants = 30;
        uint[] colors = [0xE8402F, 0xFFD23A, 0x2FA8E8, 0xFFFFFF, 0x48C060];
        if (!scenery.MaySpan(distance))
            return;
        var plot = scenery.At(scenery.Line.At(distance));
        // Across runs from -1 to 1. The rope hangs at 8.6 m in the middle and 11.2 m at the poles,
        // and its Z shifts by 4 m either way, so it crosses at a slant.
        Vector3[] rope =
        [
            .. Enumerable
                .Range(0, Pennants + 1)
                .Select(i => 2f * i / Pennants - 1f)
                .Select(across => new Vector3(
                    across * (Track.WallOffset + 1.2f),
                    8.6f + 2.6f * across * across,
                    across * 4f
                )),
        ];
        plot.Detail(Roadside.DarkSteel)
            .Tube([.. rope.Where((_, i) => i % 3 == 0)], 0.05f, 3)
            .Beam(rope[0], rope[0].Flat, 0.25f)
            .Beam(rope[^1], rope[^1].Flat, 0.25f);
        for (var i = 0; i < Pennants; i++)
        {
            var tip = (rope[i] + rope[i + 1]) / 2f + Vector3.Down * 1.3f;
            // Two triangles with opposite winding make each pennant visible from both sides.
            plot.Detail(colors[i % colors.Length])
                .Triangle(rope[i], rope[i + 1], tip)
                .Triangle(rope[i + 1], rope[i], tip);
            plot.Glow(colors[i % colors.Length]).Panel(rope[i] + Vector3.Back * 0.1f, new(0.28f));
        }

        plot.Shine(rope[Pennants / 2], 20f, 0.4f);
    }
}
