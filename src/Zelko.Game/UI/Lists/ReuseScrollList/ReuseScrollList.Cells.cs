/*
 * Supplies the list's cells, either from a template or from a content key, and takes them back. A
 * sample is measured first, because InitInternal sizes the content from it. MatchCellCount then
 * brings the slots to WantedCells, using cached cells before new ones, and runs again when
 * SetContentSize keeps the view. Content arrives one cell at a time through FillFromContent. Clear
 * ends the cycle, after which the template and callbacks must be set again.
 */
namespace Zelko.Game.UI;

public partial class ReuseScrollList
{
    private readonly List<Slot> slots = [];
    private readonly Queue<Node> cacheList = new();
    /// <summary>
    /// Cells already passed to OnInstantiateAction since the last Clear, so that one coming back
    /// from the cache is not passed again.
    /// </summary>
    private readonly HashSet<Node> prepared = [];
    private ICellDataSource? cellDataSource;
    private Func<Node>? cellTemplate;
    private string? cellReference;
    private Vector2 cellTemplateSize;
    private Func<Func<Node>, Node, Node>? OnCreateFunction;
    private Action<ICell>? OnInstantiateAction;
    private Action<Node>? OnClearAction;
    private Routine? filling;
    private ContentHandle<Node>? arriving;

    /// <summary>
    /// With 100 items, 6 visible and a buffer of 2 this is 8; with 3 items it is 3.
    /// </summary>
    private int WantedCells => Math.Min(maxSize, numVisible + numBuffer);

    /// <summary>Null, and an error in the log, for a template that makes no cell.</summary>
    public ReuseScrollList? SetCellTemplate(Func<Node> template)
    {
        if (!Measure(template()))
            return null;
        cellTemplate = template;
        return this;
    }

    /// <summary>The factory is given the template and the parent for the new cell.</summary>
    public ReuseScrollList SetCreateFunction(Func<Func<Node>, Node, Node> factory)
    {
        OnCreateFunction = factory;
        return this;
    }

    public ReuseScrollList SetOnInstantiateAction(Action<ICell> callback)
    {
        OnInstantiateAction = callback;
        return this;
    }

    /// <summary>Takes over every cell that the list lets go of.</summary>
    public ReuseScrollList SetOnClearAction(Action<Node> callback)
    {
        OnClearAction = callback;
        return this;
    }

    /// <summary>Fills a cleared list from its template.</summary>
    public virtual void Init(ICellDataSource dataSource, Action? OnComplete = null)
    {
        InitInternal(dataSource);
        // InitInternal goes to the start, and on that path SetContentSize returns before it makes
        // cells.
        MatchCellCount();
        ToggleListernersForMove(true);
        OnComplete?.Invoke();
    }

    /// <summary>Fills a cleared list with instances of a content key, one after another.</summary>
    public virtual void InitAsync(ICellDataSource dataSource, string reference, Action? OnComplete = null) =>
        filling = RunWhileAlive(async _ =>
        {
            // This instance serves only to be measured. If it fails to load or is no cell, the
            // list stays unfilled and OnComplete is not called.
            if (await Instantiate(reference) is not { } sample)
                return;
            var isCell = Measure(sample);
            Release(sample, OnClearAction);
            if (!isCell)
                return;

            cellReference = reference;
            InitInternal(dataSource);
            await FillFromContent(reference);
            ToggleListernersForMove(true);
            OnComplete?.Invoke();
        });

    /// <summary>Empties the list and forgets its template and callbacks. Cells that nobody takes are kept for reuse.</summary>
    public virtual void Clear(bool destroyObjects)
    {
        ToggleListernersForMove(false);
        filling?.Stop();
        // Stopping the routine leaves the handle of a load in progress here, so it is released
        // separately.
        if (arriving is not null)
            ContentManager.Instance.Release(arriving);
        prepared.Clear();
        // Copied before the loop, because Release may put cells back into cacheList.
        Node[] cells = [.. cacheList, .. slots.Select(slot => slot.Widget)];
        cacheList.Clear();
        slots.Clear();
        foreach (var cell in cells)
            Release(cell, destroyObjects ? static each => each.Destroy() : OnClearAction);

        (cellTemplate, cellReference, cellDataSource, arriving) = (null, null, null, null);
        (OnCreateFunction, OnInstantiateAction, OnClearAction) = (null, null, null);
        (maxSize, isLerping, IsLoadingNow, Content.AnchoredPosition) = (0, false, false, Vector2.Zero);
    }

    private bool Measure(Node sample)
    {
        if (sample is not Widget widget || sample.Find<ICell>() is null)
        {
            Log.Error("Paginated Resue Scroll List must implement ICell interface");
            return false;
        }

        cellTemplateSize = widget.Size;
        return true;
    }

    private void MatchCellCount()
    {
        // Surplus cells go to the cache, not to OnClearAction, so a list that grows again can
        // reuse them.
        for (; slots.Count > WantedCells; slots.RemoveAt(slots.Count - 1))
            Release(slots[^1].Widget, null);
        while (slots.Count < WantedCells && MakeCell() is { } cell)
            Adopt(cell);

        // A new cell count changes which slot an item belongs to: item 7 is in slot 7 of 8, but in
        // slot 0 of 7. Only slots whose item changed are bound again.
        Reorder();
        // A running fill calls this method after each cell, so the last test keeps a second one
        // from starting beside it.
        if (slots.Count < WantedCells && cellReference is { } reference && filling is not { IsRunning: true })
            filling = RunWhileAlive(_ => FillFromContent(reference));
    }

    private Node? MakeCell()
    {
        if (cacheList.TryDequeue(out var cached))
            return cached;
        // A factory that returns null falls back to the template.
        return cellTemplate is null ? null : OnCreateFunction?.Invoke(cellTemplate, Content) ?? cellTemplate();
    }

    private async Task FillFromContent(string reference)
    {
        while (slots.Count < WantedCells && await Instantiate(reference) is { } cell)
        {
            // The item count may have dropped during the wait; MatchCellCount then moves the
            // surplus cell to the cache.
            Adopt(cell);
            MatchCellCount();
        }
    }

    private async Task<Node?> Instantiate(string reference)
    {
        var handle = arriving = ContentManager.Instance.InstantiateAsyncHandler(reference, Content);
        await handle;
        arriving = null;
        return handle.Succeeded ? handle.Result : null;
    }

    private void Adopt(Node cell)
    {
        var slot = new Slot((Widget)cell, cell.Get<ICell>());
        slot.Widget.Place(Anchor.Center, Anchor.Center.Pivot, Vector2.Zero, cellTemplateSize);
        cell.SetParent(Content);
        cell.Active = true;
        slots.Add(slot);
        if (prepared.Add(cell))
            OnInstantiateAction?.Invoke(slot.Cell);
    }

    private void Release(Node cell, Action<Node>? taker)
    {
        // The caller must drop the cell from slots itself, or it would be both cached and in use.
        cell.Active = false;
        if (taker is null)
            cacheList.Enqueue(cell);
        else
            taker(cell);
    }

    /// <summary>A cell in use, and the item that it shows.</summary>
    private sealed class Slot(Widget widget, ICell cell)
    {
        /// <summary>
        /// Matches no item index, so the next reorder binds the cell.
        /// </summary>
        public const int Unbound = -1;

        public Widget Widget => widget;
        public ICell Cell => cell;
        public int Index { get; set; } = Unbound;
    }
}
