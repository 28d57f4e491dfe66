/*
 * Shapes a low body whose Spine falls ever more steeply from 94 at -120 to 45 at the nose. Design
 * stores the curves together with Style, which marks the body when it is run with a Coachwork. The
 * tail has no lamp of its own: Style keeps the wide vent returned by Intake and lays three pairs
 * of lights in it, so the vent's outline limits where they can go.
 */
using static Zelko.Assets.Cars.Coachwork;
using static Zelko.Assets.Cars.Stencil;

namespace Zelko.Assets.Cars;

/// <summary>A mid-engined wedge drawn with a ruler, its tail one wide vent.</summary>
internal static class Wedge
{
    /// <summary>
    /// Where the keys of a curve keep falling, Spline keeps falling too, so Spine has no bump ahead
    /// of -120. A key raised above both its neighbours would make a crest.
    /// </summary>
    public static BodyDesign Design { get; } =
        new()
        {
            Spine = new((-218, 93), (-120, 94), (80, 76), (140, 66), (222, 45)),
            Wings = new((-218, 95), (-130, 96), (20, 84), (128, 82), (165, 72), (222, 48)),
            Plan = new((-218, 98), (-132, 102), (20, 93), (128, 96), (222, 88)),
            Axles = (-134, 128),
            Cabin = new(
                new((-196, 87), (-70, 105), (-40, 107), (4, 106), (20, 102), (104, 74)),
                new((-196, 52), (-40, 74), (104, 72)),
                18,
                (-180, -62),
                (-64, -44),
                -22
            )
            {
                Tumblehome = 0.8f,
                Sweep = 18,
            },
            Side = Profile.ChiselledSide,
            Nose = Profile.SharkNose,
            Tail = Profile.CutTail,
            NoseCorner = (46, 3f),
            TailCorner = (18, 5f),
            Sill = 11,
            Dome = -2,
            SpoilerAt = -198,
            PlateHeight = 56,
            Styling = Style,
        };

    private static void Style(Coachwork car)
    {
        car.HeadLamp(
            car.Top,
            Of((198, 46), (186, 70), (160, 78), (176, 54)),
            Line(2.2f, (192, 51), (183, 68), (167, 74)),
            Line(2.2f, (186, 56), (177, 60), (174, 66))
        );
        // The strip runs just beneath the opening's sloping upper edge: at 54 across, it is
        // centred on 33 and the edge is at about 36.
        car.Light(
            car.Intake(car.Front, Of((40, 17), (92, 17), (96, 40), (50, 36)), 12, upright: true),
            car.HeadLights,
            Line(1.8f, (54, 33), (90, 36))
        );
        car.Intake(car.Front, Of((-5, 17), (33, 17), (42, 33), (-5, 31)));
        car.Splitter(7);
        car.ShutLine(car.Top, (124, 52), (196, 30), (198, -1));
        car.Door(82, -34);
        car.Intake(car.Side, Of((-90, 34), (-66, 34), (-14, 66), (-86, 76)), 8, barColor: Gunmetal, depth: 8);
        // The cladding stops 36 cm short of both axles, at -134 and 128, and its upper edge rises
        // from 18 at the front to 27 at the back.
        car.Cladding(car.Side, Of((-98, 0), (92, 0), (92, 18), (-98, 27)));
        // The louvres start at -180, like the cabin's first pair, and end 2 cm short of its -62,
        // so the two ranges belong together.
        car.Louvres(-180, -64, 7);
        car.Intake(car.Top, Of((-150, 70), (-84, 76), (-84, 86), (-150, 86)), 8, upright: true, depth: 3);
        var vent = car.Intake(car.Rear, Of((-5, 66), (84, 66), (98, 87), (-5, 88)), 4.5f, depth: 4);
        // The groups are 19 cm apart. In the first, the slanted block covers 36 to 51 and the
        // strip below it 32 to 45; the next block starts at 55. The last block ends at 89, where
        // the vent's edge is near 96, and a fourth would reach 108, outside the vent.
        foreach (var left in (float[])[34, 53, 72])
            car.Light(
                vent,
                car.TailLights,
                [Of((left + 2, 79), (left + 14, 79), (left + 17, 84), (left + 5, 84))],
                Line(2f, (left - 2, 73), (left + 11, 73))
            );
        car.Intake(car.Rear, Of((62, 48), (92, 44), (94, 60), (54, 60)), 4, depth: 4);
        car.Diffuser(72, 44, 28, 46, 64);
        car.Exhaust(9, 35, 6, 1.25f);
    }
}
