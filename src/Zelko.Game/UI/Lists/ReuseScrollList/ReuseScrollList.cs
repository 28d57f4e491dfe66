namespace Zelko.Game.UI;

/// <summary>
/// Shows any number of items with a screenful of cells: a cell that leaves one end moves to the other and is bound to
/// another item. The scroll view's content must be anchored and pivoted at its centre.
/// </summary>
public partial class ReuseScrollList : Component
{
    private bool isListening;

    public required ScrollView mScrollRect { get; init; }
    public required LIST_DIRECTION Direction { get; init; }
    public LIST_SNAP_ALIGNMENT Alignment { get; set; } = LIST_SNAP_ALIGNMENT.TOP_OR_LEFT_ALIGN;
    public float Spacing { get; init; }

    /// <summary>Cells beyond those that fit.</summary>
    public int numBuffer { get; init; } = 2;

    /// <summary>The item count as last read.</summary>
    public int maxSize { get; private set; }

    public int numVisible { get; private set; }
    public int numItems => slots.Count;

    /// <summary>While set, the list takes no input.</summary>
    public bool IsLoadingNow
    {
        get;
        set
        {
            field = value;
            isLerping &= !value;
            mCanvasGroup.AcceptsInput = !value;
            AllowScrolling(!value);
        }
    }

    private Widget mCanvasGroup => this.Widget;
    private Widget maskRT => mScrollRect.Widget;
    private Widget Content => mScrollRect.Content;
    private bool IsVertical => Direction == LIST_DIRECTION.VERTICAL;
    private int Along => IsVertical ? 1 : 0;
    private float itemSize => Spacing + cellTemplateSize[Along];
    private float containerHalfSize => Content.Size[Along] / 2f;
    private Vector2 offsetVec => IsVertical ? -Vector2.UnitY : Vector2.UnitX;
    private Vector2 startPos => offsetVec * (itemSize / 2f - containerHalfSize);
    private int FittingCount => itemSize > 0f ? (int)MathF.Ceiling(maskRT.Size[Along] / itemSize) : 0;
    private bool RestsAtStart =>
        maxSize > 0 && maxSize < numVisible && Alignment == LIST_SNAP_ALIGNMENT.TOP_OR_LEFT_ALIGN;

    public Widget GetCanvasGroup() => mCanvasGroup;

    /// <summary>Reads the item count again and keeps the same items in view.</summary>
    /// <param name="pageNewItemSize">How many items were put before the old ones; -1 goes to the start.</param>
    public virtual void SetContentSize(int pageNewItemSize)
    {
        if (cellDataSource is null)
            return;

        var travelled = pageNewItemSize < 0 ? 0f : Travelled + pageNewItemSize * itemSize;
        mScrollRect.StopMovement();
        (maxSize, numVisible) = (cellDataSource.GetItemCount(), FittingCount);
        var length = RestsAtStart ? maskRT.Size[Along] : itemSize * maxSize;
        Content.SizeDelta = cellTemplateSize.WithElement(Along, length);
        Travelled = travelled;
        (isLerping, IsLoadingNow) = (false, false);
        if (pageNewItemSize < 0)
            return;

        if (pageNewItemSize > 0)
            slots.ForEach(static slot => slot.Index = Slot.Unbound);
        MatchCellCount();
    }

    /// <summary>Locks the list when all of its items are in sight.</summary>
    public void ToggleScrollBarOnLessItems()
    {
        AllowScrolling(!RestsAtStart);
        mScrollRect.Scrollbar?.Interactable = !RestsAtStart;
    }

    protected sealed override void OnCreate()
    {
        mScrollRect.Scrolled += OnScrollValueChangeListener;
        OnCreated();
    }

    protected sealed override void OnLateTick() => OnAfterFrame();

    protected virtual void OnCreated() { }

    protected virtual void OnAfterFrame()
    {
        if (isListening && !IsLoadingNow && numVisible != FittingCount)
            SetContentSize(0);
        if (!isLerping)
            return;

        LerpToElement();
        if (ShouldStopLerping())
            (isLerping, mCanvasGroup.AcceptsInput) = (false, true);
    }

    protected virtual void InitInternal(ICellDataSource dataSource)
    {
        ToggleListernersForMove(false);
        cellDataSource = dataSource;
        SetContentSize(-1);
    }

    protected virtual void ToggleListernersForMove(bool startListener) => isListening = startListener;

    protected virtual void OnScrollValueChangeListener(Vector2 scrollPos)
    {
        if (isListening)
            ReorderItemsByPosOnScrollChange(scrollPos[Along]);
    }

    private void AllowScrolling(bool allowed) =>
        (mScrollRect.Horizontal, mScrollRect.Vertical) = (allowed && !IsVertical, allowed && IsVertical);
}
