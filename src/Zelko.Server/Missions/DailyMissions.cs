/*
 * Holds the fixed catalogue of missions and picks a day's set from the day number alone.
 * MissionLog joins that set to its saved rows by mission id, so ids must stay unique and keep
 * their meaning while such rows exist.
 */
namespace Zelko.Server.Missions;

/// <summary>Each day has one mission from every group. The groups differ in size, so the mix keeps changing.</summary>
internal static class DailyMissions
{
    private const int TrafficCone = 4;
    private const int Crate = 6;
    private const int TrashBin = 7;

    private static readonly Mission[][] Groups =
    [
        [new(1, "Finish 2 races", 200, "play") { Count = 2 }, new(2, "Finish 3 races", 300, "play") { Count = 3 }],
        [
            new(3, "Reach 160 KMPH", 100, "speed") { Speed = 160 },
            new(4, "Hold 140 KMPH for 5 seconds", 150, "speed")
            {
                Speed = 140,
                Seconds = 5,
                IsUnbroken = true,
            },
            new(5, "Drive for 3 minutes", 150, "speed") { Seconds = 180 },
        ],
        [
            new(6, "Drift for 10 seconds", 150, "drift") { Seconds = 10 },
            new(7, "Lead a race for 20 seconds", 250, "pos") { Rank = 1, Seconds = 20 },
            new(8, "Hold one drift for 2 seconds", 200, "drift") { Seconds = 2, IsUnbroken = true },
            new(9, "Stay in the top 3 for a minute", 200, "pos") { Rank = 3, Seconds = 60 },
            new(10, "Drift for 30 seconds", 300, "drift") { Seconds = 30 },
        ],
        [
            new(11, "Knock down 5 obstacles", 150, "obs") { Count = 5 },
            new(12, "Knock down 4 cones, crates or bins", 200, "obs")
            {
                Count = 4,
                Obstacles = [TrafficCone, Crate, TrashBin],
            },
            new(13, "Knock down 12 obstacles", 250, "obs") { Count = 12 },
            new(14, "Knock down 8 obstacles", 200, "obs") { Count = 8 },
        ],
    ];

    /// <summary>
    /// The remainder of the day number by each group's size picks the mission. Day 7 gives places
    /// 1, 1, 2 and 3, so missions 2, 4, 8 and 14. With sizes 2, 3, 5 and 4 the same set comes back
    /// after 60 days.
    /// </summary>
    public static IEnumerable<Mission> On(int day) => Groups.Select(group => group[day % group.Length]);
}
