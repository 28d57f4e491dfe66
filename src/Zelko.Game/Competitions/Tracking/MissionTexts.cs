/*
 * Builds the English text of a mission from its conditions. The public Describe turns each
 * condition into a phrase through the method for its kind and joins the phrases with " + ". Those
 * methods append optional pieces through When, so a value of 0 mostly drops its piece, and they
 * write times with Duration.
 */
namespace Zelko.Game.Competitions;

/// <summary>Puts a mission into words for the panel in a race.</summary>
public static class MissionTexts
{
    public static string Describe(Dictionary<MissionsType, MissionTrackValues> mission) =>
        string.Join(" + ", mission.Select(condition => Describe(condition.Key, condition.Value)));

    public static string Duration(int time)
    {
        // 3725 seconds split into 1, 2 and 5 and read "1 hr[s], 2 min[s] & 5 secs".
        var (hours, minutes, seconds) = (time / 3600, time / 60 % 60, time % 60);
        List<string> parts = [];
        if (hours > 0)
            parts.Add($"{hours} hr[s]");
        if (minutes > 0)
            parts.Add($"{minutes} min[s]");
        // Zero parts are dropped, so 3600 gives just "1 hr[s]"; a time of 0 still needs a text and
        // gives "0 secs".
        if (seconds > 0 || parts.Count == 0)
            parts.Add($"{seconds} secs");
        return parts.Count == 1 ? parts[0] : $"{string.Join(", ", parts[..^1])} & {parts[^1]}";
    }

    private static string Describe(MissionsType kind, MissionTrackValues goal) =>
        kind switch
        {
            MissionsType.drift => Drift(goal),
            MissionsType.speed => Speed(goal) + When(goal.inlap > 0, $" in {goal.inlap} Laps"),
            MissionsType.play => Play(goal),
            MissionsType.obs => KnockDowns(goal),
            _ => Rank(goal),
        };

    private static string Drift(MissionTrackValues goal) =>
        "DRIFT"
        + When(goal.IsContinuous, " (continuously)")
        + When(goal.t > 0, $" for {Duration(goal.t)}")
        + When(goal.inlap > 0, $" in {goal.inlap} Laps")
        + When(goal.c > 1, $" for {goal.c} times");

    /// <summary>
    /// Without a speed to reach, only the time matters, so s is tested first.
    /// </summary>
    private static string Speed(MissionTrackValues goal) =>
        goal.s == 0 ? $"Play for {Duration(goal.t)}"
        : goal.IsContinuous ? $"MAINTAIN SPEED of {goal.s} KMPH for {Duration(goal.t)}"
        : $"REACH SPEED of {goal.s} KMPH";

    private static string Play(MissionTrackValues goal) =>
        (goal.inlap == 0 ? "Finish a race" : $"Finish {goal.inlap}{When(goal.IsContinuous, " continuous")} laps")
        + When(goal.fd == 1, " with drift")
        + When(goal.t > 0, $" in less than {Duration(goal.t)}")
        + When(goal.c > 0, $" for {goal.c} times");

    private static string KnockDowns(MissionTrackValues goal)
    {
        // Only a list holding Any and nothing else reads "obstacles". An empty list gives no word,
        // and TrimEnd then removes the space left behind, as in "Knockdown 5".
        var things = goal.o is [(int)Interactables.Any]
            ? "obstacles"
            : string.Join('/', goal.o.Select(kind => (Interactables)kind));
        return $"Knockdown {goal.c} {things}".TrimEnd()
            + When(goal.t > 0, $" in {Duration(goal.t)}")
            + When(goal.inlap > 0, $" for {goal.inlap} laps");
    }

    private static string Rank(MissionTrackValues goal) =>
        (goal.r == 1 ? "Maintain in 1st position" : $"Maintain in top #{goal.r}")
        + When(goal.t > 0, $"{When(goal.IsContinuous, " continuously ")} for {Duration(goal.t)}")
        + When(goal.inlap > 0, $" in {goal.inlap} laps");

    private static string When(bool applies, string text) => applies ? text : "";
}
