/*
 * Runs a clock in OnTick and derives the labels and the queue or match state from it, until the
 * race scene is loaded at 14 seconds.
 */
namespace Zelko.Game.UI;

/// <summary>Acts out a matchmaking with no server behind it, for trying layouts. No scene carries it.</summary>
public sealed class Timer : Component
{
    private const float FoundAtSeconds = 12f;
    private const float RaceAtSeconds = 14f;

    private static readonly float[] ArrivalSeconds = [0f, 3f, 6f, 8f, FoundAtSeconds];

    private float currentTime = 1f;

    public required Label Player { get; init; }
    public required Label TimerText { get; init; }
    public required Node InQueue { get; init; }
    public required Node MatchFound { get; init; }
    public required Node stopBtn { get; init; }

    protected override void OnTick()
    {
        // The colon is only a literal between digits, so 12 gives 00:12; seconds are not carried
        // into minutes.
        TimerText.Value = $"{currentTime:00:00}";
        currentTime += Clock.Delta;
        // Counts the arrival times already reached: at 7 seconds 0, 3 and 6 have passed, which
        // gives 3/5.
        Player.Value = $"{ArrivalSeconds.Count(at => currentTime >= at)}/{ArrivalSeconds.Length}";
        MatchFound.Active = currentTime >= FoundAtSeconds;
        InQueue.Active = stopBtn.Active = !MatchFound.Active;
        if (currentTime < RaceAtSeconds)
            return;

        // Stops further ticks, so that the load is requested only once.
        Enabled = false;
        ManageScenes.LoadScene(Scenes.Game_Play);
    }
}
