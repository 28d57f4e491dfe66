/*
 * Models the jump of a shortcut and the paint that announces it. Shape gives the bare ramp, and
 * Build adds it to the scenery at the shortcut's ramp pose, with chevrons on the road before it
 * and stripes on its slope. OnSlope repeats the ramp's geometry, so the two must change together.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>The ramp on a shortcut. It slopes on every side, so that it can be met from anywhere.</summary>
internal static class Jump
{
    private const float Height = 1.3f;
    private const float RunUp = 15f;
    private const float Width = 8f;

    /// <summary>
    /// The base is 22 m long, from Z -11 to 11, and the 1 m top is shifted by 4.5 to lie from 4 to
    /// 5. That leaves a climb of 15 m, the RunUp, and a drop of 6 m.
    /// </summary>
    public static MeshBuilder Shape(MeshBuilder mesh) =>
        mesh.Taper(
            Vector3.Down * 0.02f,
            new(Width + 8f, RunUp + 7f),
            new(Width, 1f),
            Height,
            new(0f, (RunUp - 6f) / 2f)
        );

    public static void Build(Scenery scenery, Shortcut shortcut)
    {
        var plot = scenery.At(shortcut.Ramp);
        plot.Shine(new(0f, 6f, -10f), 26f);
        // Four chevrons, at -42, -35, -28 and -21; the last ends at -15.6, short of the ramp's
        // foot at -11.
        for (var ahead = -42f; ahead < -14f; ahead += 7f)
            plot.On(Surface.RoadPaint, Color.Hex(0xF0B018))
                .Polygon(
                    [
                        new(-3.5f, ahead),
                        new(0f, ahead + 3f),
                        new(3.5f, ahead),
                        new(3.5f, ahead + 2.4f),
                        new(0f, ahead + 5.4f),
                        new(-3.5f, ahead + 2.4f),
                    ],
                    Roadway.PaintLift
                );

        Shape(plot.Plain(0xF0B018));
        for (var stripe = 0; stripe < 4; stripe++)
        {
            var start = 0.06f + stripe * 0.21f;
            var paint = plot.Plain(0x1C1E24);
            paint.BothSides(() =>
                paint.Quad(
                    OnSlope(0f, start + 0.26f),
                    OnSlope(Width / 2f, start + 0.1f),
                    OnSlope(Width / 2f, start),
                    OnSlope(0f, start + 0.16f)
                )
            );
        }
    }

    /// <summary>
    /// A share of 0 is the foot of the climb and 1 its top, at Z = 15 - 11 = 4. The 0.02 keeps the
    /// paint above the surface, whose base sits 0.02 below ground.
    /// </summary>
    private static Vector3 OnSlope(float x, float share) =>
        new(x, share * Height + 0.02f, share * RunUp - (RunUp + 7f) / 2f);
}
