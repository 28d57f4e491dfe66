/*
 * Defines the van, bus and lorry as body designs, each with a Styling callback that adds windows,
 * lamps and trim to the coachwork. The bus copies the van's design and the lorry the bus's, so a
 * value changed in one passes to the next unless it is overridden there. The properties must stay
 * in this order, since static initialisers run from top to bottom and a design read too early
 * would fail on null. Designs and cut shapes are in centimetres, whereas boxes and extrusions
 * added straight to a mesh are in metres.
 */
using static Zelko.Assets.Cars.Stencil;

namespace Zelko.Assets.Cars;

/// <summary>Vans, buses and lorries, whose windows are cut from one tall body.</summary>
internal static class WorkingVehicles
{
    private const uint White = 0xEDEEF0;

    /// <summary>
    /// Profile points pair a position along the body, negative towards the rear, with a height or a
    /// half-width: this body is 480 long and at most 202 high.
    /// </summary>
    public static TrafficKind Van { get; } =
        new(
            new()
            {
                Spine = new((-240, 200), (100, 202), (240, 190)),
                Wings = new((-240, 198), (100, 200), (240, 188)),
                Plan = new((-240, 92), (140, 93), (240, 88)),
                Axles = (-146, 156),
                Side = Profile.FlatSide,
                Nose = Profile.RakedNose,
                Tail = Profile.FlatSide,
                NoseCorner = (34, 3.6f),
                TailCorner = (14, 5f),
                Sill = 22,
                Flare = 1,
                Dome = 0,
                PlateHeight = 62,
                Styling = car =>
                {
                    EverydayCars.Face(car, lampsAt: 70, tailLampsAt: 80);
                    car.Window(car.Front, Box(-5, 112, 78, 178));
                    car.Window(car.Side, Of((74, 116), (174, 110), (132, 174), (74, 174)));
                    // These panes start 5 cm off the centreline, where the windscreen starts 5 cm
                    // across it. That leaves a post between them for the door seam below.
                    car.Window(car.Rear, Box(5, 124, 70, 172));
                    car.Inlay(car.Rear, Coachwork.Shade, Box(-1, 70, 1, 190));
                    car.Inlay(car.Side, 0xE5AD0F, Of((-210, 100), (20, 100), (50, 124), (-210, 124)));
                },
            },
            Kilograms: 1900f
        );

    /// <summary>
    /// Styling is replaced, not extended, so none of the van's windows or trim carries over. At
    /// scale 1.35 the 740 cm body becomes about 10 m long.
    /// </summary>
    public static TrafficKind Bus { get; } =
        new(
            Van.Design with
            {
                Spine = new((-370, 222), (370, 222)),
                Wings = new((-370, 220), (370, 220)),
                Plan = new((-370, 92), (370, 92)),
                Axles = (-200, 220),
                Nose = Profile.FlatSide,
                NoseCorner = (22, 4f),
                Styling = car =>
                {
                    EverydayCars.Face(car, lampsAt: 54, tailLampsAt: 72);
                    car.Window(car.Front, Box(-5, 88, 90, 186));
                    car.HeadLamp(
                        car.Front,
                        Box(-5, 191, 60, 207),
                        Coachwork.Bars(Box(0, 195, 50, 203), 9, upright: true, 6)
                    );
                    car.Window(car.Rear, Box(-5, 136, 72, 194));
                    car.Intake(car.Rear, Box(-5, 96, 60, 124), depth: 3);
                    // Panes 91 wide at a pitch of 97 leave pillars of 6. Starts run from -340 to
                    // 242, which makes seven windows, the last ending at 333.
                    for (var z = -340; z < 330; z += 97)
                        car.Window(car.Side, Box(z, 112, z + 91, 192));
                    // White goes on the polished section because VehicleBuilder lays the vehicle's
                    // colour over the paint section. The box overshoots the rear and the roof so
                    // that the cut reaches both edges, but stops 25 short of the nose.
                    car.Side.Cut(Box(-400, 196, 345, 300)).AddTo(car.Polished.Paint(White));
                    car.Top.Cut(Box(-400, -5, 400, 200)).AddTo(car.Polished.Paint(White));
                    car.Inlay(car.Side, White, Box(-345, 88, 340, 98));
                    // The roof unit spans 2.18 to 2.38 m, so it is sunk 4 cm into the 2.22 m roof.
                    car.Polished.Paint(0xC4C7CC).BevelledBox(new(0f, 2.28f, -0.8f), new(1.2f, 0.2f, 1.9f), 0.06f);
                },
            },
            Kilograms: 3200f,
            Scale: 1.35f
        );

    /// <summary>
    /// The profiles cover the cab alone, from 130 to 290. The rear axle lies behind it, under the
    /// load that Cargo adds.
    /// </summary>
    public static TrafficKind Lorry { get; } =
        new(
            Bus.Design with
            {
                Spine = new((130, 192), (290, 188)),
                Wings = new((130, 190), (290, 186)),
                Plan = new((130, 90), (290, 90)),
                Axles = (-170, 200),
                Nose = Profile.RoundNose,
                Sill = 28,
                Styling = car =>
                {
                    car.HeadLamp(car.Front, Box(52, 46, 88, 60), [Box(56, 49, 84, 57)]);
                    car.Intake(car.Front, Of((-5, 46), (44, 46), (58, 102), (-5, 102)), depth: 3);
                    car.Window(car.Front, Box(-5, 114, 82, 170));
                    car.Window(car.Side, Of((186, 118), (258, 110), (252, 168), (186, 168)));
                    car.Cladding(car.Front, Box(-5, 0, 130, 42));
                    Cargo(car);
                },
            },
            Kilograms: 3000f,
            Scale: 1.3f
        );

    private static void Cargo(Coachwork car)
    {
        // Reaches from z = -2.9 to 1.26, which leaves a gap of 4 cm behind the cab.
        car.Matte.Paint(0xE4E5E2).BevelledBox(new(0f, 1.6f, -0.82f), new(1.92f, 1.62f, 4.16f), 0.03f);
        car.Matte.Paint(Coachwork.Plastic)
            .Box(new(0f, 0.6f, -0.75f), new(1f, 0.4f, 4.2f))
            .Box(new(0f, 0.64f, -2.86f), new(1.86f, 0.24f, 0.08f));
        car.Matte.Paint(Coachwork.Gunmetal).Box(new(0f, 1.6f, -2.9f), new(0.025f, 1.54f, 0.03f));
        // The paint set just before still holds, so these parts are gunmetal too.
        car.Matte.BothSides(() =>
            car
                .Matte.Box(new(0.36f, 1.6f, -2.91f), new(0.02f, 1.5f, 0.03f))
                .Box(new(0.7f, 0.52f, 0.2f), new(0.36f, 0.36f, 1.3f))
        );
        // No paint is set, so this stripe takes the vehicle's colour. It starts 1 cm inside the
        // box's side at x = 0.96 and stands 1.5 cm proud of it, which avoids coplanar faces.
        car.Paint.BothSides(() =>
            car.Paint.ExtrudeAcross(
                [
                    new(-2.7f, 1f),
                    new(-0.2f, 1f),
                    new(0.8f, 2.2f),
                    new(-0.3f, 2.2f),
                    new(-0.9f, 1.45f),
                    new(-2.7f, 1.45f),
                ],
                0.95f,
                0.975f
            )
        );
        // This design's Styling doesn't call EverydayCars.Face, so the tail lamps are placed here,
        // at the back of the load.
        car.TailLights.BothSides(() => car.TailLights.Box(new(0.72f, 0.64f, -2.91f), new(0.32f, 0.1f, 0.03f)));
    }
}
