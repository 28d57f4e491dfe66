/*
 * Carries the purchase from the price check to the end of the unlocking film. After the player
 * confirms, PostPurchase raises the blockers and posts; on success the car is marked as owned,
 * CelebratePurchase starts, and the coin animation plays beside it. The blockers stay up
 * throughout and come down either in GiveUp or when the film has ended.
 */
namespace Zelko.Game.Garage;

// Buying a locked car.
public sealed partial class Garage_CarSelection
{
    public required UnlockFilm unlockFilm { get; init; }

    /// <summary>From a successful purchase until its last camera shot has ended.</summary>
    public bool isUnlockingCar { get; private set; }

    public void OnClickBuyCarButton()
    {
        if (Balance < Car.car_price)
            OfferShop("You don’t have enough ZC. Visit our shop to buy more ZC.");
        else
            Popup.ShowPopup(Car.buy_toast, $"{Car.car_name} awaiting!", "YES", "NO", yesAction: PostPurchase);
    }

    public void UpdateCarLockStatus()
    {
        isUnlockingCar = true;
        // The status lives in two places, the shown car's record and the entry in the strip. Both
        // must change before the cells are refreshed, or the thumbnail would keep its lock.
        Car.unit_status = carItemsList[PreviousSelectedIndex].unit_status = CarTypeEnum.Default;
        carPagelistManager.ForceUpdateCellData();
        Run(CelebratePurchase);
    }

    public void BuyCarCoinAnimation()
    {
        m_GarageModeEnum = GarageModeEnum.CinematicView;
        // Counts on the balance having been lowered already, and adds the price back for the
        // starting figure: with 200 left after paying 500, it runs from 700 to 200.
        CoinAnimationb.Play(
            Balance + Car.car_price,
            Balance,
            Dashboard.target_Rect.WorldCenter,
            lockPanel.buyCarBtnRef_Rect.WorldCenter
        );
    }

    private void PostPurchase()
    {
        BlockForPurchase(true);
        Screens.ShowLoading(true);

        // A purchase is never posted again unasked: the player presses BUY anew.
        Network.RegisterTimeOutErrorCallbacks(GiveUp, GiveUp);
        Network.GetApiData("purchase_nt_car", new(UnitForm()) { ["car_type"] = "2" }, answer =>
        {
            if (!answer.Succeeded)
            {
                GiveUp();
                // After a refusal the local record may be out of date, so closing the popup asks
                // the server for it again.
                Popup.ShowPopup(answer.Message, "ERROR", "OK", yesAction: () => RereadCar());
                return;
            }

            Screens.HideLoading();
            LogGarage("car_unlocked", $"car_id_{Car.unit_id}");
            UpdateCarLockStatus();
            BuyCarCoinAnimation();
        });

        // Shared by a refusal and both timeout choices, so no failed purchase leaves the blockers
        // up.
        void GiveUp()
        {
            Screens.HideLoading();
            BlockForPurchase(false);
        }
    }

    private async Task CelebratePurchase(Wait wait)
    {
        // The steps run strictly in turn: the lock opens, the view changes, and only then does the
        // film take over the camera rig.
        await lockPanel.BuyCarUnLockAnimation();
        GarageModeView = GarageModeEnum.FullView;
        eyeToggle.Node.Active = captureBtn_GO.Active = false;
        await unlockFilm.GarageCarUnlocked(wait, modelRotationHandler, InPodiumSet);

        isUnlockingCar = false;
        BlockForPurchase(false);
        GarageModeView = GarageModeEnum.DefaultView;
        AudioManager.Play(SoundType.GarageCarRevv);
        modelRotationHandler.ToggleCarOrGarageRotation(false, Vector4.Zero, false);
        // The film was given the rig, so the orbit is set up again here to suit the current kind
        // of set.
        OrbitCar();
    }

    /// <summary>
    /// The garage and the dashboard each have a blocker, and the two are switched together so that
    /// neither stays usable alone.
    /// </summary>
    private void BlockForPurchase(bool blocks) => blockerImgGO.Active = Dashboard.carUnlockBlockerImgGO.Active = blocks;
}
