namespace Zelko.Server.Rooms;

/// <summary>How one rival drives one race, in metres and seconds.</summary>
/// <param name="Grip">The sideways acceleration that the driver dares in a bend.</param>
/// <param name="Reaction">How long the driver takes to see the start signal.</param>
/// <param name="Skill">From 0 for the tail of a field to 1 for its best.</param>
internal sealed record DrivingStyle(
    float TopSpeed,
    float Acceleration,
    float Grip,
    float Reaction,
    float Skill,
    int Seed
)
{
    /// <summary>Speeds on the wire are this many times the metres a second.</summary>
    public const float SpeedUnits = 2.2f;

    private const float SlowestPace = 0.8f;
    private const float FastestPace = 0.94f;
    private const float PacePerPot = 0.008f;

    /// <summary>Rivals keep a little under what the players' own cars can do, and less so where more is at stake.</summary>
    /// <param name="carTopSpeed">Of the slowest player's car, in speed units.</param>
    public static DrivingStyle For(double carTopSpeed, Pot pot, float skill, Random random) =>
        new(
            (float)carTopSpeed / SpeedUnits * (float.Lerp(SlowestPace, FastestPace, skill) + PacePerPot * (pot.Id - 1)),
            Acceleration: float.Lerp(5f, 6.4f, random.NextSingle()),
            Grip: float.Lerp(13f, 18f, (skill + random.NextSingle()) / 2f),
            Reaction: float.Lerp(0.2f, 0.7f, random.NextSingle()),
            skill,
            random.Next()
        );
}
