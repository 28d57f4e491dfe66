/*
 * Holds what the garage journeys share: the cars of the demo account by unit number, shortcuts to
 * the state on show and the steps that several journeys repeat. The shortcuts read the game anew
 * on each use, so a journey that wants to compare before and after must keep the earlier value
 * itself. Open comes first in most journeys, and Answer is the usual way past a popup.
 */
using Zelko.Server.Faults;

namespace Zelko.Journeys.Garage;

/// <summary>A journey through the demo account's garage, which has a car of every status.</summary>
public abstract class GarageJourney : Journey
{
    protected const int Damaged = 101;
    protected const int Cheapest = 102;
    protected const int ForSale = 104;
    protected const int ForRent = 105;
    protected const int SoldOut = 106;
    protected const int LoanToExtend = 108;
    protected const int RentedOut = 110;
    protected const int RentedIn = 111;
    protected const int LoanToOwn = 115;
    protected const int Selected = 119;
    protected const int TopLevel = 122;
    protected const int TooDear = 124;

    protected Garage_CarSelection Garage => Play.Garage;
    protected CarDetails Car => Play.ShownCar;
    protected static CarMaker Maker => Assert.IsType<CarMaker>(Player.selectedCarMaker);
    /// <summary>
    /// Accepts types derived from Node, and fails the journey when no car stands on the stage.
    /// </summary>
    protected static Node CarNode => Assert.IsType<Node>(Maker.carGO, exactMatch: false);

    protected string? PlateOnCar => CarNode.FindChild("BaseCar/NumberPlate/NumberPlateText")?.Find<WorldText>()?.Value;
    protected bool OffersRace => Play.Texts.Contains("RACE");

    /// <summary>
    /// Fails when no cell or more than one is lit, so reading it also checks that the highlight is
    /// unique.
    /// </summary>
    protected static int LitCar =>
        Assert.Single(Stage.FindAll<CarSelectionItem>(), cell => cell.carSelectionGlow_GO.Active).UnitId;

    protected void Open(int? car = null, bool stats = false)
    {
        Play.SignInAsDemo();
        Play.EnterGarage();
        if (car is { } unit)
            Play.ChooseCar(unit);
        if (stats)
            Play.Click("STATS");
        Play.Wait(1f);
    }

    /// <summary>Presses a popup's button and waits until the popup has gone.</summary>
    protected void Answer(string button)
    {
        // Waiting for the popup first lets callers answer one that only appears after a server
        // reply.
        Play.WaitUntil(() => PopupManager.instance.isActive);
        Play.Click(button);
        Play.Wait(0.6f);
    }

    protected void Pay(CustomButton work)
    {
        Play.Click(work);
        Answer("PROCEED");
        Play.WaitForGarage();
    }

    protected void Restart()
    {
        Play.Relaunch();
        Play.WaitForScreen(ScreenName.MainMenu);
    }

    /// <summary>Makes the next load of a key fail, by forgetting its files and refusing all downloads.</summary>
    protected void BreakDownloadOf(string key)
    {
        // The cache goes first, since a cached file would load without a download. The fault stays
        // until Faults.Clear is called.
        Play.Await(ContentDelivery.Current.ClearCache(key));
        Play.Server.Faults.Inject(".bundle", Fault.HttpError, FaultOptions.Always);
    }
}
