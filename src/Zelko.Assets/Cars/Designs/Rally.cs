/*
 * Shapes a tall body with flared arches and adds arch trim, scoops, extra lights and red panels by
 * the wheels. Design is a stored description, and Style is run later with a Coachwork. Style also
 * reads the axles and hubs back from Design, so it must not be called while Design is still being
 * built, when the property is null.
 */
using static Zelko.Assets.Cars.Coachwork;
using static Zelko.Assets.Cars.Stencil;

namespace Zelko.Assets.Cars;

/// <summary>A high-riding, box-arched saloon bred for gravel.</summary>
internal static class Rally
{
    public static BodyDesign Design { get; } =
        new()
        {
            Spine = new((-212, 104), (-150, 103), (70, 98), (140, 91), (190, 82), (214, 75)),
            Wings = new((-212, 103), (-130, 102), (70, 95), (135, 92), (190, 82), (214, 76)),
            Plan = new((-212, 86), (-130, 90), (0, 88), (130, 90), (214, 86)),
            Axles = (-128, 130),
            Cabin = new(
                new((-156, 99), (-100, 130), (-75, 135), (-25, 137), (12, 132), (82, 92)),
                new((-156, 68), (-40, 74), (82, 74)),
                14,
                (-150, -100),
                (-108, -116),
                -26
            )
            {
                Tumblehome = 0.38f,
            },
            Nose = Profile.BluntNose,
            NoseCorner = (40, 3.4f),
            TailCorner = (26, 4.4f),
            Sill = 19,
            Flare = 7,
            SpoilerAt = -190,
            PlateHeight = 76,
            Styling = Style,
        };

    private static void Style(Coachwork car)
    {
        car.ArchTrim(5);
        car.HeadLamp(
            car.Front,
            Of((44, 63), (84, 62), (106, 74), (50, 73)),
            Line(2, (50, 65), (83, 64.5f), (96, 71)),
            [Disc(60, 69, 2.8f, 8), Disc(72, 69, 2.8f, 8)]
        );
        car.Intake(car.Front, Of((-5, 58), (30, 58), (42, 72), (-5, 72)), 4.5f);
        car.Intake(car.Front, Of((-5, 28), (48, 28), (38, 52), (-5, 52)), 4, barColor: Gunmetal);
        // The extra light is centred on 72, midway between the opening's lower corners at 58 and
        // 86. Its radius of 5.5 keeps it between heights 35.5 and 46.5, clear of the opening's
        // edges.
        car.Light(
            car.Intake(car.Front, Of((58, 30), (86, 30), (86, 52), (52, 50))),
            car.HeadLights,
            [Disc(72, 41, 5.5f, 10)]
        );
        car.Inlay(car.Front, 0x9DA2AA, Of((-5, 10), (44, 10), (40, 26), (-5, 26)));
        car.Scoop(150, 50, 22, 6);
        car.Scoop(2, 42, 12, 5);
        car.Intake(car.Top, Of((150, 46), (174, 42), (174, 54), (150, 62)), 5, upright: true, depth: 2);
        car.Door(76, -30);
        // A second door edge behind the one made by Door. It runs back along the bottom and then
        // climbs to 110, above the Wings curve of about 101 there, so the seam does not stop short
        // of the shoulder.
        car.ShutLine(car.Side, (-8, 29), (-72, 29), (-84, 70), (-104, 84), (-108, 110));
        car.Cladding(car.Side, Box(-92, 0, 94, 27));
        // The rings are 6 in radius, so they cover 53 to 65 and 70 to 82, and the strip follows
        // from 86. The gaps keep the three lights distinct.
        car.TailLamp(
            car.Rear,
            Of((36, 84), (46, 78), (96, 78), (114, 94), (36, 94)),
            Ring(76, 86, 6, 2.2f),
            Ring(59, 86, 6, 2.2f),
            Line(2.2f, (86, 90), (104, 90))
        );
        // The seam ends at (56, 78), on the lamp's lower edge, which is level at 78 from 46 to 96.
        car.ShutLine(car.Rear, (-1, 64), (48, 64), (56, 78));
        car.Intake(car.Rear, Of((72, 50), (86, 48), (86, 68), (78, 66)), 4, depth: 3);
        car.Diffuser(60, 54, 12, 30);
        car.Exhaust(52, 40, 7);
        // Two axles and two sides give four upright panels. Each is 28 cm wide, 26 high and 1.2
        // thick, and is placed from a point 14 cm below the hub and 40 cm behind it. Working from
        // Hub makes them follow the wheels when Axles changes.
        foreach (var axle in (int[])[Design.Axles.Rear, Design.Axles.Front])
            car.Matte.BothSides(() =>
                car
                    .Matte.Paint(0xB3161B)
                    .Box(Design.Hub(axle) + new Vector3(0.01f, -0.14f, -0.4f), new(0.28f, 0.26f, 0.012f))
            );
    }
}
