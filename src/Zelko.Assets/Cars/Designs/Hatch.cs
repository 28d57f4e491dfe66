/*
 * Pairs the measurements of a short, upright body with the routine that adds its lamps, openings
 * and seams. Reading Design marks nothing: it hands out the one stored BodyDesign, and its Styling
 * delegate does the work once it is given a Coachwork. Style goes from the nose to the sides and
 * then the tail. Several stencils meet at shared edges, so a change to one may have to be carried
 * over to its neighbour.
 */
using static Zelko.Assets.Cars.Coachwork;
using static Zelko.Assets.Cars.Stencil;

namespace Zelko.Assets.Cars;

/// <summary>A short, square-shouldered hot hatch with a black roof.</summary>
internal static class Hatch
{
    public static BodyDesign Design { get; } =
        new()
        {
            Spine = new((-186, 100), (70, 94), (130, 87), (180, 77), (202, 70)),
            Wings = new((-186, 102), (-110, 99), (60, 92), (128, 88), (180, 77), (202, 71)),
            Plan = new((-186, 87), (-126, 92), (0, 89), (124, 91), (202, 86)),
            Axles = (-126, 124),
            Cabin = new(
                new((-168, 97), (-138, 127), (-115, 130), (-40, 133), (2, 128), (80, 89)),
                new((-168, 70), (-60, 75), (80, 74)),
                6,
                (-166, -141),
                (-112, -100),
                -38
            )
            {
                BlackRoof = true,
                Tumblehome = 0.36f,
            },
            Tail = Profile.RoundTail,
            NoseCorner = (42, 3.1f),
            TailCorner = (28, 3.8f),
            Flare = 3.5f,
            SpoilerAt = -134,
            PlateHeight = 60,
            Styling = Style,
        };

    private static void Style(Coachwork car)
    {
        car.HeadLamp(
            car.Front,
            Of((42, 60), (80, 60), (104, 71), (50, 70)),
            Line(2, (52, 68), (48, 62), (79, 62.5f), (93, 68)),
            [Disc(62, 66, 2.6f, 8), Disc(73, 66, 2.6f, 8)]
        );
        var slot = car.Intake(car.Front, Of((-5, 60), (38, 60), (45, 67), (-5, 67)), depth: 3);
        // The slot runs from 60 to 67 in height, so a badge of radius 3 centred on 63.5 leaves
        // half a centimetre above and below.
        car.Inlay(slot, Chrome, Disc(0, 63.5f, 3, 8));
        car.Intake(car.Front, Of((-5, 21), (50, 21), (40, 49), (-5, 49)), 5);
        car.Light(
            car.Intake(car.Front, Of((60, 23), (84, 23), (84, 48), (68, 42))),
            car.HeadLights,
            Line(1.8f, (68, 27), (80, 27), (80, 42))
        );
        car.Splitter();
        car.Door(72, -46);
        // The cladding stops 36 cm short of each axle, at -126 and 124, which leaves room for the
        // wheels.
        car.Cladding(car.Side, Box(-90, 0, 88, 21));
        car.ShutLine(car.Top, (84, 68), (150, 60), (174, 44), (178, -1));
        car.TailLamp(
            car.Rear,
            Of((36, 82), (46, 77), (98, 78), (116, 91), (36, 91)),
            Line(2.6f, (42, 88), (104, 88), (94, 81), (58, 81))
        );
        // Bridges the space between the lamps. It starts beyond the middle at -5 and ends at 36,
        // the lamp's inner edge, within that edge's heights of 82 to 91.
        car.Inlay(car.Rear, Shade, Box(-5, 85, 36, 90));
        // The seam starts at -1 so that it crosses the middle, and ends at (61, 77), where the
        // lamp's lower edge lies at about 77.3.
        car.ShutLine(car.Rear, (-1, 50), (52, 50), (60, 58), (61, 77));
        car.Intake(car.Rear, Of((76, 46), (86, 44), (86, 66), (80, 62)), 4, depth: 3);
        car.Inlay(car.Diffuser(62, 44, 24, 40), 0x8A0A0E, Box(44, 39, 62, 41.5f));
        car.Exhaust(7, 32, 5);
        car.Exhaust(58, 30, 4.5f);
    }
}
