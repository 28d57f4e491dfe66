using System.Text.Json.Nodes;

namespace Zelko.Server.Missions;

/// <summary>A task of one condition, whose progress the server keeps as a single number on the way to its goal.</summary>
/// <param name="Kind">The condition's key on the wire: drift, speed, play, obs or pos.</param>
internal sealed record Mission(int Id, string Title, int Reward, string Kind)
{
    public int Count { get; init; } = 1;

    public int Seconds { get; init; }

    /// <summary>The seconds must come in one stretch, so a part of them is worth nothing in the next race.</summary>
    public bool IsUnbroken { get; init; }

    public int Speed { get; init; }

    public int Rank { get; init; }

    /// <summary>The kinds of obstacle that count; none for all.</summary>
    public int[] Obstacles { get; init; } = [];

    public int Goal => AddsUpSeconds ? Seconds : Count;

    private bool AddsUpSeconds => Seconds > 0 && !IsUnbroken;

    private bool CountsRaces => Kind == "play";

    private bool CarriesProgress => AddsUpSeconds || Kind == "obs";

    /// <summary>The client restarts its counters from these values, so they say what remains.</summary>
    public object ForRace(double progress) =>
        new Dictionary<string, object>
        {
            [Kind] = new
            {
                t = Seconds,
                c = CountsRaces ? Count - (int)progress : Count,
                cs = IsUnbroken ? 1 : 0,
                inlap = 0,
                day = 1,
                fd = 0,
                o = Obstacles,
                r = Rank,
                s = Speed,
                progress = CarriesProgress ? progress : 0,
            },
        };

    /// <summary>The progress that one entry of a client's report stands for.</summary>
    public double ProgressIn(JsonObject entry)
    {
        if (entry[Kind] is not JsonObject state)
            return 0;
        if (Number(state["completed"]) == 1)
            return Goal;
        var progress =
            CountsRaces ? Count - Number(state["count"])
            : CarriesProgress ? Number(state["progress"])
            : 0;
        return progress < Goal ? progress.Value : 0;
    }

    /// <summary>How much one race can add: a race, its own seconds, its obstacles, or a goal that it could reach.</summary>
    public double MostGain(RaceReach race) =>
        CountsRaces ? 1
        : AddsUpSeconds ? race.Seconds
        : Kind == "obs" ? race.MostObstacles
        : IsUnbroken && race.Seconds < Seconds ? 0
        : Speed > race.HighestReadout ? 0
        : Goal;

    private static double? Number(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue<double>(out var number) ? number : null;
}
