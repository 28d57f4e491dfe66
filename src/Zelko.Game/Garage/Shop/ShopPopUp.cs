namespace Zelko.Game.Garage;

/// <summary>The server's coin offers as a row of cards, fetched anew at every showing.</summary>
public sealed class ShopPopUp : Screen_Base_Anim
{
    private const int CoinCategory = 1;
    private const int PrefilledCards = 5;
    private const int CentredEntries = 3;

    private readonly List<ShopReferenceContainer> shopListItems = [];

    /// <summary>Counts the sets of cards laid out, so that a picture asked for by an earlier set is left unused.</summary>
    private int layout;

    public required Func<ShopReferenceContainer> cardTemplate { get; init; }

    /// <summary>The row of cards. Idle ones stay in it, switched off.</summary>
    public required Widget _shopParent_Rect { get; init; }

    /// <summary>Hides the rest of the window when the dashboard is not there to frame the shop.</summary>
    public required Node blockerImg_GO { get; init; }

    private static ScreensManager Screens => ScreensManager.instance;

    private Pool<ShopReferenceContainer> Cards =>
        field ??= new(
            () => GameManager.instance.InstantiateThis(cardTemplate, _shopParent_Rect),
            onTake: card => card.Node.BringToFront()
        );

    public override void Show()
    {
        blockerImg_GO.Active = !Screens.GetScreen<MainScreen>(ScreenName.MainMenu)!.isActive;
        base.Show();
        GetStoreDetailsFromServer();
    }

    public override void Hide(Action? onAnimComplete)
    {
        ReturnCards();
        base.Hide(onAnimComplete);
    }

    public override void DeviceBack()
    {
        AudioManager.Play(SoundType.PopupClose);
        Screens.ShowPreviousScreen();
    }

    protected override void OnScreenCreated()
    {
        Cards.Prefill(PrefilledCards);
        base.OnScreenCreated();
    }

    private void ReturnCards()
    {
        layout++;
        shopListItems.ForEach(Cards.Return);
        shopListItems.Clear();
    }

    private void GetStoreDetailsFromServer()
    {
        if (Screens.currentScreen == ScreenName.ShopPopUp)
            Screens.ShowLoading(true);
        NetworkManager.instance.RegisterTimeOutErrorCallbacks(GetStoreDetailsFromServer, BackIfShown);
        NetworkManager.instance.GetApiData("get_store_data", [], answer =>
        {
            Screens.HideLoading();
            if (answer.Read<string>("status") != "S")
            {
                PopupManager.instance.ShowPopup(answer.Message, "INFO", "GOT IT");
                return;
            }

            GameDataManager.instance.store = answer.Read<List<Store>>("store");
            if (isActive)
                ShopDataUpdate(GameDataManager.instance.store);
        });
    }

    private void ShopDataUpdate(List<Store> catalogue)
    {
        ReturnCards();
        var offers = catalogue.FindAll(entry => entry.product_cat == CoinCategory);
        var (unanswered, thisLayout) = (offers.Count, layout);
        if (unanswered > 0)
            Screens.ShowLoading(true);

        foreach (var offer in offers)
        {
            var card = Cards.Take();
            shopListItems.Add(card);
            card.Init(offer);
            RunWhileAlive(_ => NetworkManager.instance.GetTextureRequest(offer.img, picture =>
                {
                    if (thisLayout != layout)
                        return;
                    card.updateImage(picture);
                    if (--unanswered == 0)
                        Screens.HideLoading();
                }));
        }

        // A pivot beyond the left edge opens a long row at its first card.
        _shopParent_Rect.Pivot = new Vector2(catalogue.Count <= CentredEntries ? 0.5f : -1f, 0.5f);
    }
}
