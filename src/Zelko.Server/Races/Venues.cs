/*
 * Builds the venue of a race. InTurn and Any both end in At, where the overrides are applied last
 * and so win over whatever map or laps were chosen.
 */
namespace Zelko.Server.Races;

/// <summary>Chooses maps and traffic.</summary>
internal sealed class Venues(Random random, RaceOverrides overrides)
{
    private const int TrafficTemplates = 20;
    /// <summary>
    /// Follows straight on from the ordinary templates, 0 to 19, so police are 20 to 22.
    /// </summary>
    private const int FirstPoliceTemplate = 20;
    private const int PoliceTemplates = 3;
    private const int Vehicles = 12;

    // Both are odd, and so on the lane that runs with the race.
    private static readonly int[] PolicePlaces = [3, 9];

    /// <summary>
    /// Turns wrap round the list of maps; a turn must not be negative.
    /// </summary>
    public Venue InTurn(int turn, int laps) => At(MapUnits.All[turn % MapUnits.All.Count], laps);

    public Venue Any(int laps) => InTurn(random.Next(MapUnits.All.Count), laps);

    public Venue At(MapUnit map, int laps) =>
        new(
            overrides.Map ?? map,
            overrides.Laps ?? laps,
            overrides.WithoutTraffic ? [] : [.. Enumerable.Range(0, Vehicles).Select(Vehicle)]
        );

    private object Vehicle(int place) =>
        new
        {
            i = PolicePlaces.Contains(place)
                ? FirstPoliceTemplate + random.Next(PoliceTemplates)
                : random.Next(TrafficTemplates),
            l = place % 2,
        };
}
