/*
 * Copies one line of a board into the labels and pictures of a row, for listed lines and for the
 * player's own.
 */
namespace Zelko.Game.Competitions;

/// <summary>One row of a leaderboard.</summary>
public sealed class LbReferenceContainer : Component
{
    public required RankBadge Rank { get; init; }
    public required Label Name { get; init; }
    public required KeyedPicture League { get; init; }
    public required Image UnitBadge { get; init; }
    public required Label Score { get; init; }
    public required Label Coins { get; init; }

    public void Init(Winner line)
    {
        Rank.Show($"{line.position}");
        (Name.Value, Score.Value, Coins.Value) = (line.name, line.score, line.zcPoints);
        League.Show($"League_{line.league}");
        // Just "N" gives the unlicenced badge; an empty value counts as licenced.
        UnitBadge.Texture = GameManager.instance.CarBadge(isLicenced: line.owned_unit != "N");
    }
}
