/*
 * Checks the scroll list that shows many items with a few reused cells, the carousel with its
 * arrows, and the page arithmetic of the pager. The test class is itself the data source: the
 * lists ask it for the item count and have it fill each cell from the shared items. A test
 * therefore changes items first and only then reports the change with OnFetchComplete. Each Cell
 * remembers the item it was last given, so the checks compare what is on show and not which cell
 * shows it.
 */
using Zelko.Assets.Catalog;
using Zelko.Assets.Screens;
using Zelko.Harness;

namespace Zelko.Game.Tests.UI;

public sealed class ListTests : ICellDataSource, IDisposable
{
    private readonly Playthrough play;
    private readonly PaginatedResueScrollList list;
    private readonly List<int> items = [];

    public ListTests()
    {
        var book = new ContentBook();
        // The template is added before the launch, so that InitAsync can later find it under the
        // name "Row".
        book.Template("Row", Row);
        play = Playthrough.Launch(LaunchOptions.Bare with { Book = book });
        Stage.Spawn(new Canvas("Canvas", 0, Kit.List(out list, spacing: 20f).Sized(400f, 600f)));
        // With this off, scrolling can ask for further pages at the far end only.
        list.CanLoadLeftOrTop = false;
    }

    /// <summary>
    /// Leaves out inactive cells, so those that the list has put away do not count.
    /// </summary>
    private List<Cell> Cells => list.Node.AllInTree<Cell>(includeInactive: false);

    [Fact]
    public void AScreenfulOfCellsCoversTheViewEvenPastTheEnds()
    {
        Fill(500);
        foreach (var position in (float[])[1.2f, 1f, 0.731f, 0.5f, 0f, -0.2f])
        {
            list.mScrollRect.VerticalPosition = position;
            play.Tick();
            // Position 1 is the top and 0 the bottom. A row takes 100 + 20 of the 600 in height,
            // so 5 of the 500 items fit and the first one runs from 0 to 495. At 0.731 it is 0.269
            // * 495 = 133; 1.2 and -0.2 are clamped to the ends.
            var first = (int)(Math.Clamp(1f - position, 0f, 1f) * 495f);
            Assert.Equal(7, Cells.Count);
            Assert.Superset(Enumerable.Range(first, 5).ToHashSet(), Cells.Select(cell => cell.Item).ToHashSet());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AListMakesTheCellsThatItLacksAndPutsAwayItsSurplus(bool fromContent)
    {
        items.AddRange([0, 1]);
        if (fromContent)
            list.SetOnClearAction(ContentManager.Instance.ReleaseInstance).InitAsync(this, "Row");
        else
            list.SetCellTemplate(Row)?.Init(this);
        play.WaitUntil(() => list.numItems == 2);

        items.AddRange(Enumerable.Range(2, 20));
        list.OnFetchComplete(20, isNext: true);
        // Two items needed only two cells; with 22 items the list has to grow to the 7 that cover
        // the view.
        play.WaitUntil(() => list.numItems == 7);
        Assert.Equal(Enumerable.Range(0, 7), Cells.Select(cell => cell.Item).Order());

        items.RemoveRange(0, 19);
        list.OnFetchComplete(0, isNext: true);
        // After the removal the same indexes stand for other items, so the cells must read their
        // data again. Only 3 items are left, and the other 4 cells have to go.
        list.ForceUpdateCellData();
        Assert.Equal([19, 20, 21], Cells.Select(cell => cell.Item).Order());
    }

    [Fact]
    public void ClearingWhileCellsAreOnTheirWayLeavesNone()
    {
        items.AddRange(Enumerable.Range(0, 20));
        list.SetOnClearAction(ContentManager.Instance.ReleaseInstance)
            .InitAsync(this, "Row", () => Assert.Fail("It was cleared."));
        // The list is cleared with two of its seven cells counted; those that arrive later must be
        // released and the completion callback must not run.
        play.WaitUntil(() => list.numItems == 2);
        list.Clear(false);
        play.Wait(1f);
        Assert.Empty(list.mScrollRect.Content.Children);
    }

    [Fact]
    public void TheEndAsksForOnePageAndPagesLeaveTheViewWhereItIs()
    {
        List<bool> asked = [];
        list.OnPagingChanged += (isNext, _) => asked.Add(isNext);
        Fill(10);
        // Three scrolls reach the end again and again, but no new page may be asked for while the
        // first request is unanswered.
        for (var i = 0; i < 3; i++)
        {
            play.Scroll(list.Widget, -10f);
            play.Wait(0.5f);
        }

        Assert.Equal([true], asked);
        var before = Height(7);
        items.AddRange(Enumerable.Range(10, 10));
        list.OnFetchComplete(10, isNext: true);
        items.InsertRange(0, Enumerable.Range(-10, 10));
        list.OnFetchComplete(10, isNext: false);
        play.Wait(0.5f);
        Assert.Equal(before, Height(7), 0.01f);
        // The ten items put in front raise the selected index by ten, while item 7, now at index
        // 17, keeps its height on the screen.
        Assert.Equal((10, false, 1), (list.SelectedIndex, list.IsLoadingNow, asked.Count));

        float Height(int item) => Cells.Single(cell => cell.Item == item).Node.Position.Y;
    }

    [Theory]
    [InlineData(8)]
    [InlineData(3)]
    public void TheArrowsStepThroughTheItemsAndVanishAtTheEnds(int count)
    {
        Stage.Spawn(new Canvas("Strip", 1, Kit.Carousel(out var carousel, spacing: 20f).Sized(900f, 200f)));
        items.AddRange(Enumerable.Range(0, count));
        carousel.SetCellTemplate(() => new Widget("Tile").Sized(140f, 140f).With(new Cell()))?.Init(this);
        carousel.SelectedIndexWithoutNotify = 0;
        play.Tick();
        // Eight tiles of 140 with gaps of 20 need 1260 and overflow the 900 of the strip; three
        // need only 460 and fit.
        var overflows = carousel.numVisible < count;
        Assert.Equal(count == 8, overflows);

        List<(bool Previous, bool Next)> seen = [Arrows()];
        while (carousel.nextButton!.Node.Active)
        {
            play.Click(carousel.nextButton);
            play.Wait(0.6f);
            seen.Add(Arrows());
        }

        Assert.Equal(overflows ? count - 1 : 0, carousel.SelectedIndex);
        // Eight items give 8 states: only next at the start, both arrows for the 6 items between,
        // only previous at the end. When all fits, neither arrow shows and the loop never runs.
        Assert.Equal(
            overflows
                ? [(false, true), .. Enumerable.Repeat((true, true), count - 2), (true, false)]
                : [(false, false)],
            seen
        );

        (bool, bool) Arrows() => (carousel.prevButton!.Node.Active, carousel.nextButton!.Node.Active);
    }

    /// <summary>
    /// With pages of 10, item 23 is on page 3 and item 985 on page 99. A window of 5 centred on 99
    /// would reach 101, so it is pushed back to 96 to 100. Without items the end lies before the
    /// start, which makes an empty window.
    /// </summary>
    [Theory]
    [InlineData(50, 23, 100, 3, 1, 5)]
    [InlineData(1000, 985, 5, 99, 96, 100)]
    [InlineData(1000, 499, 5, 50, 48, 52)]
    [InlineData(0, 0, 5, 0, 1, 0)]
    public void ThePagerCentresItsWindowOnTheSelection(
        int total,
        int selected,
        int maxPages,
        int current,
        int start,
        int end
    )
    {
        var pager = new ListPagerHelper(total, selected, 10, maxPages);
        Assert.Equal((current, start, end), (pager.CurrentPage, pager.StartPage, pager.EndPage));
    }

    int ICellDataSource.GetItemCount() => items.Count;

    void ICellDataSource.SetCellData(ICell cell, int index) => cell.ConfigureCell(index, items[index], null);

    public void Dispose() => play.Dispose();

    private static Node Row() => new Widget("Row").Sized(360f, 100f).With(new Cell());

    /// <summary>
    /// The items must be there before Init, and one tick then lets the cells appear.
    /// </summary>
    private void Fill(int count)
    {
        items.AddRange(Enumerable.Range(0, count));
        list.SetCellTemplate(Row)?.Init(this);
        play.Tick();
    }

    private sealed class Cell : Component, ICell
    {
        public int Item { get; private set; }

        public void ConfigureCell(int index, object dataObject, Action? OnClickAction) => Item = (int)dataObject;
    }
}
