using System.Numerics;

namespace Zelko.World.Tracks;

/// <summary>A piece of land that holds several tracks.</summary>
/// <param name="Size">Metres along X and Z from the corner.</param>
public sealed record RaceMap(string Name, Vector2 Size)
{
    /// <summary>The city's south side is sand from this Z down to <see cref="CityShore"/>.</summary>
    public const float CityBeachTop = 172f;

    public const float CityShore = 130f;

    /// <summary>The beach is level, at height 0, between its top and this Z; then it slopes into the sea.</summary>
    public const float CityBeachEdge = 160f;

    /// <summary>The city's east side is harbour water beyond this X.</summary>
    public const float CityQuay = 1345f;

    public static RaceMap City { get; } = new("CITY", new(1431f, 1182f));
    public static RaceMap Desert { get; } = new("DESERT", new(1710f, 1700f));
    public static IReadOnlyList<RaceMap> All { get; } = [City, Desert];

    /// <summary>The corner with the least X and Z.</summary>
    public Vector3 Corner => Vector3.Zero;

    public IReadOnlyList<Track> Tracks => [.. RaceTracks.All.Where(track => track.Map == this)];
}
