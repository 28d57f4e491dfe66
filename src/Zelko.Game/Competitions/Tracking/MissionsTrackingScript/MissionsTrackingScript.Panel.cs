/*
 * Shows the missions as rows in a panel that slides between open, at Y 0, and closed, one panel
 * height away. ShowMissionsInUI must come first: it builds the rows and opens the panel, and
 * without it the other methods find no panel and do nothing. Every movement goes through Slide,
 * which replaces the running sequence, so a click, a timed closing and a completed mission cannot
 * pull at the panel together. Rows and missions share their index.
 */
namespace Zelko.Game.Competitions;

// The panel that drops from the top of the HUD, with a row for each mission.
public sealed partial class MissionsTrackingScript
{
    private const float PanelWidth = 400f,
        RowHeight = 70f,
        PanelPadding = 40f;
    private const float SlideSeconds = 0.5f,
        TickDelaySeconds = 0.5f,
        OpenSeconds = 5f;
    private const float CompletedAlpha = 0.4f;

    private readonly List<MissionsUIRow> _missionsUIList = [];
    private MissionPanel? panel;
    private Sequence? sq;

    /// <summary>The row that gets its tick once the panel has opened.</summary>
    private int? rowToTick;

    public bool visibleStatus { get; private set; }

    /// <summary>Builds the rows from the progress so far, and opens the panel for a moment.</summary>
    public void ShowMissionsInUI(MissionPanel hudPanel)
    {
        ForgetPanel();
        // With no open condition the panel stays forgotten, so later slides return null.
        if (missionsTrackingIndices.Count == 0)
            return;

        panel = hudPanel;
        // Three missions give 3 * 70 + 2 * 40 = 290.
        panel.Background.Size = new(PanelWidth, missionsData.Length * RowHeight + 2f * PanelPadding);
        panel.Background.Y = panel.Background.Height;
        for (var i = 0; i < missionsData.Length; i++)
        {
            var row = panel.RowTemplate();
            Stage.Spawn(row.missionBGRect, panel.Background).Y = -RowHeight * i - PanelPadding;
            _missionsUIList.Add(row);
            // The row must already be in the list, because it is looked up there by index.
            FillMissionValuesInUI(i);
        }

        panel.Collapse.Clicked += ToggleMissionsUI;
        panel.Background.Active = true;
        // ForgetPanel has set visibleStatus to false, so this toggle opens the panel.
        ToggleMissionsUI();
    }

    public void ToggleMissionsUI()
    {
        // Slide flips visibleStatus before it is read again on the right, so the timed closing is
        // queued only after an opening.
        if (Slide(open: !visibleStatus)?.Unscaled() is { } sliding && visibleStatus)
            sliding.AppendInterval(OpenSeconds).AppendCallback(ToggleMissionsUI);
    }

    private void ShowMissionsUIToSetAsComplete(int index)
    {
        if (Slide(open: true) is not { } sliding)
            return;
        // Set after Slide, which would otherwise tick the row at once instead of after the opening
        // and the delay.
        rowToTick = index;
        sliding
            .AppendInterval(TickDelaySeconds)
            .AppendCallback(TickWaitingRow)
            .AppendInterval(OpenSeconds)
            .AppendCallback(ToggleMissionsUI);
    }

    /// <summary>Replaces whatever the panel was doing; a tick that was still to come is made at once.</summary>
    private Sequence? Slide(bool open)
    {
        if (panel is not { Background: var background })
            return null;

        sq?.Kill();
        // Killing the sequence also drops its callback, so a row still waiting for its tick would
        // never get it.
        TickWaitingRow();
        visibleStatus = open;
        panel.Arrow.Angle = open ? 0f : 180f;
        return sq = Tween.Sequence().Append(background.SlideYTo(open ? 0f : background.Height, SlideSeconds));
    }

    /// <summary>
    /// Clearing the index makes a second call harmless, whether it comes from the sequence or from
    /// Slide.
    /// </summary>
    private void TickWaitingRow()
    {
        if (rowToTick is { } index)
            EnableCompletedUI(index);
        rowToTick = null;
    }

    private void FillMissionValuesInUI(int index)
    {
        _missionsUIList[index].missionTypeText.Value = MissionTexts.Describe(missionsData[index]);
        foreach (var (kind, goal) in missionsData[index])
        {
            ShowFill(index, kind, goal);
            if (goal.IsComplete)
                EnableCompletedUI(index);
        }
    }

    private void ShowFill(int index, MissionsType kind, MissionTrackValues goal)
    {
        // A drift of 4.5 out of 10 seconds fills 0.45. Laps under a time limit get a whole of 0,
        // which leaves the filler untouched.
        var (done, whole) = kind switch
        {
            MissionsType.obs => (goal.progress, goal.c),
            MissionsType.play => (GameManager.instance.lapsCompletedTime.Count, goal.t > 0 ? 0 : goal.inlap),
            _ => (goal.progress, goal.t),
        };
        // Rules also run while no panel is shown; the list of rows is then empty and the index
        // check skips the drawing.
        if (whole > 0 && index < _missionsUIList.Count)
            _missionsUIList[index].missionValueFiller.Fill = goal.IsComplete ? 1f : done / whole;
    }

    private void EnableCompletedUI(int listIndex)
    {
        var row = _missionsUIList[listIndex];
        row.missionCompletedImage.Active = true;
        row.missionValueFiller.Fill = 1f;
        row.missionTypeText.Alpha = row.missionValueFiller.Alpha = CompletedAlpha;
    }

    /// <summary>
    /// A waiting tick is discarded here, not made, since its row is gone.
    /// </summary>
    private void ForgetPanel()
    {
        sq?.Kill();
        _missionsUIList.Clear();
        (panel, rowToTick, visibleStatus) = (null, null, false);
    }

    /// <summary>One mission's line in the panel.</summary>
    public sealed record MissionsUIRow(
        Widget missionBGRect,
        Label missionTypeText,
        Image missionValueFiller,
        Image missionCompletedImage
    );
}
