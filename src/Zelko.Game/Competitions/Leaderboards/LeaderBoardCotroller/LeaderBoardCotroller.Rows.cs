/*
 * Lays out the lines of a board and the player's own row among or below them. ShowBoard keeps the
 * answer, shows the top list and reveals its rows one by one; the arrow then swaps between top
 * list and surroundings from that kept answer, without a fetch. Both views go through ShowLines,
 * which starts with RemoveRows, so a running reveal or scroll ends before the rows change.
 */
namespace Zelko.Game.Competitions;

// The top list, or the list around the player. The player's own row stands in its place, or is pinned below.
public sealed partial class LeaderBoardCotroller
{
    private const int LastListedRank = 10;
    private const int FirstRankToScrollTo = 8;
    private const float RevealGapSeconds = 0.05f;
    private const float ScrollSeconds = 0.2f;
    private const float PinnedRowRoom = 60f;
    private const float PinnedRowY = -507f;
    private const float LowRankScroll = 159f;
    private const float AroundMeScroll = 100f;

    private LeaderBoardData? board;
    private bool isAroundMe;
    private Routine? revealing;

    public required ScrollView List { get; init; }

    /// <summary>The list's frame, which grows over the pinned row's place while that is free.</summary>
    public required Widget Viewport { get; init; }
    public required PooledRows<LbReferenceContainer> Rows { get; init; }
    public required LbReferenceContainer OwnRow { get; init; }
    public required Widget OwnRowArrow { get; init; }
    public required Node EmptyBoard { get; init; }
    public required Label EmptyBoardText { get; init; }

    public void LeaderBoardPlayerArrowBtnOnClick()
    {
        if (board is null)
            return;
        if (isAroundMe)
            ShowContentWithoutUser(board);
        else
            ShowContentWithUser(board);
    }

    private void ShowBoard(LeaderBoardData answer)
    {
        board = answer;
        (EmptyBoard.Active, EmptyBoardText.Value) = (answer.winnersList.Count == 0, answer.lb.lb_Info);
        ShowContentWithoutUser(answer);
        // Hidden only after the layout is done, and the player's own row is not among these, so it
        // shows at once while the others follow 0.05 seconds apart.
        foreach (var row in Rows.Shown)
            row.Widget.Opacity = 0f;
        revealing = Run(DelayAndEnableUserPosition);
    }

    private async Task DelayAndEnableUserPosition(Wait wait)
    {
        foreach (var row in Rows.Shown)
        {
            await wait.Seconds(RevealGapSeconds);
            row.Widget.Opacity = 1f;
        }
    }

    private void ShowContentWithoutUser(LeaderBoardData shown)
    {
        var rank = shown._currentplayer.position;
        var isInline = ShowLines(shown.winnersList, shown._currentplayer);
        (isAroundMe, OwnRowArrow.Angle) = (false, 0f);
        // The arrow is offered only if there is something else to see: at rank 37, missing from
        // the top list, it shows when the answer has lines around the player.
        OwnRowArrow.Active = !isInline && rank > LastListedRank && shown.positionList.Count > 0;
        ScrollTo(0f);
        // Ranks 8 to 10 lie low in the top list, so the list starts at the top and moves down to
        // them after a second.
        if (rank is >= FirstRankToScrollTo and <= LastListedRank)
            ScrollTo(LowRankScroll).Delayed(1f);
    }

    private void ShowContentWithUser(LeaderBoardData shown)
    {
        ShowLines(shown.positionList, shown._currentplayer);
        (isAroundMe, OwnRowArrow.Angle) = (true, 180f);
        ScrollTo(AroundMeScroll);
    }

    /// <summary>Tells whether the player's own line was among them.</summary>
    private bool ShowLines(List<Winner> lines, Winner own)
    {
        RemoveRows();
        var isInline = false;
        foreach (var line in lines)
        {
            // Position 0 means unranked and must not match a line whose own position is 0 by
            // default.
            if (own.position > 0 && line.position == own.position)
            {
                OwnRow.Node.SetParent(List.Content);
                OwnRow.Node.BringToFront();
                isInline = true;
            }
            else
            {
                var row = Rows.Add();
                // A pooled row may come back still transparent from a reveal that was stopped
                // halfway.
                row.Widget.Opacity = 1f;
                row.Init(line);
            }
        }

        // The assignment is meant: it shows or hides the row, and the same value decides whether
        // to fill it. An empty list shows no own row, even for a ranked player.
        if (OwnRow.Node.Active = own.position > 0 && lines.Count > 0)
            OwnRow.Init(own);
        var isPinned = OwnRow.Node.Active && !isInline;
        // A pinned row needs its place below the list; otherwise the frame grows by 60 to use it.
        Viewport.SizeDelta = new(0f, isPinned ? 0f : PinnedRowRoom);
        if (isPinned)
        {
            OwnRow.Node.SetParent(Viewport);
            OwnRow.Widget.Place(Anchor.TopLeft, Anchor.Left.Pivot, new(0f, PinnedRowY), OwnRow.Widget.Size);
        }

        return isInline;
    }

    /// <summary>
    /// The target is capped by the list's slack: with 120 to spare, a scroll to 159 stops at 120.
    /// </summary>
    private Tween ScrollTo(float y) => List.Content.SlideYTo(MathF.Min(y, List.Slack.Y), ScrollSeconds);

    private void RemoveRows()
    {
        // The reveal walks through the shown rows between waits, so it must stop before they are
        // cleared.
        revealing?.Stop();
        List.Content.KillTweens();
        Rows.Clear();
        OwnRow.Node.Active = false;
    }
}
