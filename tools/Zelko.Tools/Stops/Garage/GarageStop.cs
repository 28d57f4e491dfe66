/*
 * Plays through the garage as the demo player in one unbroken run and shoots panels and car states
 * on the way. Each click relies on the screen that the step before left behind, so popups are
 * closed before another car is chosen. A local helper waits before each picture, for longer or
 * shorter where an animation has to be caught at a certain moment.
 */
namespace Zelko.Tools.Stops;

/// <summary>The garage's panels, its work on a car, and a car of each status.</summary>
internal sealed class GarageStop : GameStop
{
    /// <summary>
    /// These numbers pick cars in the demo player's garage, and each car must be in the state its
    /// name tells, or the clicks that follow won't find their buttons.
    /// </summary>
    private const int Damaged = 101;
    private const int SoldOut = 106;
    private const int OnLoan = 108;
    private const int RentedOut = 110;
    private const int Locked = 112;
    private const int TopLevel = 122;

    public override IEnumerable<string> Pictures =>
        [
            "garage",
            "garage-tune-up",
            "garage-attributes",
            "garage-ai",
            "garage-plate",
            "garage-repair",
            "garage-top-level",
            "garage-loan",
            "garage-extend",
            "garage-rented",
            "garage-sold-out",
            "garage-locked",
            "garage-unlock",
        ];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignInAsDemo();
        play.EnterGarage();
        Shoot("garage");

        var garage = play.Garage;
        play.Click("STATS");
        // Two clicks on row 0, one on row 2 and none on row 1 show changed and unchanged rows
        // together.
        foreach (var row in (int[])[0, 0, 2])
            play.Click(garage.tuneUpTab.upgradesItems[row].addBtn);
        Shoot("garage-tune-up");
        play.Click("ATTRIBUTES");
        Shoot("garage-attributes");
        play.Click("AI MODE");
        Shoot("garage-ai");

        play.Click("CHANGE PLATE");
        play.Fill("NIGHT OWL");
        Shoot("garage-plate", after: 3f);
        play.Click("CANCEL");

        play.ChooseCar(Damaged);
        play.Click(garage.bodyRepairBtnAnim);
        play.Click("PROCEED");
        // The short wait catches the repair while it is under way; the garage must then be ready
        // again before the next car is chosen.
        Shoot("garage-repair", after: 0.68f);
        play.WaitForGarage();

        play.ChooseCar(TopLevel);
        Shoot("garage-top-level");
        play.ChooseCar(OnLoan);
        Shoot("garage-loan");
        play.Click("EXTEND");
        Shoot("garage-extend");
        play.Click("NO");
        play.Click("STATS");

        play.ChooseCar(RentedOut);
        play.Click("Earnings");
        Shoot("garage-rented");
        play.Click("Close");
        play.ChooseCar(SoldOut);
        Shoot("garage-sold-out");

        play.ChooseCar(Locked);
        Shoot("garage-locked");
        // Buying changes the car's state, so it comes after the picture of the locked car and ends
        // the run.
        play.Click("BUY");
        play.Click("YES");
        Shoot("garage-unlock", after: 8.2f);

        void Shoot(string picture, float after = 1.2f)
        {
            play.Wait(after);
            tour.Shoot(picture);
        }
    }
}
