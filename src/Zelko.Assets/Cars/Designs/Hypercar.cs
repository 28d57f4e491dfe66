/*
 * Shapes a low body whose wings stand well above its spine, then opens it with intakes at the
 * front, top, side and rear. Design supplies the curves and carries Style, which is run later with
 * a Coachwork. Style makes no TailLamp: the rear light is laid in the vent that Intake returns, so
 * the vent has to come first. The head lamps are on Top, where the first number is the position
 * along the car and the second the distance outwards.
 */
using static Zelko.Assets.Cars.Coachwork;
using static Zelko.Assets.Cars.Stencil;

namespace Zelko.Assets.Cars;

/// <summary>A canopy between four swollen wings, with more air than bodywork at its tail.</summary>
internal static class Hypercar
{
    /// <summary>
    /// At the front axle, 134, Wings has a key of 84 while Spine is falling from 72 to 58, so the
    /// wings stand about 18 cm proud there. Plan has its two peaks exactly at the axle positions.
    /// </summary>
    public static BodyDesign Design { get; } =
        new()
        {
            Spine = new((-226, 84), (-150, 88), (0, 80), (100, 72), (170, 58), (224, 44)),
            Wings = new((-226, 88), (-185, 90), (-136, 94), (-20, 79), (60, 78), (134, 84), (180, 74), (224, 50)),
            Plan = new((-226, 94), (-138, 103), (10, 90), (134, 99), (224, 90)),
            Axles = (-138, 134),
            Cabin = new(
                new((-200, 80), (-110, 98), (-40, 108), (2, 107), (30, 101), (98, 71)),
                new((-200, 26), (-100, 56), (-10, 68), (98, 62)),
                24,
                (-150, -66),
                (-72, -50)
            )
            {
                Tumblehome = 0.6f,
                Sweep = 32,
                BlackRoof = true,
            },
            Nose = Profile.SharkNose,
            Tail = Profile.CutTail,
            NoseCorner = (54, 2.7f),
            TailCorner = (30, 3.8f),
            Sill = 10,
            Dome = 0,
            SpoilerAt = -204,
            PlateHeight = 48,
            Styling = Style,
        };

    private static void Style(Coachwork car)
    {
        car.HeadLamp(
            car.Top,
            Of((198, 54), (190, 70), (158, 84), (152, 78), (172, 62)),
            Line(2.2f, (193, 58), (187, 69), (160, 81)),
            [Disc(178, 66, 2.2f, 8), Disc(169, 71, 2.2f, 8)]
        );
        car.Light(
            car.Intake(car.Front, Of((30, 15), (94, 15), (100, 46), (46, 36)), 7),
            car.HeadLights,
            Line(2, (84, 20), (90, 22), (94, 41))
        );
        car.Intake(car.Front, Of((-5, 15), (23, 15), (36, 33), (-5, 30)));
        car.Splitter(8);
        car.Intake(car.Top, Of((150, 8), (178, 6), (172, 28), (146, 38)), depth: 4);
        car.Intake(car.Top, Of((112, 70), (140, 70), (140, 84), (112, 84)), 6, upright: true, depth: 2);
        car.Door(80, -30);
        car.Intake(car.Side, Of((-92, 30), (-64, 26), (-30, 66), (-86, 74)), depth: 10);
        car.Intake(car.Side, Of((72, 22), (90, 22), (90, 62), (84, 58)), depth: 5);
        // The upper edge climbs from 20 at the front to 24 at the back. The panel stops 38 cm
        // short of the rear axle and 36 cm short of the front one.
        car.Cladding(car.Side, Of((-100, 0), (98, 0), (98, 20), (-100, 24)));
        car.Scoop(-22, 80, 11, 7);
        var vent = car.Intake(car.Rear, Of((-5, 56), (76, 52), (100, 60), (104, 80), (-5, 78)), 4, depth: 5);
        // The strip has to stay inside the vent. Its upper row climbs from 75 to 76.5, and half
        // its width adds 1.3, so it reaches 77.8 at most, under a vent edge that rises from 78 to
        // 80.
        car.Light(vent, car.TailLights, Line(2.6f, (-2, 75), (70, 76), (97, 76.5f), (95, 63), (76, 57), (56, 58)));
        car.Diffuser(78, 48, 30, 48, 66);
        car.Exhaust(7, 65, 5.5f);
        car.Inlay(car.Rear, 0x8A0A0E, Box(90, 44, 104, 46));
    }
}
