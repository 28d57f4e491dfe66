/*
 * Maps a car's JSON record to typed properties, whose initial values stand in for what the record
 * leaves out. A property without JsonPropertyName is matched by its C# name, so renaming it
 * changes the format. FromOpponent edits the parsed object before it deserializes, so that those
 * initial values survive.
 */
using System.Text.Json;

namespace Zelko.Game.Content;

/// <summary>One car as the server describes it: what it is, what it wears and what the garage sells for it.</summary>
public sealed class CarDetails
{
    public int unit_id { get; set; }
    public CarTypeEnum unit_status { get; set; }

    /// <summary>1 blocks upgrades, tune-ups and AI learning.</summary>
    [JsonPropertyName("car_type")]
    public int tradeable_type { get; set; }

    public string car_name { get; set; } = "";
    public string b_car_name { get; set; } = "";
    public string rarity { get; set; } = "";
    public int car_price { get; set; }
    public string buy_toast { get; set; } = "";

    [JsonPropertyName("car_cat")]
    public string carCatergory { get; set; } = "";

    [JsonPropertyName("car_cat_id")]
    public int carCatID { get; set; }

    /// <summary>
    /// Becomes part of the asset keys, as in BaseCar_3; the builder also treats models 2, 3 and 7
    /// as special cases.
    /// </summary>
    [JsonPropertyName("b_car_id")]
    public int baseCarID { get; set; }

    public NumberPlate n_plate { get; set; } = new();
    public CarBody body { get; set; } = new();
    public WheelRim rim { get; set; } = new();

    [JsonPropertyName("skirt")]
    public int sideSkirt { get; set; }

    [JsonPropertyName("spoil")]
    public int spoiler { get; set; }

    [JsonPropertyName("rails")]
    public int roofRail { get; set; }

    [JsonPropertyName("brake_c")]
    public string brakePadColor { get; set; } = "";

    [JsonPropertyName("add_l")]
    public int addLight { get; set; }

    public int car_status { get; set; }
    public CarStats stats { get; set; } = new();
    public CarAttributes attr { get; set; } = new();
    public CarAIMode ai { get; set; } = new();
    public CarRepair repair { get; set; } = new();
    public CarXp xp { get; set; } = new();
    public CarUpgrade upgr { get; set; } = new();
    public BatteryCharge charge { get; set; } = new();
    /// <summary>
    /// Stays null when the record has none, and the builder then adds no upgrade lights.
    /// </summary>
    public UpgrVisualization? upgr_visualization { get; set; }
    public string purchase_date { get; set; } = "";
    public string in_lock { get; set; } = "";

    /// <summary>Reads another racer's car, whose "attr" has another shape and whose missing parts are written as null.</summary>
    public static CarDetails FromOpponent(string json)
    {
        // The text "null" parses to a null node, so it is refused here just like an array or a
        // number.
        var car = JsonNode.Parse(json) as JsonObject ?? throw new JsonException("A car must be a JSON object.");
        car.Remove(nameof(attr));
        // An explicit null would overwrite an initial value: {"rim":null} becomes {}, and rim
        // keeps its new WheelRim.
        DropNulls(car);
        return car.Deserialize<CarDetails>() ?? new();
    }

    /// <summary>
    /// Goes down into nested objects but not into arrays, whose nulls stay.
    /// </summary>
    private static void DropNulls(JsonObject record)
    {
        // ToArray takes a snapshot, because removing keys while enumerating the record itself
        // would throw.
        foreach (var (key, value) in record.ToArray())
        {
            if (value is null)
                record.Remove(key);
            else if (value is JsonObject part)
                DropNulls(part);
        }
    }
}
