/*
 * Turns a car's model, rarity, level and wear into driving figures. Share adds up the first three
 * into a position, Range.At converts that to a value, and wear then lowers top speed and grip.
 * ForRace sends each value with its limits, and ForGarage sends the same values as bars with a
 * text. Both read the same properties, so a change to a formula shows in the garage and on the
 * track.
 */
namespace Zelko.Server.Garage;

/// <summary>How a car drives: its rarity, level and body place it within each range, and wear holds it back.</summary>
internal sealed class Performance(Car car)
{
    private const double SharePerRarity = 0.15;
    private const double ShareOfLevels = 0.4;
    private const double SpeedLostWhenWornOut = 0.05;
    private const double GripLostWhenWornOut = 0.1;

    // With fewer, the revolutions become the real speed limit; with far more, the wheels spin.
    private const double RevolutionsPerSpeed = 13;

    // Measured on the track: the seconds to 100 on the dashboard, times the torque factor.
    private const double SprintSeconds = 6.4;

    /// <summary>
    /// These limits are used to compute the value, are sent to the client as minimum and maximum,
    /// and scale the garage bars.
    /// </summary>
    private static readonly Range TopSpeeds = new(100, 140);
    private static readonly Range Torques = new(1.4, 2.2);
    private static readonly Range Grips = new(1.45, 1.8);
    private static readonly Range DriftGrips = new(0.8, 0.95);
    private static readonly Range BrakePowers = new(7_000, 10_000);
    /// <summary>
    /// Least equals Most, so this range and the next must not be given to BarPercent, which divides
    /// by their difference.
    /// </summary>
    private static readonly Range Stiffness = new(5, 5);
    private static readonly Range BrakingStiffness = new(2.8, 2.8);

    /// <summary>
    /// What each model adds to the share of each figure. A model needs an entry here, or
    /// constructing a Performance for its cars throws KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<CarModel, Character> Characters = new()
    {
        [CarModel.Hatch] = new(Speed: 0.02, Torque: 0.11, Grip: 0.15, Brakes: 0.12),
        [CarModel.Coupe] = new(Speed: 0.08, Torque: 0.09, Grip: 0.12, Brakes: 0.1),
        [CarModel.Muscle] = new(Speed: 0.12, Torque: 0.15, Grip: 0.02, Brakes: 0.04),
        [CarModel.Rally] = new(Speed: 0.04, Torque: 0.14, Grip: 0.14, Brakes: 0.1),
        [CarModel.Saloon] = new(Speed: 0.1, Torque: 0.08, Grip: 0.08, Brakes: 0.15),
        [CarModel.GrandTourer] = new(Speed: 0.1, Torque: 0.08, Grip: 0.1, Brakes: 0.08),
        [CarModel.Wedge] = new(Speed: 0.14, Torque: 0.12, Grip: 0.08, Brakes: 0.08),
        [CarModel.Hypercar] = new(Speed: 0.15, Torque: 0.15, Grip: 0.13, Brakes: 0.14),
    };

    private readonly Character body = Characters[car.Unit.Model];

    /// <summary>In the client's speed units, of which the dashboard shows twice the number.</summary>
    public double TopSpeed =>
        Math.Round(TopSpeeds.At(Share(body.Speed)) * (1 - SpeedLostWhenWornOut * car.BodyWear / Car.WornOut));

    /// <summary>
    /// Unlike top speed and grip, torque and brake power do not suffer from wear.
    /// </summary>
    private double Torque => Torques.At(Share(body.Torque));

    /// <summary>
    /// Tyre wear takes off up to a tenth: fully worn tyres turn a grip of 1.6 into 1.44.
    /// </summary>
    private double Grip =>
        Math.Round(Grips.At(Share(body.Grip)) * (1 - GripLostWhenWornOut * car.TyreWear / Car.WornOut), 3);

    private double BrakePower => BrakePowers.At(Share(body.Brakes));

    /// <summary>The figures that the car physics reads.</summary>
    public object ForRace() =>
        new
        {
            t_s = Physics(
                ("t_s", TopSpeeds, TopSpeed),
                (
                    "rpm",
                    new(TopSpeeds.Least * RevolutionsPerSpeed, TopSpeeds.Most * RevolutionsPerSpeed),
                    TopSpeed * RevolutionsPerSpeed
                )
            ),
            a = Physics(("accl", Torques, Torque)),
            h = Physics(
                ("s", Stiffness, Stiffness.Most),
                ("n_d_fev", Grips, Grip),
                ("d_fev", DriftGrips, DriftGrips.At(Share(body.Grip)))
            ),
            b = Physics(("b_p", BrakePowers, BrakePower), ("s", BrakingStiffness, BrakingStiffness.Most)),
        };

    /// <summary>The bars and texts of the garage.</summary>
    public object ForGarage() =>
        new
        {
            t_s = Bar(TopSpeeds, TopSpeed, $"{2 * TopSpeed:0}"),
            a = Bar(Torques, Torque, $"{SprintSeconds / Torque:0.0}"),
            h = Bar(Grips, Grip, $"{Grips.BarPercent(Grip)}"),
            b = Bar(BrakePowers, BrakePower, $"{BrakePowers.BarPercent(BrakePower)}"),
            wgt = 1_500,
        };

    /// <summary>
    /// Level 1 adds nothing and the top level adds 0.4. A hypercar's speed share with a rarity
    /// value of 2 at level 1 is 0.15 + 0.3 + 0 = 0.45, which gives 100 + 0.45 * 40 = 118; at the
    /// top level the share is 0.85 and the speed 134.
    /// </summary>
    private double Share(double ofBody) =>
        ofBody + SharePerRarity * (int)car.Unit.Rarity + ShareOfLevels * (car.Level - 1) / (Car.TopLevel - 1);

    /// <summary>
    /// Each quantity becomes three keys, so "accl" yields min_accl, max_accl and cur_accl. Names
    /// must differ within one call, or the later quantity overwrites the earlier.
    /// </summary>
    private static object Physics(params (string Name, Range Range, double Value)[] quantities)
    {
        Dictionary<string, double> phy = [];
        foreach (var (name, range, value) in quantities)
            (phy[$"min_{name}"], phy[$"max_{name}"], phy[$"cur_{name}"]) = (range.Least, range.Most, value);
        return new { phy };
    }

    private static object Bar(Range range, double value, string text) =>
        new
        {
            vis = new
            {
                p = range.BarPercent(value),
                v = text,
                cur = value,
            },
        };

    private sealed record Character(double Speed, double Torque, double Grip, double Brakes);

    /// <summary>
    /// Inside this class the name hides System.Range.
    /// </summary>
    private sealed record Range(double Least, double Most)
    {
        private const int SlowestBarPercent = 45;

        /// <summary>
        /// Lerp does not clamp, so a share above 1 gives a value beyond Most.
        /// </summary>
        public double At(double share) => Math.Round(double.Lerp(Least, Most, share), 3);

        /// <summary>
        /// The bar starts at 45 percent for Least and is full at Most. A speed of 120 lies halfway,
        /// at 72.5, and Math.Round takes it to the even 72. Wear can push a value below Least, and
        /// the bar below 45: a speed of 95 gives 38.
        /// </summary>
        public int BarPercent(double value) =>
            (int)Math.Round(double.Lerp(SlowestBarPercent, 100, (value - Least) / (Most - Least)));
    }
}
