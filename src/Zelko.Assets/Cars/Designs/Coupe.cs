/*
 * Describes one car body as stored measurements plus a routine that marks it. Design is built once
 * and only holds Style as a delegate; the marks are made when that delegate is run with a
 * Coachwork. Positions are in centimetres and run from the tail, negative, to the nose, positive.
 * In the stencils for Front and Rear the first number runs across the car and the second is
 * height, while for Side and Top the first runs along the car.
 */
using static Zelko.Assets.Cars.Coachwork;
using static Zelko.Assets.Cars.Stencil;

namespace Zelko.Assets.Cars;

/// <summary>A compact, rounded coupe with proud front wings and a teardrop cabin.</summary>
internal static class Coupe
{
    /// <summary>
    /// The positions in each curve must rise, since Spline takes the last key at or before a
    /// position and the one after it. Plan peaks at -125 and 125, beside the axles at -124 and 126,
    /// so moving an axle means moving those keys too.
    /// </summary>
    public static BodyDesign Design { get; } =
        new()
        {
            Spine = new((-212, 86), (-170, 91), (-100, 91), (60, 86), (130, 76), (185, 63), (214, 54)),
            Wings = new((-212, 83), (-175, 90), (-125, 94), (-20, 86), (70, 85), (128, 85), (180, 74), (214, 60)),
            Plan = new((-212, 87), (-125, 96), (0, 88), (125, 91), (214, 84)),
            Axles = (-124, 126),
            Cabin = new(
                new((-188, 83), (-120, 104), (-50, 119), (-12, 119), (10, 114), (74, 82)),
                new((-188, 56), (-50, 72), (74, 72)),
                10,
                (-146, -72),
                (-112, -118),
                -48
            ),
            Side = Profile.BarrelSide,
            Tail = Profile.RoundTail,
            NoseCorner = (56, 2.6f),
            TailCorner = (44, 3.1f),
            Dome = 0,
            SpoilerAt = -184,
            PlateHeight = 52,
            Styling = Style,
        };

    private static void Style(Coachwork car)
    {
        // The lamp's outline comes first and its lit shapes follow. Disc gives a single Stencil,
        // so brackets turn the two discs into an array like the ones Line returns.
        car.HeadLamp(
            car.Front,
            Of((50, 50), (78, 51), (108, 66), (96, 68), (60, 59)),
            Line(2, (57, 53), (77, 53.5f), (99, 65)),
            [Disc(70, 57.5f, 2.6f, 8), Disc(81, 61, 2.4f, 8)]
        );
        car.Intake(car.Front, Of((-5, 19), (34, 19), (44, 32), (36, 40), (-5, 41)), 4.5f);
        car.Intake(car.Front, Of((46, 20), (84, 20), (88, 40), (56, 37)), 6);
        car.Inlay(car.Top, 0xE5AD0F, Of((184, -1), (191, -1), (184, 3)));
        car.Splitter(3);
        car.Door(68, -56);
        car.Intake(car.Side, Of((-80, 50), (-72, 44), (-62, 68), (-76, 68)), depth: 4);
        car.ShutLine(car.Top, (86, 58), (150, 50), (184, 36), (192, -1));
        car.TailLamp(
            car.Rear,
            Of((-5, 70), (52, 67), (92, 67), (112, 76), (-5, 77)),
            Line(2.2f, (-2, 74), (102, 74)),
            Line(2, (58, 69.8f), (90, 69.8f))
        );
        car.Intake(car.Rear, Of((58, 46), (88, 45), (90, 53), (64, 52)), depth: 3);
        car.Diffuser(60, 41, 10, 28);
        car.Exhaust(48, 33, 5, 1.6f);
    }
}
