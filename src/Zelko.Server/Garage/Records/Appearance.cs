/*
 * Builds the part of a car record that describes its looks, shared by the garage and race forms in
 * CarRecords. Of takes paint, rims and trim from the car's roster unit, and plate, wear and level
 * from the car itself. Lights is also called alone after an upgrade, so that the reply carries the
 * lights of the new level.
 */
namespace Zelko.Server.Garage;

/// <summary>The members of a car record from which the client builds the car.</summary>
internal static class Appearance
{
    /// <summary>
    /// Both timings are sent with every paint, including one with a single colour or none.
    /// </summary>
    private const int ColorStaySeconds = 4;
    private const int ColorBlendSeconds = 3;

    // The levels at which a car gains its lights.
    private const int UnderGlowLevel = 3;
    private const int RimLightLevel = 6;
    private const int LightStripLevel = 10;
    private const int TrailsLevel = 15;
    private const int BlinkingGlowLevel = 25;

    public static object Of(Car car)
    {
        // The look belongs to the roster unit, so two accounts' cars of the same unit differ here
        // only in plate, wear and lights.
        var (unit, look) = (car.Unit, car.Unit.Look);
        return new
        {
            unit_id = unit.Id,
            car_name = unit.Name.ToUpperInvariant(),
            b_car_id = unit.Model.Id,
            b_car_name = unit.Model.Name.ToUpperInvariant(),
            car_cat = unit.Model.Category,
            car_cat_id = unit.Model.Id,
            rarity = $"{unit.Rarity}".ToUpperInvariant(),
            n_plate = new
            {
                v = car.Plate,
                ut = Prices.Plate,
                btn_txt = "CHANGE PLATE",
                cs = "Y",
            },
            body = Body(look.Paint),
            rim = new
            {
                c = look.Rims.Color,
                sty = look.Rims.Style,
                surf = look.Rims.IsGlossy ? 1 : 0,
                lin = look.Rims.Lining ?? "NONE",
            },
            skirt = look.SideSkirt,
            spoil = look.Spoiler,
            rails = look.RoofRail,
            add_l = look.FocusLights,
            brake_c = look.Accent,
            repair = new
            {
                b = Repair(car, car.BodyWear, Prices.BodyRepair(car)),
                t = Repair(car, car.TyreWear, Prices.TyreRepair(car)),
            },
            upgr_visualization = Lights(car),
        };
    }

    /// <summary>Nothing until the car has earned its first light.</summary>
    public static object? Lights(Car car)
    {
        // Under glow has the lowest threshold, so below level 3 there is no light to describe and
        // the whole member is null.
        if (car.Level < UnderGlowLevel)
            return null;
        var color = car.Unit.Look.Accent;
        // Each light not yet earned has the value 0. At level 12, for example, the glow is 1, the
        // rim light is a number from 1 to CarPartCounts.RimLights fixed by the unit's id, the
        // strip is 1 and the trails are 0.
        return new
        {
            ug = new { id = car.Level >= BlinkingGlowLevel ? 2 : 1, color },
            rim_lights = new { id = car.Level >= RimLightLevel ? 1 + car.UnitId % CarPartCounts.RimLights : 0, color },
            led = new { id = car.Level >= LightStripLevel ? 1 : 0, color },
            trails = car.Level >= TrailsLevel ? 1 : 0,
        };
    }

    /// <summary>
    /// The number of colours decides the state: none, one, or two and more. Without colours, c
    /// falls back to white while the dynamic list stays empty.
    /// </summary>
    private static object Body(Paint paint) =>
        new
        {
            c_stat = paint.Colors.Count switch
            {
                0 => "NONE",
                1 => "COLORED",
                _ => "DYNAMIC",
            },
            c = paint.Colors.FirstOrDefault("#FFFFFF"),
            dynamic = new
            {
                c = paint.Colors,
                cst = ColorStaySeconds,
                ctd = ColorBlendSeconds,
            },
            decal = paint.Decal,
            surf = paint.IsGlossy ? 1 : 0,
        };

    /// <summary>
    /// The button is enabled only for a car that can race and has some wear; the price is sent
    /// either way.
    /// </summary>
    private static object Repair(Car car, int wear, int price) =>
        new
        {
            v = wear,
            ut = price,
            c_s_btn = (car.CanRace && wear > 0).YesNo,
        };
}
