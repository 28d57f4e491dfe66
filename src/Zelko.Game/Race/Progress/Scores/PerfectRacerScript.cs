namespace Zelko.Game.Race;

/// <summary>The score for holding the racing line. Its ring and index are the player's progress for the whole game.</summary>
public sealed class PerfectRacerScript : PrecisionScore
{
    public void UpdateMethod(Node car)
    {
        MeasureApproach(car);
        trackpointReachingTimer += Clock.Delta;
    }

    public void OnTrackPointCrossed() => ScoreCrossing();

    public void GetAverageRacerPercentage(out float percentage) => percentage = Reported;
}
