namespace Zelko.Game.UI;

/// <summary>A list that the server sends a page at a time, each as the player scrolls to the end of the last.</summary>
public sealed class ServerList<T>(ServerListView view, string endpoint, string listKey) : ICellDataSource
    where T : class
{
    private const float SettleSeconds = 0.2f;

    private readonly List<T> items = [];
    private string startIndex = "";
    private Routine? settling;

    /// <summary>Counts the clearings, so that a page asked for before one is dropped.</summary>
    private int visit;

    public IReadOnlyList<T> Items => items;

    /// <summary>The cursor that asks for the first page.</summary>
    public string FirstIndex { get; init; } = "0";

    /// <summary>The player gave up on a page that would not load.</summary>
    public Action? OnGivenUp { get; init; }
    public Action<int>? OnRowClicked { get; init; }
    public Action<ICell>? OnRowMade { get; init; }

    private PaginatedResueScrollList List => view.List;

    public int GetItemCount() => items.Count;

    public void SetCellData(ICell cell, int index)
    {
        if (index >= 0 && index < items.Count)
            cell.ConfigureCell(index, items[index], OnRowClicked is { } clicked ? () => clicked(index) : null);
    }

    /// <summary>Starts again from the first page.</summary>
    public void Reload()
    {
        Clear();
        (List.CanLoadRightOrBottom, List.CanLoadLeftOrTop, startIndex) = (true, false, FirstIndex);
        Fetch(_ => Build(), OnGivenUp);
    }

    public void Clear()
    {
        visit++;
        items.Clear();
        settling?.Stop();
        List.Clear(false);
        view.EmptyNotice.Active = false;
    }

    /// <summary>Takes a row out and brings the one before it to the top.</summary>
    public void RemoveAt(int index)
    {
        items.RemoveAt(index);

        // Rows that no longer fill the view cannot be scrolled to ask for the rest.
        if (List.CanLoadRightOrBottom && items.Count <= List.numVisible)
        {
            Reload();
            return;
        }

        List.OnFetchComplete(0, true);
        if (!ShowTableOrNotice())
            return;
        List.MoveToIndex(Math.Max(0, index - 1));
        List.ForceUpdateCellData();
    }

    private void Fetch(Action<int> onPage, Action? onGivenUp)
    {
        var askedIn = visit;
        NetworkManager.instance.GetScreenData(
            endpoint,
            new() { ["start_index"] = startIndex },
            answer =>
            {
                var page = answer.Read<List<T>>(listKey);
                var hasMore = answer.Optional<string>("load_more").IsYes();
                var next = hasMore ? answer.Read<string>("end_index") : startIndex;
                ScreensManager.instance.HideLoading();
                if (askedIn != visit || List.IsGone)
                    return;

                (List.CanLoadRightOrBottom, startIndex) = (hasMore, next);
                items.AddRange(page);
                onPage(page.Count);
            },
            onGivenUp
        );
    }

    private bool ShowTableOrNotice()
    {
        view.EmptyNotice.Active = items.Count == 0;
        return view.Table.Active = items.Count > 0;
    }

    private void Build()
    {
        if (!ShowTableOrNotice())
            return;

        List.OnPagingChanged += FetchFurtherPage;
        if (OnRowMade is not null)
            List.SetOnInstantiateAction(OnRowMade);
        if (view.RowTemplate is { } template)
            List.SetCellTemplate(template)?.Init(this, Settle);
        else
            List.SetOnClearAction(static row => ContentManager.instance?.ReleaseInstance(row))
                .InitAsync(this, view.RowKey, Settle);
    }

    private void Settle() => settling = List.After(SettleSeconds, List.ToggleScrollBarOnLessItems);

    private void FetchFurtherPage(bool isNext, Action<int, bool> onComplete) =>
        Fetch(
            count => onComplete(count, true),
            () =>
            {
                onComplete(0, true);
                OnGivenUp?.Invoke();
            }
        );
}
