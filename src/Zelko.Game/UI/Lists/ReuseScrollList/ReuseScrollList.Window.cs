namespace Zelko.Game.UI;

// Slot s shows the one item d of the window for which d mod numItems = s, so scrolling rebinds only the cells at the ends.
public partial class ReuseScrollList
{
    private bool isLerping;
    private float lerpStartedAt;
    private Vector2 lerpStartPos;
    private Vector2 lerpTargetPos;

    public float lerpTimeMilliSeconds { get; init; } = 200f;

    private float Slack => mScrollRect.Slack[Along];

    /// <summary>How far the view is from the first item.</summary>
    private float Travelled
    {
        get => Slack / 2f - Vector2.Dot(Content.AnchoredPosition, offsetVec);
        set => Content.AnchoredPosition = WithinLimits(offsetVec * (Slack / 2f - value));
    }

    /// <summary>Brings an item to the middle, as far as the list's ends allow.</summary>
    public virtual void MoveToIndex(int index)
    {
        mScrollRect.StopMovement();
        Content.AnchoredPosition = lerpTargetPos = lerpStartPos = WithinLimits(CalculateTargetPoisition(index));
        Reorder();
    }

    /// <summary>Jumps to the first and last item; to any other it glides, taking no input meanwhile.</summary>
    public virtual void SmoothLerpToIndex(int index)
    {
        if (index == 0 || index == maxSize - 1)
        {
            MoveToIndex(index);
            return;
        }

        mScrollRect.StopMovement();
        (lerpStartPos, lerpTargetPos) = (Content.AnchoredPosition, WithinLimits(CalculateTargetPoisition(index)));
        (lerpStartedAt, isLerping, mCanvasGroup.AcceptsInput) = (Clock.Time, true, false);
    }

    /// <summary>Null for an item that is out of sight.</summary>
    public virtual ICell? GetCellAtIndex(int index)
    {
        var cell = slots.Find(slot => slot.Index == index)?.Cell;
        if (cell is null)
            Log.Warning($"No cell of {Node.Path} shows item {index}.");
        return cell;
    }

    public virtual Vector2 CalculateTargetPoisition(int index) => -SlotPosition(index);

    /// <summary>How many items have been scrolled past.</summary>
    public virtual int CalculateOutOfViewsFromScrollPos(float normPos) =>
        (int)MathF.Ceiling((IsVertical ? 1f - normPos : normPos) * (maxSize - numVisible));

    /// <summary>Binds every cell again, after the items have changed in place.</summary>
    public virtual void ForceUpdateCellData()
    {
        slots.ForEach(static slot => slot.Index = Slot.Unbound);
        Reorder();
    }

    protected virtual void ReorderItemsByPosOnScrollChange(float normPos)
    {
        var first = Math.Max(Math.Min(CalculateOutOfViewsFromScrollPos(normPos) - numBuffer, maxSize - numItems), 0);
        for (var index = first; index < Math.Min(first + numItems, maxSize); index++)
        {
            var slot = slots[index % numItems];
            if (MoveItemByIndex(slot.Widget, index % numItems, index))
                cellDataSource?.SetCellData(slot.Cell, index);
        }
    }

    /// <summary>Whether the cell now stands for another item.</summary>
    protected virtual bool MoveItemByIndex(Widget item, int index, int newIndex)
    {
        item.AnchoredPosition = SlotPosition(newIndex);
        var changed = slots[index].Index != newIndex;
        slots[index].Index = newIndex;
        return changed;
    }

    protected virtual void LerpToElement() =>
        Content.AnchoredPosition = Vector2.Lerp(
            lerpStartPos,
            lerpTargetPos,
            Scalar.Clamp01((Clock.Time - lerpStartedAt) * 1000f / lerpTimeMilliSeconds)
        );

    protected virtual bool ShouldStopLerping() => Vector2.Distance(Content.AnchoredPosition, lerpTargetPos) < 0.001f;

    private void Reorder() => ReorderItemsByPosOnScrollChange(mScrollRect.Position[Along]);

    private Vector2 SlotPosition(int index) => startPos + offsetVec * itemSize * index;

    private Vector2 WithinLimits(Vector2 position) =>
        Vector2.Zero.WithElement(Along, Math.Clamp(position[Along], -Slack / 2f, Slack / 2f));
}
