/*
 * Turns the server's answer into one typed value from which GameDataManager starts a race. From
 * returns null for a refusal and otherwise reads the fields in a single initializer, so a field
 * that fails to read throws before a set-up exists. The properties are required and init-only, so
 * none can be forgotten at creation or reassigned later.
 */
namespace Zelko.Game.Core;

/// <summary>An answer of "get_trainingmode", read in full before anything is changed.</summary>
internal sealed record TrainingSetUp
{
    public required string Map { get; init; }
    public required string Variant { get; init; }
    public required int Track { get; init; }
    public required string MapTitle { get; init; }
    public required int Laps { get; init; }
    public required int SessionId { get; init; }
    public required int LastCar { get; init; }
    public required int RacesCompleted { get; init; }
    public required List<TrafficSpawnData> Traffic { get; init; }
    public required List<string> BotNames { get; init; }
    public required CarDetails Car { get; init; }
    /// <summary>
    /// This and Performance are read from the car's own object, not from the top level of the
    /// answer.
    /// </summary>
    public required int RacesHeld { get; init; }
    public required Attr Performance { get; init; }
    public required string? Missions { get; init; }

    /// <summary>Null for a refusal, which names no track or no car.</summary>
    public static TrainingSetUp? From(ResponseData answer)
    {
        // "CITY_NIGHT_3" gives map "CITY", variant "NIGHT" and track 3, and parts after the third
        // are ignored. "CITY_NIGHT" has too few parts and "CITY_NIGHT_X" has no number, so both
        // give null.
        if (
            answer.Optional<string>("map")?.Split('_') is not [var map, var variant, var trackText, ..]
            || !int.TryParse(trackText, out var track)
            || (answer.jObject["selected_car"] as JsonObject)?["car_details"] is not JsonObject car
        )
            return null;

        return new TrainingSetUp
        {
            Map = map,
            Variant = variant,
            Track = track,
            MapTitle = answer.Optional<string>("map_name") ?? "",
            Laps = answer.Read<int>("lap_count"),
            SessionId = answer.Read<int>("s_id"),
            LastCar = answer.Read<int>("last_selectedcar"),
            RacesCompleted = answer.Read<int>("races_completed"),
            Traffic = answer.Optional<List<TrafficSpawnData>>("traffic_data") ?? [],
            BotNames = answer.Read<List<string>>("names"),
            Car = Json.Read<CarDetails>(car),
            RacesHeld = Json.Read<int>(car["races_held"]),
            Performance = Json.Read<Attr>(car["attr"]),
            Missions = answer.jObject["missions"]?.ToJsonString(),
        };
    }
}
