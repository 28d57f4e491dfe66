/*
 * Translates the built-in roster into the car records that an account would otherwise supply. Of
 * maps one unit's look onto a record's fields, and MasterList runs it over the whole roster and
 * writes the result as UTF-8 JSON. Nothing is stored, so a call builds its records afresh.
 */
namespace Zelko.Assets.Cars;

/// <summary>The roster as car records, for building its cars where no account owns them.</summary>
public static class RosterRecords
{
    public const string MasterListPath = "/zelko_api/app_nt_master.json";

    /// <summary>The file in which the content server lists every car for the thumbnail tool.</summary>
    public static byte[] MasterList() =>
        System.Text.Encoding.UTF8.GetBytes(
            Json.Write(CarRoster.All.Select(unit => new CarTypeNDetails { carDetails = Of(unit) }))
        );

    /// <summary>
    /// The number of colours picks the body's status: none means a decal, one a solid colour, more
    /// a cycling body. The decal's number and the list of colours are filled in whatever the
    /// status, so a reader must check colorStatus first. With no colours bodyColor is empty, and
    /// rims without a lining say "NONE".
    /// </summary>
    public static CarDetails Of(CarUnit unit)
    {
        var (look, paint) = (unit.Look, unit.Look.Paint);
        return new()
        {
            unit_id = unit.Id,
            car_name = unit.Name,
            baseCarID = unit.Model.Id,
            n_plate = new() { num_Value = unit.Name.ToUpperInvariant() },
            body = new()
            {
                colorStatus = paint.Colors.Count switch
                {
                    0 => CarBody.Decal,
                    1 => CarBody.Solid,
                    _ => CarBody.Cycling,
                },
                bodyColor = paint.Colors is [var first, ..] ? first : "",
                dynamic = new()
                {
                    colors = [.. paint.Colors],
                    colorStayTime = 3,
                    colorTransistionDelay = 1,
                },
                decalID = paint.Decal,
                surfaceID = paint.IsGlossy ? 1 : 0,
            },
            rim = new()
            {
                rimID = look.Rims.Style,
                rimColor = look.Rims.Color,
                rimSurfaceID = look.Rims.IsGlossy ? 1 : 0,
                rimLiningColor = look.Rims.Lining ?? "NONE",
            },
            brakePadColor = look.Accent,
            spoiler = look.Spoiler,
            sideSkirt = look.SideSkirt,
            roofRail = look.RoofRail,
            addLight = look.FocusLights,
        };
    }
}
