/*
 * Fills a standings row from ready-made texts, both for the listed places and for the player's
 * separate row. One flag, c_p, decides the highlight and the colours, and all are set on each
 * call, so a pooled row sheds its earlier look.
 */
namespace Zelko.Game.Competitions;

/// <summary>One row of a tournament's standings; the player's own is highlighted.</summary>
public sealed class TournamentInfoRefContainer : Component
{
    private static readonly Color interactableTextColor = RankBadge.Grey;
    private static readonly Color playerpos_TextColor = RankBadge.Dark;

    public required RankBadge Rank { get; init; }
    public required Label Name { get; init; }
    public required Label Points { get; init; }
    public required Label Coins { get; init; }
    public required Node Highlight { get; init; }

    public void Init(string _rank, string _name, string _lbPoints, string jt, string c_p)
    {
        var isPlayer = Highlight.Active = c_p.IsYes();
        Rank.Show(_rank, onGold: isPlayer);
        (Name.Value, Points.Value, Coins.Value) = (_name, _lbPoints, jt);
        Name.Color = Points.Color = Coins.Color = isPlayer ? playerpos_TextColor : interactableTextColor;
    }
}
