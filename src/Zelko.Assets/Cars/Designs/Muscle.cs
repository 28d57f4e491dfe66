/*
 * Shapes a long, blunt body whose lights sit inside its grille and its rear panel. Design keeps
 * the curves and carries Style, to be run with a Coachwork. Style makes each panel first, keeps
 * what is returned, and then lays bars, lights and chrome on it. The bars and lamps share one
 * opening without touching, so their measurements have to be changed as a set.
 */
using static Zelko.Assets.Cars.Coachwork;
using static Zelko.Assets.Cars.Stencil;

namespace Zelko.Assets.Cars;

/// <summary>A long-bonneted, blunt fastback with a full-width grille.</summary>
internal static class Muscle
{
    public static BodyDesign Design { get; } =
        new()
        {
            Spine = new((-230, 98), (-190, 96), (-100, 95), (50, 94), (150, 91), (232, 83)),
            Wings = new((-230, 97), (-135, 99), (-50, 92), (50, 92), (150, 90), (232, 83)),
            Plan = new((-230, 91), (-135, 97), (-10, 92), (145, 95), (232, 91)),
            Axles = (-134, 146),
            Cabin = new(
                new((-182, 92), (-125, 112), (-80, 123), (-35, 125), (-8, 122), (48, 90)),
                new((-182, 66), (-60, 76), (48, 77)),
                -8,
                (-160, -92),
                (-98, -86),
                -62
            )
            {
                Sweep = 16,
            },
            Nose = Profile.BluntNose,
            Tail = Profile.CutTail,
            NoseCorner = (28, 4.4f),
            TailCorner = (22, 5f),
            Sill = 15,
            Dome = 3.5f,
            SpoilerAt = -208,
            PlateHeight = 57,
            Styling = Style,
        };

    private static void Style(Coachwork car)
    {
        var mouth = Of((-5, 56), (82, 57), (88, 75), (-5, 76));
        var grille = car.Intake(car.Front, mouth);
        // The bars fill only 0 to 46 of a mouth that reaches 88, which leaves the rest for the
        // lamps. The first lamp ring is centred on 56 with radius 6.5 and so begins at 49.5; the
        // second covers 66.5 to 79.5.
        grille.Copy([.. Bars(Box(0, 57, 46, 76), 4.5f, upright: false, 1f)]).AddTo(car.Grille);
        car.Light(
            grille,
            car.HeadLights,
            Ring(56, 66, 6.5f, 1.8f),
            Ring(73, 66, 6.5f, 1.8f),
            [Disc(56, 66, 2.6f, 8), Disc(73, 66, 2.6f, 8)]
        );
        car.Intake(car.Front, Of((-5, 23), (56, 23), (48, 42), (-5, 42)), 5);
        car.Inlay(car.Intake(car.Front, Of((64, 25), (86, 25), (86, 40), (60, 40))), 0xF09A1C, Box(66, 33, 82, 37));
        car.Splitter(6);
        car.Scoop(148, 70, 20, 6);
        car.Door(52, -72);
        car.Intake(car.Side, Of((72, 58), (92, 58), (96, 66), (74, 66)), 6, upright: true, barColor: Chrome, depth: 3);
        car.ShutLine(car.Top, (66, 70), (214, 66), (219, -1));
        // The louvres cover nearly the same stretch as the cabin's first pair, (-160, -92), so a
        // change to one calls for a look at the other.
        car.Louvres(-158, -92, 5);
        var panel = car.TailLamp(car.Rear, Of((-5, 72), (82, 72), (88, 90), (-5, 90)));
        // Three slanted loops stand 22 cm apart. Each path is 18 wide including its slant, so the
        // first runs from 18 to 36, the next starts at 40 and the last ends at 80, inside the
        // panel. Line does not join the ends of a path, so the first point is repeated to close
        // the loop.
        foreach (var left in (float[])[18, 40, 62])
            car.Light(
                panel,
                car.TailLights,
                Line(2.6f, (left, 76), (left + 16, 76), (left + 18, 86), (left + 2, 86), (left, 76))
            );
        car.Inlay(panel, Chrome, Ring(0, 81, 6, 1.6f));
        car.ShutLine(car.Rear, (-1, 67), (100, 67), (128, 60));
        car.Diffuser(72, 46, 12, 32);
        car.Exhaust(62, 35, 5, 2f);
    }
}
