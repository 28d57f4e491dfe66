/*
 * Describes everyday traffic as data: curves and cabin sizes in centimetres, plus a Styling action
 * that adds lamps and trim once there is a body to work on. The Compact and the OffRoader are
 * copies of the Sedan's design with parts replaced, and the Pickup is a copy of the OffRoader.
 * Taxis and patrol cars go through Dressed, which appends an extra step to a kind's Styling.
 * Static properties are set in the order they are written, so a kind must stand below the one it
 * copies.
 */
using static Zelko.Assets.Cars.Stencil;

namespace Zelko.Assets.Cars;

/// <summary>The ordinary cars on the road, and the taxis and patrol cars made from them.</summary>
internal static class EverydayCars
{
    private const uint White = 0xEDEEF0;

    /// <summary>
    /// Lengths run from the tail, which is negative, to the nose: this car spans -222 to 220, or
    /// 4.42 m. What is set here also reaches the kinds derived from it, unless they replace it.
    /// </summary>
    public static TrafficKind Sedan { get; } =
        new(
            new()
            {
                Spine = new((-222, 100), (-150, 103), (80, 99), (170, 88), (220, 77)),
                Wings = new((-222, 98), (-130, 101), (80, 96), (170, 88), (220, 77)),
                Plan = new((-222, 84), (-130, 89), (135, 89), (220, 84)),
                Axles = (-130, 136),
                Cabin = new(
                    new((-160, 98), (-100, 134), (-40, 140), (20, 135), (92, 93)),
                    new((-160, 68), (-40, 75), (92, 74)),
                    20,
                    (-156, -102),
                    (-110, -122),
                    -22
                )
                {
                    Tumblehome = 0.34f,
                },
                Side = Profile.BarrelSide,
                Tail = Profile.RoundTail,
                NoseCorner = (40, 3.2f),
                Sill = 19,
                Flare = 1,
                PlateHeight = 68,
                Styling = car => Face(car, lampsAt: 62, tailLampsAt: 78),
            }
        );

    public static TrafficKind Compact { get; } =
        new(
            Sedan.Design with
            {
                Spine = new((-180, 103), (80, 100), (150, 90), (190, 78)),
                Wings = new((-180, 104), (80, 96), (150, 89), (190, 78)),
                Plan = new((-180, 82), (-120, 86), (118, 86), (190, 81)),
                Axles = (-120, 118),
                Cabin = new(
                    new((-162, 100), (-128, 138), (-40, 145), (20, 138), (100, 92)),
                    new((-162, 67), (-40, 72), (100, 70)),
                    22,
                    (-160, -130),
                    (-108, -112),
                    -20
                )
                {
                    // The Cabin is a new one, not a copy, so this has to be set again; the Sedan's
                    // 0.34 does not carry over.
                    Tumblehome = 0.28f,
                },
                Styling = car => Face(car, lampsAt: 62, tailLampsAt: 80),
            }
        );

    public static TrafficKind OffRoader { get; } =
        new(
            Sedan.Design with
            {
                Spine = new((-200, 108), (80, 106), (170, 101), (204, 93)),
                Wings = new((-200, 108), (80, 104), (170, 100), (204, 93)),
                Plan = new((-200, 83), (-120, 86), (128, 86), (204, 83)),
                Axles = (-120, 128),
                Cabin = new(
                    new((-184, 104), (-160, 146), (-60, 151), (22, 147), (78, 101)),
                    new((-184, 70), (-40, 74), (78, 73)),
                    24,
                    (-182, -160),
                    (-150, -158),
                    -18,
                    -92
                )
                {
                    Tumblehome = 0.24f,
                },
                Side = Profile.FlatSide,
                Nose = Profile.BluntNose,
                NoseCorner = (30, 4f),
                TailCorner = (24, 4.4f),
                Sill = 27,
                Flare = 3,
                PlateHeight = 76,
                Styling = car =>
                {
                    Face(car, lampsAt: 76, tailLampsAt: 86);
                    // Goes on after the lamps and bumpers, and is part of this Styling, so the
                    // PatrolWagon has it as well.
                    car.ArchTrim(6);
                },
            },
            Scale: 1.12f
        );

    /// <summary>
    /// Copies the whole kind and not just its design, which keeps the scale of 1.12: 4.66 m of
    /// drawing becomes about 5.2 m on the road.
    /// </summary>
    public static TrafficKind Pickup { get; } =
        OffRoader with
        {
            Design = OffRoader.Design with
            {
                Spine = new((-240, 106), (80, 106), (190, 102), (226, 95)),
                Wings = new((-240, 106), (80, 104), (190, 101), (226, 95)),
                Plan = new((-240, 85), (-142, 87), (146, 87), (226, 84)),
                Axles = (-142, 146),
                Cabin = new(
                    new((-68, 102), (-50, 148), (44, 148), (98, 101)),
                    new((-68, 73), (98, 73)),
                    46,
                    (-66, -52),
                    (-36, -42)
                )
                {
                    Tumblehome = 0.24f,
                    Sweep = 14,
                },
                Tail = Profile.FlatSide,
                PlateHeight = 56,
                Styling = car =>
                {
                    // This Styling replaces the OffRoader's outright, so its arch trim is not
                    // applied here.
                    Face(car, lampsAt: 77, tailLampsAt: 80);
                    // Sinks the load bed 26 cm into the top, from 18 cm short of the tail to 16 cm
                    // behind the start of the cabin's rail.
                    car.Intake(car.Top, Box(-222, -5, -84, 66), depth: 26);
                },
            },
        };

    public static TrafficKind Taxi { get; } = Dressed(Sedan, car =>
        {
            // Sixteen blocks of 10 by 7 cm alternate between two rows, which makes a chequered
            // band: block 0 covers -78 to -68 at height 60 to 67, block 1 covers -68 to -58 at 67
            // to 74.
            car.Inlay(
                car.Side,
                Coachwork.Shade,
                [.. Enumerable.Range(0, 16).Select(i => Box(i * 10 - 78, 60 + i % 2 * 7, i * 10 - 68, 67 + i % 2 * 7))]
            );
            // The roof sign joins the headlights' mesh, and so shares their material.
            car.HeadLights.Paint(0xFFD21F).Taper(car.RoofPoint(-0.3f, 0f), new(0.46f, 0.16f), new(0.38f, 0.07f), 0.12f);
        });

    public static TrafficKind Patrol { get; } = Dressed(Sedan, Policed);

    public static TrafficKind Interceptor { get; } = Dressed(new(Muscle.Design), Policed);

    /// <summary>
    /// Starts from the kind itself, so the OffRoader's scale is kept.
    /// </summary>
    public static TrafficKind PatrolWagon { get; } = Dressed(OffRoader, Policed);

    /// <summary>Plain lamps, grille and bumpers.</summary>
    public static void Face(Coachwork car, float lampsAt, float tailLampsAt)
    {
        var sill = car.Design.Sill;
        // The heights passed in are the lower edges of the lamps. At 62 the outline reaches from
        // 62 to 74, with the inner box from 64.5 to 71.
        car.HeadLamp(
            car.Front,
            Of((46, lampsAt), (84, lampsAt), (96, lampsAt + 12), (48, lampsAt + 11)),
            [Box(52, lampsAt + 2.5f, 80, lampsAt + 9)]
        );
        // Shapes that meet in the middle start at -5, a little past the centre line, so that no
        // seam is left there.
        car.Intake(
            car.Front,
            Of((-5, lampsAt - 4), (34, lampsAt - 4), (42, lampsAt + 10), (-5, lampsAt + 10)),
            depth: 3
        );
        // The bumper tops out 22 cm above the sill, at 41 for the Sedan, where the grille starts
        // at 58. Keep lampsAt - 4 above sill + 22, or the two overlap.
        car.Cladding(car.Front, Of((-5, 0), (66, 0), (54, sill + 22), (-5, sill + 22)));
        car.TailLamp(
            car.Rear,
            Of((48, tailLampsAt), (92, tailLampsAt), (100, tailLampsAt + 14), (44, tailLampsAt + 14)),
            [Box(50, tailLampsAt + 2.5f, 92, tailLampsAt + 11.5f)]
        );
        car.Cladding(car.Rear, Box(-5, 0, 110, sill + 26));
    }

    /// <summary>
    /// Adding delegates runs the kind's own Styling first and the extra after it, so the extra
    /// finds lamps and bumpers in place. The kind passed in is left as it was, because `with` makes
    /// copies.
    /// </summary>
    private static TrafficKind Dressed(TrafficKind kind, Action<Coachwork> extra) =>
        kind with
        {
            Design = kind.Design with { Styling = kind.Design.Styling + extra },
        };

    private static void Policed(Coachwork car)
    {
        // Moves the door panels out of the body's paint and into the polished mesh in white.
        car.Side.Cut(Box(-84, 30, 78, 200)).AddTo(car.Polished.Paint(White));
        // The box is far larger than a roof, so it takes all of it.
        car.Roof.Cut(Box(-900, -50, 900, 300)).AddTo(car.Polished.Paint(White));
        // The badges go on BareSide because the doors have just been cut out of Side.
        car.Inlay(car.BareSide, 0x1446C8, Of((-84, 42), (-20, 42), (-8, 52), (-84, 52)));
        car.Inlay(car.BareSide, 0xE5AD0F, Of((20, 46), (32, 56), (32, 72), (8, 72), (8, 56)));
        // Unlike the stencils above, the push bar is in metres. It stands 4 cm ahead of the nose,
        // at 2.24 for the Sedan.
        var nose = car.Design.Spine.End + 0.04f;
        car.Matte.Paint(Coachwork.Plastic)
            .BothSides(() => car.Matte.Box(new(0.3f, 0.55f, nose), new(0.05f, 0.52f, 0.1f)));
        car.Matte.Box(new(0f, 0.74f, nose), new(0.6f, 0.04f, 0.05f)).Box(new(0f, 0.45f, nose), new(0.9f, 0.04f, 0.05f));
    }
}
