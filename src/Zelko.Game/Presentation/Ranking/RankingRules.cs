namespace Zelko.Game.Presentation;

/// <summary>
/// Who is ahead of whom. Each rule says whether the first racer must give way to the second. They have dead bands and
/// are no strict orders, so they only go with <see cref="Exchange"/>, never with a library sort.
/// </summary>
public static class RankingRules
{
    private const float OnlineTieMetres = 0.01f;
    private const float TrainingHysteresisMetres = 0.05f;

    public static void Exchange(this List<PlayerPosition> racers, Func<PlayerPosition, PlayerPosition, bool> givesWay)
    {
        for (var i = 0; i < racers.Count; i++)
        for (var j = i + 1; j < racers.Count; j++)
        {
            if (givesWay(racers[i], racers[j]))
                (racers[i], racers[j]) = (racers[j], racers[i]);
        }
    }

    public static void Renumber(this List<PlayerPosition> racers)
    {
        for (var i = 0; i < racers.Count; i++)
            racers[i].currentRank = i + 1;
    }

    /// <summary>A finisher needs no rule of its own to get ahead: its lap count is one above everyone else's.</summary>
    public static bool Training(PlayerPosition first, PlayerPosition second) =>
        !first.raceCompleted
        && (
            !first.isTrackPointIndexUpdated
            || (
                second.isTrackPointIndexUpdated
                && (ByProgress(first, second) ?? Gap(first, second) > TrainingHysteresisMetres)
            )
        );

    public static bool Online(PlayerPosition first, PlayerPosition second) =>
        IsEitherTracked(first, second)
        && (ByFinish(first, second) ?? ByTracking(first, second) ?? OnTheRoad(first, second));

    /// <summary>For the waiting screen, where even a finisher drops behind while it is not tracked.</summary>
    public static bool Spectating(PlayerPosition first, PlayerPosition second) =>
        (
            first is { isTrackPointIndexUpdated: false }
            && second is { isTrackPointIndexUpdated: true, raceCompleted: false }
        ) || Online(first, second);

    /// <summary>After a rejoin, when only laps and finishing times are known.</summary>
    public static bool Rejoined(PlayerPosition first, PlayerPosition second) =>
        ByFinish(first, second)
        ?? (ByTracking(first, second) is true || first.currentLapIndex < second.currentLapIndex);

    public static bool IsEitherTracked(PlayerPosition first, PlayerPosition second) =>
        first.isTrackPointIndexUpdated || second.isTrackPointIndexUpdated;

    private static bool? ByFinish(PlayerPosition first, PlayerPosition second) =>
        (first.raceCompleted, second.raceCompleted) switch
        {
            (true, true) => first.raceCompletionTime > second.raceCompletionTime,
            (false, false) => null,
            _ => second.raceCompleted,
        };

    private static bool? ByTracking(PlayerPosition first, PlayerPosition second) =>
        first.isTrackPointIndexUpdated == second.isTrackPointIndexUpdated ? null : second.isTrackPointIndexUpdated;

    private static bool? ByProgress(PlayerPosition first, PlayerPosition second) =>
        first.currentLapIndex != second.currentLapIndex ? first.currentLapIndex < second.currentLapIndex
        : first.currentCheckPointIndex != second.currentCheckPointIndex
            ? first.currentCheckPointIndex < second.currentCheckPointIndex
        : null;

    private static bool OnTheRoad(PlayerPosition first, PlayerPosition second) =>
        ByProgress(first, second)
        ?? (
            MathF.Abs(Gap(first, second)) <= OnlineTieMetres
                ? first.playerJoinOrder > second.playerJoinOrder
                : Gap(first, second) > 0f
        );

    private static float Gap(PlayerPosition first, PlayerPosition second) =>
        first.distanceToCheckPoint - second.distanceToCheckPoint;
}
