/*
 * Shapes a long-nosed body and dresses it with chrome-trimmed openings. Design holds the curves,
 * axle positions and corner settings, and carries Style to be run later on a Coachwork. Intake and
 * TailLamp return something that can be marked in its turn, as car.Front can, so they must run
 * before the chrome that is laid on their results. Side and Tail are not assigned and keep what
 * BodyDesign gives them.
 */
using static Zelko.Assets.Cars.Coachwork;
using static Zelko.Assets.Cars.Stencil;

namespace Zelko.Assets.Cars;

/// <summary>A front-engined grand tourer: long bonnet, cabin set far back, wide haunches.</summary>
internal static class GrandTourer
{
    /// <summary>
    /// Plan swells to 99 at -132 and to 95 at 140, exactly the axle positions, with 91 between
    /// them, which makes the haunches. Spline is level at such a peak, so the curve does not rise
    /// above the key.
    /// </summary>
    public static BodyDesign Design { get; } =
        new()
        {
            Spine = new((-222, 92), (-195, 90), (-120, 91), (40, 88), (140, 80), (195, 68), (228, 57)),
            Wings = new((-222, 88), (-185, 91), (-130, 95), (-30, 86), (60, 86), (140, 85), (195, 73), (228, 60)),
            Plan = new((-222, 89), (-132, 99), (-10, 91), (140, 95), (228, 88)),
            Axles = (-132, 140),
            Cabin = new(
                new((-192, 85), (-130, 106), (-78, 117), (-42, 118), (-18, 113), (50, 83)),
                new((-192, 56), (-70, 73), (50, 74)),
                -17,
                (-166, -94),
                (-122, -104),
                -78
            ),
            Nose = Profile.SharkNose,
            NoseCorner = (54, 2.8f),
            TailCorner = (36, 3.5f),
            Sill = 12,
            Dome = 2.2f,
            SpoilerAt = -200,
            PlateHeight = 53,
            Styling = Style,
        };

    private static void Style(Coachwork car)
    {
        car.HeadLamp(
            car.Front,
            Of((46, 51), (78, 50), (112, 66), (100, 68), (54, 58)),
            Line(2, (51, 53), (77, 52.6f), (104, 65)),
            [Disc(68, 57.2f, 2.2f, 8), Disc(79, 59.5f, 2.2f, 8)]
        );
        // The intake is made first, as the argument, and the six-sided badge is then laid on what
        // it returns. The badge reaches at most 4 cm from a centre at height 37, well inside an
        // opening that runs from 20 to about 49 there.
        car.Inlay(
            car.Intake(car.Front, Of((-5, 20), (42, 20), (56, 33), (42, 47), (-5, 49)), 4.5f, barColor: Gunmetal),
            Chrome,
            Disc(0, 37, 4, 6)
        );
        car.Intake(car.Front, Of((60, 19), (90, 19), (92, 42), (68, 34)));
        car.Splitter(5);
        car.Intake(car.Top, Of((112, 46), (150, 42), (156, 50), (116, 58)), 6, upright: true, depth: 2);
        car.ShutLine(car.Top, (70, 68), (160, 60), (198, 42), (204, -1));
        car.Door(50, -76);
        car.Inlay(
            car.Intake(car.Side, Of((60, 60), (86, 44), (94, 64), (60, 64)), depth: 4),
            Chrome,
            Box(58, 58, 94, 59.6f)
        );
        var band = car.TailLamp(
            car.Rear,
            Of((-5, 68), (40, 65), (88, 65), (116, 82), (-5, 84)),
            Line(2, (-2, 79.5f), (34, 79.5f)),
            Line(2.6f, (38, 79.2f), (101, 78.5f), (86, 69.5f), (52, 69.5f), (43, 74))
        );
        // The strip sits inside the bent light above. That light's rows are centred near 69.5 and
        // 79 and are 2.6 wide, so the strip from 73.6 to 75 touches neither.
        car.Inlay(band, Chrome, Box(58, 73.6f, 78, 75f));
        car.Intake(car.Rear, Of((70, 48), (92, 44), (94, 60), (78, 58)), 4, depth: 3);
        car.Cladding(car.Rear, Of((-5, 44), (42, 44), (30, 62), (-5, 62)));
        car.Diffuser(66, 45, 0.1f, 15, 30);
        car.Exhaust(48, 35, 5.2f);
        car.Exhaust(60, 35, 5.2f);
    }
}
