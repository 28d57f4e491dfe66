/*
 * Fetches the player's cars and feeds them to the scroll list. Initialize empties the old data and
 * calls FetchNewDataFromServer, which stores the answer and passes the selected index to
 * BuildList; that sets up paging, wires the list's callbacks and starts it. owned_units keeps the
 * whole answer, while carItemsList holds only the pages loaded so far, and cell indexes refer to
 * the latter. Choosing a cell only moves the list's selection; OnSelectedIndexChanged turns that
 * into a choice on the server.
 */
using System.Text.Json;

namespace Zelko.Game.Garage;

// The strip of cars, which is fetched anew for every visit.
public sealed partial class Garage_CarSelection
{
    private const int MostPages = 1000;

    private readonly List<OwnedUnits> carItemsList = [];
    /// <summary>
    /// All toggles may be off, so a tap on the selected car does switch it off; the cell itself
    /// turns it on again a frame later.
    /// </summary>
    private readonly ToggleGroup toggleGroup = new() { AllowsAllOff = true };
    private OwnedUnits[] owned_units = [];
    private int[] owned_garage = [];

    public required PaginatedResueScrollList carPagelistManager { get; init; }

    /// <param name="onComplete">Runs once the list is ready; after a failure the garage is left instead.</param>
    public void Initialize(Action onComplete)
    {
        // The rig stands still until the fetch has reported back, and is released on success and
        // failure alike.
        modelRotationHandler.stopRotation = true;
        Player.myCarsList.Clear();
        carItemsList.Clear();
        (owned_units, owned_garage) = ([], []);
        Screens.ShowLoading(false);
        FetchNewDataFromServer(
            (isSuccess, _) =>
            {
                modelRotationHandler.stopRotation = false;
                if (!isSuccess)
                {
                    OnBackUnloadSceneAndContinue();
                    Dashboard.OpenMainScreen();
                    return;
                }

                onComplete();
                Screens.HideLoading();
                // The list's first selection may already have started a choice, which shows its
                // own loading screen. The call above has just hidden that screen, so it is shown
                // again.
                if (isChoosing)
                    Screens.ShowLoading(true);
            }
        );
    }

    /// <param name="onComplete">Told whether the list was built, and how many cars it has.</param>
    public void FetchNewDataFromServer(Action<bool, int> onComplete)
    {
        Game.isErrorShownOnContent = false;
        // A retry repeats the whole fetch with the same callback; giving up reports failure with
        // no cars, which makes Initialize leave the garage.
        Network.RegisterTimeOutErrorCallbacks(() => FetchNewDataFromServer(onComplete), () => onComplete(false, 0));
        Network.GetApiData("get_garagedetails_v2", new() { ["assert_type"] = "1" }, answer =>
        {
            // Everything is read and an empty list refused before any field is assigned, so an
            // exception here stores nothing from a half-usable answer.
            var units = answer.Read<OwnedUnits[]>("owned_units");
            var sets = answer.Read<int[]>("grg_unlocked");
            var selectedUnit = answer.Read<int>("selected_car");
            var details = answer.Read<CarDetails>("car_details");
            if (units.Length == 0)
                throw new JsonException("The garage lists no cars.");

            (owned_units, owned_garage) = (units, sets);
            Player.selectedCarDetails = details;
            // The builder gets the fresh record only if it built this very car. Otherwise it keeps
            // its own, because PreviousSelectedIndex finds the shown car through it.
            if (details.unit_id == Maker.carDetails.unit_id)
                Maker.carDetails = details;
            // FindIndex gives -1 when the selected car is not among the units; Math.Max turns that
            // into 0, the first car.
            BuildList(Math.Max(Array.FindIndex(units, unit => unit.unit_id == selectedUnit), 0), onComplete);
            backCoolDown.StartCoolDown();
        });
    }

    public int[] GetOwnedGarageData() => owned_garage;

    public int GetItemCount() => carItemsList.Count;

    /// <summary>
    /// An index beyond the loaded cars is ignored, and the cell is left as it was.
    /// </summary>
    public void SetCellData(ICell cell, int index)
    {
        if (index < carItemsList.Count)
            cell.ConfigureCell(index, carItemsList[index], () => carPagelistManager.SelectedIndex = index);
    }

    private static void ReleaseThumbnails()
    {
        if (Singleton<GameDataManager>.Current?.myCarsList is not { } keys)
            return;

        // The list of keys is emptied after the release, so that a second call does not release
        // the same keys again.
        keys.ForEach(static key => ContentManager.instance?.ReleaseKey(key));
        keys.Clear();
    }

    private void BuildList(int selectedIndex, Action<bool, int> onComplete)
    {
        var pager = new ListPagerHelper(owned_units.Length, selectedIndex, owned_units.Length, MostPages);
        var list = carPagelistManager;
        list.Clear(false);
        carItemsList.Clear();
        // Only the page with the selected car is loaded at first; the pages on either side are
        // added by AddPage when the list asks.
        carItemsList.AddRange(UnitsOf(pager, pager.CurrentPage));

        list.CanLoadLeftOrTop = list.CanLoadRightOrBottom = true;
        list.SelectedIndexWithoutNotify = pager.SelectedItemIndex;
        (list.TotalPages, list.PageSize) = (pager.TotalPages, pager.PageSize);
        (list.StartPage, list.EndPage) = (pager.StartPage, pager.EndPage);
        (list.NextPage, list.PrevPage) = (pager.CurrentPage + 1, pager.CurrentPage - 1);

        list.SetNextPreClickedAction(isNext => list.SetSelectedItemToOn(list.SelectedIndex + (isNext ? 1 : -1)));
        list.OnSelectedIndexChanged += OnSelectedIndexChanged;
        list.OnPagingChanged += (isNext, done) => done(AddPage(pager, isNext), isNext);
        list.SetOnInstantiateAction(cell => ((CarSelectionItem)cell).init(toggleGroup, list));
        // The cell clears itself first, which unregisters its picture callback before the instance
        // is given back.
        list.SetOnClearAction(cell =>
        {
            cell.Get<CarSelectionItem>().Clear();
            ContentManager.Instance.ReleaseInstance(cell);
        });

        // The list announces its selection as soon as it is ready, which chooses that car unless it is on show.
        list.InitAsync(this, nameof(CarSelectionItem), () =>
        {
            list.MoveToIndex(list.SelectedIndex);
            onComplete(true, carItemsList.Count);
        });
    }

    /// <summary>
    /// Each call moves the page counter on: starting from page 3, going right takes 4 and then 5,
    /// going left 2 and then 1. Cars added on the left go in at 0 and shift the index of those
    /// already loaded, so an index kept across this call may point at another car. The count
    /// returned tells the list how many cells it gained.
    /// </summary>
    private int AddPage(ListPagerHelper pager, bool isNext)
    {
        var units = UnitsOf(pager, isNext ? carPagelistManager.NextPage++ : carPagelistManager.PrevPage--);
        carItemsList.InsertRange(isNext ? carItemsList.Count : 0, units);
        return units.Length;
    }

    private OwnedUnits[] UnitsOf(ListPagerHelper pager, int page) =>
        [.. pager.GetPageData(page).Select(index => owned_units[index])];
}
