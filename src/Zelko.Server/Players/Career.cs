namespace Zelko.Server.Players;

/// <summary>What a player has achieved. Races, wins and the streak count online races only.</summary>
internal sealed record Career(
    long AccountId,
    int Season,
    int Xp = 0,
    int Rating = 0,
    int BestRating = 0,
    int Races = 0,
    int Wins = 0,
    int Streak = 0
)
{
    private const int StartingGarageSets = 2;
    private const int LevelsPerGarageSet = 2;

    public int Level => Enumerable.InfiniteSequence(1, 1).First(level => Xp < XpAt(level + 1));

    public int XpFloor => XpAt(Level);

    public int XpCeiling => XpAt(Level + 1);

    public League League => Leagues.For(Rating);

    public int WinPercent => Wire.Percent(Wins, Races);

    public int GarageSets => Math.Min(MapUnits.GarageSets, StartingGarageSets + (Level - 1) / LevelsPerGarageSet);

    public Career After(RaceEarnings race) =>
        this with
        {
            Xp = Xp + race.Xp,
            Rating = Rating + race.Rating,
            BestRating = Math.Max(BestRating, Rating + race.Rating),
            Races = Races + 1,
            Wins = Wins + (race.Place == 1 ? 1 : 0),
            Streak = race.Place == 1 ? Streak + 1 : 0,
        };

    /// <summary>The first level takes 200 XP, and each one after it 200 more.</summary>
    private static int XpAt(int level) => 100 * (level - 1) * level;
}
