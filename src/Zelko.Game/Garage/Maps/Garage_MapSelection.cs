/*
 * Fetches the player's maps in pages and makes a card for each. Initialize resets the paging and
 * asks for the first page; every answer is appended to mapDetailsList, and LoadMapsTumbnail starts
 * a routine that adds cards until mapSelectionsList is as long. A card's index is its map's index,
 * so the two lists must keep the same order. Scrolling towards the end asks for the next page.
 * OnCustomDeviceBackAction releases the cards, after which Initialize fetches from the start
 * again.
 */
namespace Zelko.Game.Garage;

/// <summary>The garage's second tab: a row of the maps that the player owns, fetched page by page.</summary>
public sealed class Garage_MapSelection : Screen_Base
{
    private const int MostCentredCards = 2;
    private const int MostCardsWithoutPaging = 3;
    private const float PagingPosition = 0.9f;

    private readonly List<MapDetails> mapDetailsList = [];
    private readonly List<TrackReference_Container> mapSelectionsList = [];
    /// <summary>
    /// Sent as start_index, and moved on to the answer's end_index when there is more to load.
    /// </summary>
    private int startIndex;
    private bool canLoadMore = true;
    /// <summary>
    /// Starts as true and is cleared only by an answer that promises more, so it also stays set
    /// after the last page.
    /// </summary>
    private bool isLoadingNow = true;
    private Routine? building;
    /// <summary>
    /// The card load in flight, kept so that it can be released when the routine awaiting it is
    /// stopped.
    /// </summary>
    private ContentHandle<Node>? arriving;

    public required ScrollView _scrollRect { get; init; }
    public required Node miniCircleLoading { get; init; }

    /// <summary>Lies behind the dashboard, whose menu and race button stay in use.</summary>
    public required Node mapBg { get; init; }
    public required Node blockerImage_GO { get; init; }
    public required Label noMapsTxt { get; init; }
    public required Widget backBtn_Rect { get; init; }

    private static ScreensManager Screens => ScreensManager.instance;
    private static MainScreen Dashboard => Screens.GetScreen<MainScreen>(ScreenName.MainMenu)!;
    private static Garage_CarSelection Cars => Screens.GetScreen<Garage_CarSelection>(ScreenName.Garage_CarSelection)!;

    /// <param name="onComplete">Runs when the first page is there; at once if it already is.</param>
    public void Initialize(Action onComplete)
    {
        // Counts cards and not fetched maps: a page that arrived without any card being made yet
        // is asked for again.
        if (mapSelectionsList.Count > 0)
        {
            onComplete();
            return;
        }

        // A row still being made from the last answer would read past the list that is now asked for afresh.
        building?.Stop();
        arriving?.Release();
        (startIndex, canLoadMore, isLoadingNow) = (0, true, true);
        mapDetailsList.Clear();
        FetchOwnMapContent(onComplete);
    }

    /// <summary>The player leaves the garage.</summary>
    public void OnCustomDeviceBackAction()
    {
        // The routine is stopped before the list is emptied, as it would otherwise go on adding
        // cards to it.
        building?.Stop();
        arriving?.Release();
        foreach (var card in mapSelectionsList)
        {
            card.Clear();
            ContentManager.Instance.ReleaseInstance(card.Node);
        }

        mapSelectionsList.Clear();
        // The cards are released in any case, but a screen is hidden only if this one is on top.
        if (Screens.currentScreen == _screenName)
            Screens.HideTopScreen(false);
    }

    public override void Show()
    {
        base.Show();
        (mapBg.Active, blockerImage_GO.Active, noMapsTxt.Active) = (true, false, mapDetailsList.Count == 0);
        backBtn_Rect.PutAway(PanelSlides.BackButtonHidden);
        backBtn_Rect.SlideIn();
        Dashboard.EnableRaceButton(Garage_CarSelection.CanRace);
        // Pages that arrived while the screen was inactive got no cards, so they are made up for
        // here, after base.Show.
        LoadMapsTumbnail();
    }

    public override void ShowAgain(ScreenName prevScreen)
    {
        Dashboard.SwitchGarageSettings(true, false);
        Show();
    }

    public override void GoToBackground(ScreenName topScreen)
    {
        backBtn_Rect.SlideOut(PanelSlides.BackButtonHidden);
        (blockerImage_GO.Active, noMapsTxt.Active) = (true, false);
        Dashboard.EnableRaceButton(false);
    }

    public override void NextScreen(ScreenName nextScreen)
    {
        if (nextScreen == ScreenName.MainMenu)
            Garage_CarSelection.TurnToOpeningView();
        else if (nextScreen != ScreenName.Garage_CarSelection)
            Dashboard.SwitchGarageSettings(false, false);
    }

    public override void Hide(Action? onAnimComplete)
    {
        (mapBg.Active, _scrollRect.HorizontalPosition) = (false, 0f);
        base.Hide(onAnimComplete);
        if (Screens.currentScreen == ScreenName.MainMenu)
            Garage_CarSelection.OnMovingToMainmenu();
    }

    public override void DeviceBack() => Cars.LeaveGarage();

    protected override void OnScreenCreated()
    {
        _scrollRect.Scrolled += ScrollRectCallBack;
        base.OnScreenCreated();
    }

    private void FetchOwnMapContent(Action? onComplete)
    {
        var form = new Dictionary<string, string> { ["start_index"] = $"{startIndex}", ["assert_type"] = "2" };
        Screens.ShowLoading(true);
        // The first callback repeats the request with the same start index and onComplete; the
        // second goes the way of the back button.
        NetworkManager.instance.RegisterTimeOutErrorCallbacks(() => FetchOwnMapContent(onComplete), DeviceBack);
        NetworkManager.instance.GetApiData("get_garagedetails_v2", form, answer =>
        {
            var page = answer.Read<MapDetails[]>("list");
            // An empty page ends the paging even if load_more says yes.
            canLoadMore = page.Length > 0 && answer.Read<string>("load_more").IsYes();
            // If end_index is 10, for example, the next request starts at 10. Without more to
            // load, both values stay as they are and scrolling asks for nothing further.
            if (canLoadMore)
                (startIndex, isLoadingNow) = (answer.Read<int>("end_index"), false);
            mapDetailsList.AddRange(page);
            noMapsTxt.Value = answer.Message;
            LoadMapsTumbnail();
            onComplete?.Invoke();
            Screens.HideLoading();
        });
    }

    /// <summary>Makes the cards that are missing, while the screen is shown.</summary>
    private void LoadMapsTumbnail()
    {
        // Doubles as the test for missing cards in the next line.
        miniCircleLoading.Active = mapSelectionsList.Count < mapDetailsList.Count;
        // A running routine needs no second one, because it compares the counts again before each
        // card and so picks up a page added meanwhile. An inactive screen is served later by Show.
        if (!miniCircleLoading.Active || building is { IsRunning: true } || !Node.IsActive)
            return;

        building = RunWhileAlive(async _ =>
        {
            // The counts are compared first, so no card is loaded without a map for it. A load
            // that yields no card ends the loop.
            while (mapSelectionsList.Count < mapDetailsList.Count && await NewCard() is { } card)
            {
                // Before the card is added, the number of cards is the index of the first map
                // without one: with 3 cards in place, the new card gets map 3, the fourth.
                card.Init(mapDetailsList[mapSelectionsList.Count]);
                mapSelectionsList.Add(card);
            }

            miniCircleLoading.Active = false;
        });
        ArrangeRow();
    }

    private async Task<TrackReference_Container?> NewCard()
    {
        // Held in a local as well, because the field is cleared before the result is read.
        var load = arriving = ContentManager.Instance.InstantiateAsyncHandler(
            nameof(TrackReference_Container),
            _scrollRect.Content
        );
        await load;
        arriving = null;
        return load.Result?.Get<TrackReference_Container>();
    }

    private void ArrangeRow()
    {
        // Two maps stay put without scrolling; from the third on, the row is anchored to the left
        // edge and scrolls.
        var scrolls = mapDetailsList.Count > MostCentredCards;
        var anchor = scrolls ? Anchor.LeftEdge : Anchor.FullHeight;
        _scrollRect.Horizontal = scrolls;
        if (_scrollRect.Content.Anchors != anchor)
            _scrollRect.Content.At(anchor);
    }

    private void ScrollRectCallBack(Vector2 position)
    {
        // At least four cards and a position of 0.9 or more are needed, so short rows never ask
        // for a page by scrolling.
        if (
            mapSelectionsList.Count <= MostCardsWithoutPaging
            || position.X < PagingPosition
            || isLoadingNow
            || !canLoadMore
            || building is { IsRunning: true }
        )
            return;

        // Set before the request goes out, so that further scroll events cannot ask for the same
        // page twice.
        isLoadingNow = true;
        FetchOwnMapContent(null);
    }
}
