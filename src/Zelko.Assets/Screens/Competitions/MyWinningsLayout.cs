/*
 * Builds the winnings list as a panel to be put inside another screen, not as a popup. Panel gives
 * the paged view Row as its template, where the inbox passes a key, and hands that view to a
 * MyWinningsPanel. Both use one Table, which keeps the cells under their titles.
 */
namespace Zelko.Assets.Screens;

/// <summary>The player's tournament results, for the profile's winnings tab.</summary>
internal static class MyWinningsLayout
{
    private static readonly ListTable Table = new(
        72f,
        TableColumn.Middle("RANK", 136f),
        TableColumn.Left("TOURNAMENT", 472f),
        TableColumn.Right("POINTS", 176f),
        TableColumn.Right("ZC WON", 200f),
        TableColumn.Right("DATE", 264f)
    );

    /// <summary>Fills its parent, and fetches whenever it becomes active.</summary>
    public static Widget Panel() =>
        Table
            .Paged(Icon.Trophy, "Finish a tournament to see your winnings here.", out var view, rowTemplate: Row)
            .Named("Winnings")
            .With(new MyWinningsPanel { myWinningsPageListManager = view });

    /// <summary>
    /// Cells are matched to columns by position, so a new column needs a new cell at the same
    /// place. The rank keeps its own size and is centred; the labels fill their cells.
    /// </summary>
    private static Widget Row() =>
        Table
            .Row(
                Kit.Card("Result"),
                StandingsKit.Rank(out var rank),
                ListTable.Cell(Theme.Action, out var tournament),
                ListTable.Cell(ListTable.Number, out var points),
                ListTable.Cell(Theme.Figure.Sized(30f).In(Theme.BrightGold), out var coins),
                ListTable.Cell(Theme.Note, out var date)
            )
            .With(
                new MyWinningsRefContainer
                {
                    rankText = rank,
                    tournamentText = tournament,
                    lbPointText = points,
                    earningsText = coins,
                    dateText = date,
                }
            );
}
