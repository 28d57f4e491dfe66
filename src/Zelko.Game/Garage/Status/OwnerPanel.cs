/*
 * Shows who drives a rented-out car and the time left, and opens a popup with its races and
 * earnings. OwerInfoUIUpdate stores the rental and feeds the countdown, which writes the time to
 * both panel and popup; OwnerInfoBtnOnClick fills in the figures from the stored rental at the
 * moment of opening. ShowsDetails keeps an open popup from being opened again and a closed one
 * from sliding out.
 */
namespace Zelko.Game.Garage;

/// <summary>Who drives a rented-out car and for how long, with a popup of what it has earned.</summary>
public sealed class OwnerPanel() : StatusPanel(hiddenAt: new(0f, 280f))
{
    private static readonly Vector2 PopupHidden = new(0f, 650f);
    private static readonly Vector2 PopupShown = new(0f, -515f);

    private readonly RecordCountdown countdown = new(TimerEventType.OnRentOutRemainingTime);
    private CarStats? rental;
    private Tween? barsRising;

    public required Label driverName_Text { get; init; }
    public required Label remainingTime_Text { get; init; }

    public required Widget popup_Rect { get; init; }
    public required Label ownerName_Text { get; init; }
    public required Label timeLeft_Text { get; init; }
    public required Label totalRaces_Text { get; init; }
    public required Label winRatio_Text { get; init; }
    public required Label totalEarnings_Text { get; init; }
    public required Label myEarnings_Text { get; init; }
    public required IReadOnlyList<(Label Day, Label Earnings, Slider Bar)> days { get; init; }

    public bool ShowsDetails { get; private set; }

    /// <param name="terms">Nothing for a car that is not rented out.</param>
    public void OwerInfoUIUpdate(CarStats? terms)
    {
        // Stored even when null, which keeps the button from opening the popup for a car that is
        // not rented out.
        rental = terms;
        countdown.ShowTerm(terms, left => remainingTime_Text.Value = timeLeft_Text.Value = left);
        if (terms is not null)
            driverName_Text.Value = ownerName_Text.Value = terms.name;
    }

    public void OwnerInfoBtnOnClick()
    {
        if (rental is null || ShowsDetails)
            return;

        totalRaces_Text.Show(rental.myStats.totalRaces);
        winRatio_Text.Show(rental.myStats.winRatio);
        totalEarnings_Text.Show(rental.totalEarnings);
        myEarnings_Text.Value = rental.myEarnings;
        foreach (var (index, (day, earnings, _)) in days.Index())
        {
            // Rows beyond the data are blanked: with seven rows and five entries the last two
            // become empty, so no text of an earlier car remains.
            var entry = rental.carEarnings.ElementAtOrDefault(index);
            (day.Value, earnings.Value) = (entry?.xValue ?? "", $"{entry?.displayValue}");
        }

        // A rise still running from the last opening would work against the new one on the same
        // sliders.
        barsRising?.Kill();
        barsRising = Bars.Cascade(days.Select(day => day.Bar), rental.carEarnings.Select(day => (float)day.yValue));
        ShowsDetails = true;
        // Jumps to the hidden position first, so the popup makes its full entrance even when
        // reopened while still sliding out.
        popup_Rect.PutAway(PopupHidden);
        popup_Rect.SlideIn(PopupShown);
    }

    public void OwnerInfoCloseBtnOnClick()
    {
        if (ShowsDetails)
            popup_Rect.SlideOut(PopupHidden);
        ShowsDetails = false;
    }
}
