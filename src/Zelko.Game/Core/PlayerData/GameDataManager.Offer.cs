/*
 * Carries the offer of a car from the server's answer to the screen where the player decides.
 * CacheLoanOrFreeCarScreenDetails stores the terms and the car. CheckAndShowLoanOrFreeCar then
 * loads the stage, builds the car on it and opens the option screen through ShowOffer. If the car
 * or the screen cannot be had, DropOffer releases everything and goes on to the dashboard.
 */
namespace Zelko.Game.Core;

// The car that is offered, on loan or for free, to a player who has just registered.
public sealed partial class GameDataManager
{
    /// <summary>
    /// Non-null means that an offer is open; the other offer values keep their last contents after
    /// a release.
    /// </summary>
    private CarDetails? _loanOrFreeCarDetails;

    public bool isLoanCar { get; private set; }
    public string loanOrFreeScreenTitle { get; private set; } = "";
    public string loanOrFreeScreenDescription { get; private set; } = "";
    public int loanTenure { get; private set; }

    /// <summary>Seconds that the player has to decide.</summary>
    public int loanClaim_Time { get; private set; }

    public void CacheLoanOrFreeCarScreenDetails(LandingTypeEnum type, JsonObject answer)
    {
        isLoanCar = type == LandingTypeEnum.Loan_Car;
        loanOrFreeScreenTitle = Json.Read<string>(answer["l_content"]?["s"]);
        loanOrFreeScreenDescription = Json.Read<string>(answer["l_content"]?["d"]);
        // A loan's terms lie one level deeper, in "loan" inside "landing", while a free car's are
        // in "landing" itself. Only a loan sets the tenure, so loanTenure has a meaning only while
        // isLoanCar is true.
        var terms = isLoanCar ? answer["landing"]?["loan"] : answer["landing"];
        if (isLoanCar)
            loanTenure = Json.Read<int>(terms?["tenure"]);
        loanClaim_Time = Json.Read<int>(terms?["d_time"]);
        _loanOrFreeCarDetails = Json.Read<CarDetails>(answer["car_details"]);
    }

    /// <summary>Puts the offered car on its own stage; false when nothing is on offer.</summary>
    public bool CheckAndShowLoanOrFreeCar()
    {
        if (_loanOrFreeCarDetails is not { } offered)
            return false;

        ScreensManager.instance.ShowLoading(false);
        // Registered before the load starts, so that the callback is in place when the scene is
        // ready for the car.
        ManageScenes.RegisterSceneLoadedCallBack(() => BuildShownCar(offered, ShowOffer, DropOffer));
        ManageScenes.LoadScene_Additive(Scenes.LoanOrFreeCarSet);
        return true;
    }

    public void ReleaseLoanOrFreeCar()
    {
        RemoveShownCar();
        _loanOrFreeCarDetails = null;
        GameManager.instance.camPivot.Node.Euler = new Vector3(0f, LandingScreenRotation.OpeningYaw, 0f);
        MainMenu.OnChangeScene(Scenes.Reruveroz_I);
        ManageScenes.UnloadSceneAsync(ManageScenes.NameOf(Scenes.LoanOrFreeCarSet));
    }

    private static MainScreen MainMenu => ScreensManager.instance.GetScreen<MainScreen>(ScreenName.MainMenu)!;

    private void ShowOffer()
    {
        const ScreenName Offer = ScreenName.LoanOrFreeCarOptionScreen;
        var screens = ScreensManager.instance;
        MainMenu.OnChangeScene(Scenes.LoanOrFreeCarSet);
        screens.LoadScreen(Offer, () =>
        {
            // The screen can be missing even though the load has called back; the offer is then
            // dropped, since there is nothing to send the terms to.
            if (screens.CheckAndGetScreen<Screen_Base>(Offer) is null)
            {
                DropOffer();
                return;
            }

            screens.HideLoading();
            // Sent before ShowScreen, so that the screen has its contents when it appears.
            screens.SendMessageToScreen(
                Offer,
                isLoanCar,
                loanOrFreeScreenTitle,
                loanOrFreeScreenDescription,
                loanClaim_Time
            );
            screens.ShowScreen(Offer);
        });
    }

    private void DropOffer()
    {
        ReleaseLoanOrFreeCar();
        ScreensManager.instance.GetDashBoardAPIDataAndProceed();
    }
}
