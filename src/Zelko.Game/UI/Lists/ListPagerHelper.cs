namespace Zelko.Game.UI;

/// <summary>Cuts a known number of items into pages, numbered from 1, around a selected item.</summary>
public sealed class ListPagerHelper
{
    public ListPagerHelper(int totalItems, int selectedItem, int pageSize, int maxPages)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pageSize, 1);
        (TotalItems, PageSize) = (totalItems, pageSize);
        TotalPages = (totalItems + pageSize - 1) / pageSize;
        CurrentPage = selectedItem >= 1 ? selectedItem / pageSize + 1 : Math.Min(1, TotalPages);
        StartPage = Math.Clamp(CurrentPage - maxPages / 2, 1, Math.Max(TotalPages - maxPages + 1, 1));
        EndPage = Math.Min(StartPage + maxPages - 1, TotalPages);
        SelectedItemIndex = selectedItem - StartIndex;
    }

    public int TotalItems { get; }

    /// <summary>The selected item's position inside its page.</summary>
    public int SelectedItemIndex { get; }

    public int CurrentPage { get; }
    public int PageSize { get; }
    public int TotalPages { get; }
    public int StartPage { get; }
    public int EndPage { get; }
    public int StartIndex => (CurrentPage - 1) * PageSize;
    public int EndIndex => Math.Min(CurrentPage * PageSize, TotalItems) - 1;
    public IEnumerable<int> Pages => Enumerable.Range(StartPage, EndPage - StartPage + 1);

    /// <summary>The item indices of a page; none for a page that does not exist.</summary>
    public IEnumerable<int> GetPageData(int requiredPage)
    {
        var start = (requiredPage - 1) * PageSize;
        return start < 0 ? [] : Enumerable.Range(start, Math.Clamp(TotalItems - start, 0, PageSize));
    }
}
