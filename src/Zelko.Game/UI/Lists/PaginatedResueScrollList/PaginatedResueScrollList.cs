namespace Zelko.Game.UI;

/// <summary>A recycling list that asks its owner for another page at either end, and keeps a selected item.</summary>
public sealed partial class PaginatedResueScrollList : ReuseScrollList
{
    private const float SettleSeconds = 0.05f;
    private const float NearZero = 0.1f;
    private const float NearOne = 0.99f;

    private bool mCanLoadRight = true;
    private bool mCanLoadLeft = true;
    private int mNextPageIndex;
    private int mPrevsPageIndex;
    private bool isPaging;
    private Routine? settling;

    /// <summary>The owner answers each request exactly once, also with no items; the list is blocked until then.</summary>
    public event PagingEvent? OnPagingChanged;

    public int PageSize { get; set; }
    public int TotalPages { get; set; }
    public int StartPage { get; set; }
    public int EndPage { get; set; }

    public bool CanLoadRightOrBottom
    {
        get;
        set => field = mCanLoadRight = value;
    } = true;

    public bool CanLoadLeftOrTop
    {
        get;
        set => field = mCanLoadLeft = value;
    } = true;

    /// <summary>Setting it past the last page ends fetching at that end.</summary>
    public int NextPage
    {
        get => mNextPageIndex;
        set => (mNextPageIndex, mCanLoadRight) = (Math.Min(EndPage, value), CanLoadRightOrBottom && value <= EndPage);
    }

    public int PrevPage
    {
        get => mPrevsPageIndex;
        set => (mPrevsPageIndex, mCanLoadLeft) = (Math.Max(StartPage, value), CanLoadLeftOrTop && value >= StartPage);
    }

    public override void Init(ICellDataSource dataSource, Action? OnComplete = null) =>
        base.Init(dataSource, () => OnInitialised(OnComplete));

    public override void InitAsync(ICellDataSource dataSource, string reference, Action? OnComplete = null) =>
        base.InitAsync(dataSource, reference, () => OnInitialised(OnComplete));

    /// <summary>The answer to a paging request; also for an owner that has changed its items by itself.</summary>
    public void OnFetchComplete(int sizeToAppened, bool isNext)
    {
        var addedBefore = isNext ? 0 : sizeToAppened;
        mNewSelectedIndex += addedBefore;
        SetContentSize(addedBefore);
        SelectedIndexWithoutNotify += addedBefore;
        settling?.Stop();
        settling = RunWhileAlive(async wait =>
        {
            await wait.Seconds(SettleSeconds);
            DoDelayListenerAction();
        });
    }

    /// <summary>Also drops every listener.</summary>
    public override void Clear(bool destroyObjects)
    {
        base.Clear(destroyObjects);
        settling?.Stop();
        (OnNextPreClickedAction, OnSelectedIndexChanged, OnPagingChanged, isPaging) = (null, null, null, false);
        ToggleNextPrevBtns(false, false);
        mNextPageIndex = mPrevsPageIndex = mSelectedIndex = PageSize = TotalPages = StartPage = EndPage = 0;
        (mCanLoadRight, mCanLoadLeft) = (CanLoadRightOrBottom, CanLoadLeftOrTop);
    }

    protected override void OnScrollValueChangeListener(Vector2 scrollPos)
    {
        base.OnScrollValueChangeListener(scrollPos);
        if (!isPaging || IsLoadingNow)
            return;

        // A vertical list counts from its bottom, which is where its next page goes.
        var isVertical = Direction == LIST_DIRECTION.VERTICAL;
        var position = isVertical ? scrollPos.Y : scrollPos.X;
        if (position <= NearZero && CanFetch(isVertical))
            Fetch(isNext: isVertical);
        else if (position >= NearOne && CanFetch(!isVertical))
            Fetch(isNext: !isVertical);
    }

    private void OnInitialised(Action? onComplete)
    {
        SelectedIndex = mSelectedIndex;
        DoDelayListenerAction();
        onComplete?.Invoke();
    }

    private bool CanFetch(bool isNext) => OnPagingChanged is not null && (isNext ? mCanLoadRight : mCanLoadLeft);

    private void Fetch(bool isNext)
    {
        settling?.Stop();
        (IsLoadingNow, isPaging) = (true, false);
        (isNext ? nextButton : prevButton)?.Interactable = false;
        OnPagingChanged?.Invoke(isNext, OnFetchComplete);
    }

    private void DoDelayListenerAction()
    {
        (IsLoadingNow, isPaging) = (false, true);
        SelectedIndexWithoutNotify = mSelectedIndex;
    }
}
