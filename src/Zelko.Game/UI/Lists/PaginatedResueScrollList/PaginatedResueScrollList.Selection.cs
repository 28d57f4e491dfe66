/*
 * Keeps the list's selected item and moves it from code or by the two buttons. A click goes
 * through Step into SelectedIndex, which stores the index, scrolls to it and then raises the
 * event, or requests a page when the step leaves the loaded items. OnFetchComplete shifts both
 * index fields when items are put in front, so they still point at the same items.
 */
namespace Zelko.Game.UI;

public sealed partial class PaginatedResueScrollList
{
    /// <summary>
    /// Equals the default lerpTimeMilliSeconds of 200, so that the glide has brought the cell into
    /// view before it is looked up.
    /// </summary>
    private const float GlideSeconds = 0.2f;

    private int mSelectedIndex;
    private int mNewSelectedIndex;
    private Action<bool>? OnNextPreClickedAction;

    public event IntEvent? OnSelectedIndexChanged;

    public Button? prevButton { get; init; }
    public Button? nextButton { get; init; }

    /// <summary>Moves to the item and tells the listeners. One step past an end fetches a page instead.</summary>
    public int SelectedIndex
    {
        get => mSelectedIndex;
        set
        {
            // With 20 items, setting 20 while 19 is selected fetches and leaves the selection at
            // 19. The second test stops an empty list, where 0 equals maxSize, from fetching when
            // it is initialised.
            if (value == maxSize && mSelectedIndex < value && CanFetch(isNext: true))
            {
                Fetch(isNext: true);
            }
            else if (value == -1 && mSelectedIndex == 0 && CanFetch(isNext: false))
            {
                Fetch(isNext: false);
            }
            else if (value >= 0 && value < maxSize)
            {
                SelectedIndexWithoutNotify = value;
                SmoothLerpToIndex(value);
                OnSelectedIndexChanged?.Invoke(value);
            }
        }
    }

    public int SelectedIndexWithoutNotify
    {
        get => mSelectedIndex;
        set
        {
            mSelectedIndex = value;
            var overflows = numVisible < maxSize;
            ToggleNextPrevBtns(overflows && value < maxSize - 1, overflows && value > 0);
        }
    }

    /// <summary>Replaces what the two buttons do; told true for the next button.</summary>
    public PaginatedResueScrollList SetNextPreClickedAction(Action<bool> callback)
    {
        OnNextPreClickedAction = callback;
        return this;
    }

    public void ToggleNextPrevBtns(bool showNext, bool showPrev)
    {
        Offer(nextButton, showNext);
        Offer(prevButton, showPrev);

        static void Offer(Button? button, bool shown) => button?.Interactable = button.Node.Active = shown;
    }

    /// <summary>Glides to an item and then switches its cell on, following it if a page arrives in between.</summary>
    public Routine SetSelectedItemToOn(int newSelectedIndex) =>
        RunWhileAlive(async wait =>
        {
            // Kept in a field because a page may arrive during the waits: with ten items put in
            // front, 3 becomes 13.
            mNewSelectedIndex = newSelectedIndex;
            SmoothLerpToIndex(newSelectedIndex);
            await wait.Seconds(GlideSeconds);
            await wait.Until(() => !IsLoadingNow);
            (GetCellAtIndex(mNewSelectedIndex) as ISelectableCell)?.DoSetIsOn();
        });

    protected override void OnCreated()
    {
        nextButton?.Clicked += () => Step(isNext: true);
        prevButton?.Clicked += () => Step(isNext: false);
    }

    private void Step(bool isNext)
    {
        if (OnNextPreClickedAction is { } replacement)
            replacement(isNext);
        else
            SelectedIndex += isNext ? 1 : -1;
    }
}
