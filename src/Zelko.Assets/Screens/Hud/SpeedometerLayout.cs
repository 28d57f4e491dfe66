/*
 * Draws the dial and gives Speedometer the parts that move or change colour. Angles follow one
 * convention: 0 is the top and positive is anticlockwise, so rising speed gives falling angles.
 * Arcs, ticks and needle are drawn as if zero were at the top, and their common parent is turned
 * once to bring the scale into place. The numbers stay outside that parent to remain upright, so
 * they work out their own positions.
 */
namespace Zelko.Assets.Screens;

/// <summary>The dial: a lit arc around a scale, and the speed as a figure in the middle.</summary>
internal static class SpeedometerLayout
{
    public const float Diameter = 320f;

    private const int TickEvery = 10,
        NumberEvery = 60,
        RedFrom = 240;
    private const float Radius = Diameter / 2f;

    /// <summary>Anticlockwise from the top to the scale's zero.</summary>
    private const float ZeroDegrees = 180f * Speedometer.Sweep;

    public static Widget Build(out Speedometer speedometer)
    {
        var face = Kit.Disc(Color.White, Diameter);
        // The needle itself sits at the dial's centre, so turning it swings the blade. The blade
        // is 72 long and centred 120 out, so it reaches from 84 to 156.
        var needle = new Widget(
            "Needle",
            new Image("Blade")
            {
                Gradient = Gradient.FadeDown(1f, 0f),
                Corners = [new(0f, 0f), new(1f, 0f), new(0.75f, 1f), new(0.25f, 1f)],
            }
                .Sized(11f, 72f)
                .At(0f, Radius - 40f)
        );
        // The extra one includes both zero and the end of the scale. FullScale should be a
        // multiple of 10, or the last tick falls short of it.
        var marks = Enumerable.Range(0, Speedometer.FullScale / TickEvery + 1).Select(i => i * TickEvery).ToArray();
        face.Holding(
                new Widget("Scale", Arc(Color.White.WithAlpha(0.13f)), Arc(Color.White).As(out var arc))
                    .Holding(marks.Select(Tick))
                    .Holding(needle)
                    .Rotated(ZeroDegrees)
            )
            .Holding(marks.Where(speed => speed % NumberEvery == 0).Select(Number))
            .Holding(
                Kit.Text(Theme.Hero.Sized(72f) with { Tabular = true }, "0").At(-3f, 0f).As(out var speed),
                Kit.Text(Theme.Action.Sized(22f), "KMPH").At(-3f, -56f).As(out var unit),
                Kit.Stripes(18f).At(0f, -120f)
            );
        (face.Border, face.BorderColor) = (2f, Color.White.WithAlpha(0.2f));
        return face.Named("Speedometer")
            .With(
                speedometer = new()
                {
                    speedText = speed,
                    unitText = unit,
                    background = face,
                    arc = arc,
                    needle = needle,
                    normal = new(HudLayout.Glass.WithAlpha(0.8f), Theme.BrightGold, Theme.White),
                    booster = new(Color.Hex(0x06284F, 0.82f), Color.Hex(0x38C8FF), Color.Hex(0xB5ECFF)),
                    dragger = new(Color.Hex(0x470A0C, 0.82f), Theme.Red, Color.Hex(0xFFC0B8)),
                }
            );
    }

    /// <summary>
    /// Relative to the scale's zero. At half of FullScale it gives -180 * Sweep, which cancels
    /// ZeroDegrees, so the middle of the scale is at the top.
    /// </summary>
    private static float Degrees(int speed) => -360f * Speedometer.Sweep * speed / Speedometer.FullScale;

    /// <summary>
    /// Filled for the whole sweep. The dim copy stays as the track, and the white one goes to
    /// Speedometer.
    /// </summary>
    private static Image Arc(Color color) =>
        Kit.Ring(color, Diameter - 18f, 13f)
            .Set(arc => (arc.FillMode, arc.Fill) = (FillMode.Clockwise, Speedometer.Sweep));

    /// <summary>
    /// The pivot is pushed out of the tick to the dial's centre, so that rotation carries it round
    /// the rim. For a length of 14 it is 1 - 133 / 14 = -8.5, which is 119 below the tick's foot;
    /// for 8 it is 125 below. Both kinds therefore end 133 from the centre.
    /// </summary>
    private static Image Tick(int speed)
    {
        var isNumbered = speed % NumberEvery == 0;
        var (width, length) = isNumbered ? (4f, 14f) : (2f, 8f);
        return Kit.Box((speed >= RedFrom ? Theme.Red : Theme.White).WithAlpha(isNumbered ? 1f : 0.6f))
            .Sized(width, length)
            .Set(tick => tick.Pivot = new(0.5f, 1f - (Radius - 27f) / length))
            .Rotated(Degrees(speed));
    }

    private static Label Number(int speed)
    {
        // Adds ZeroDegrees because the numbers are not in the turned parent. Sine is negated since
        // positive angles run anticlockwise, to the left; at half scale the angle is 0 and the
        // number stands straight above the centre.
        var (sin, cos) = MathF.SinCos((ZeroDegrees + Degrees(speed)) * Scalar.DegreesToRadians);
        return Kit.Text(Theme.Heading.Sized(20f).In(speed >= RedFrom ? Theme.Red : Theme.Muted), $"{speed}")
            .At(-sin * (Radius - 60f), cos * (Radius - 57f));
    }
}
