/*
 * Shapes a long four-door body and marks it with chrome and slim lights. Design holds the
 * measurements and carries Style, which does its work only when run with a Coachwork. The trim
 * here is laid straight on Front, Side and Rear, not on a returned opening, so it lines up with
 * its neighbours through matching numbers alone. When a lamp or the grille moves, the trim beside
 * it has to be moved by hand.
 */
using static Zelko.Assets.Cars.Coachwork;
using static Zelko.Assets.Cars.Stencil;

namespace Zelko.Assets.Cars;

/// <summary>A long four-door express with a tall grille and slim lamps.</summary>
internal static class Saloon
{
    /// <summary>
    /// Wings and Plan both have keys at -140 and 148, the axle positions, so all three belong
    /// together when the wheelbase of 288 cm is changed.
    /// </summary>
    public static BodyDesign Design { get; } =
        new()
        {
            Spine = new((-236, 99), (-190, 100), (-100, 98), (70, 94), (150, 87), (205, 78), (234, 70)),
            Wings = new((-236, 96), (-140, 98), (60, 91), (148, 87), (205, 77), (234, 70)),
            Plan = new((-236, 87), (-140, 94), (0, 92), (148, 93), (234, 88)),
            Axles = (-140, 148),
            Cabin = new(
                new((-186, 94), (-125, 121), (-85, 129), (-30, 131), (6, 125), (80, 88)),
                new((-186, 66), (-50, 77), (80, 76)),
                8,
                (-174, -112),
                (-142, -134),
                -34,
                -106
            )
            {
                Tumblehome = 0.42f,
            },
            Nose = Profile.SharkNose,
            NoseCorner = (44, 3.2f),
            SpoilerAt = -214,
            PlateHeight = 66,
            Styling = Style,
        };

    private static void Style(Coachwork car)
    {
        car.HeadLamp(
            car.Front,
            Of((48, 60), (84, 59), (110, 70), (50, 69)),
            Line(1.8f, (54, 67), (56, 62), (68, 62)),
            Line(1.8f, (71, 67), (73, 62), (85, 62), (98, 68))
        );
        var mouth = Of((-5, 32), (32, 32), (44, 56), (38, 66), (-5, 66));
        // The frame follows the mouth 1 cm outside its upper and lower edges. Being 1.6 wide, it
        // covers from 0.2 to 1.8 cm beyond them and leaves the opening free.
        car.Inlay(car.Front, Chrome, Line(1.6f, (-2, 31), (33, 31), (45, 56), (39, 67), (-2, 67)));
        car.Intake(car.Front, mouth, 5, upright: true, barColor: 0x8C9199);
        car.Intake(car.Front, Of((50, 21), (90, 21), (90, 46), (60, 40)), 7);
        car.Intake(car.Front, Box(-5, 18, 42, 26));
        car.Splitter(3);
        car.Door(76, -36);
        // The rear door's edge, behind the one made by Door. It climbs to 110, past the Wings
        // curve of about 97 there, so that the seam reaches over the shoulder.
        car.ShutLine(car.Side, (-12, 23), (-76, 23), (-90, 64), (-112, 82), (-118, 110));
        car.Inlay(car.Side, Plastic, Box(-100, 80, -84, 82.6f));
        car.Inlay(car.Side, Chrome, Box(82, 62, 102, 64.5f));
        car.ShutLine(car.Top, (92, 70), (180, 60), (208, 42), (212, -1));
        // The spread gathers the pieces from Bars into one group of lights. They fill heights 79
        // to 83, and the strip above starts at 84.3, so a dark line remains between them.
        car.TailLamp(
            car.Rear,
            Of((30, 82), (46, 77), (98, 77), (122, 88), (30, 89)),
            Line(2.4f, (35, 85.5f), (110, 85.5f)),
            [.. Bars(Box(54, 79, 98, 83), 7, upright: true, 4.5f)]
        );
        // Links the lamps: it ends at 30, where the lamp begins, and is centred on 85.5, the
        // height of the lamp's light strip.
        car.Inlay(car.Rear, Chrome, Box(-5, 84.5f, 30, 86.5f));
        car.ShutLine(car.Rear, (-1, 56), (44, 56), (54, 64), (56, 77));
        car.Inlay(car.Rear, 0x8A0A0E, Box(58, 49, 86, 51.5f));
        car.Diffuser(70, 43, 10, 28);
        car.Exhaust(52, 33, 4.6f);
        car.Exhaust(63, 33, 4.6f);
    }
}
