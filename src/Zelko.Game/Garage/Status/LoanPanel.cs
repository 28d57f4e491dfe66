namespace Zelko.Game.Garage;

/// <summary>What a car on loan has earned and how long it stays, with the dialog that extends the loan.</summary>
public sealed class LoanPanel() : StatusPanel(hiddenAt: new(0f, 250f))
{
    /// <summary>The action type of a loan that has earned the car.</summary>
    public const int OwnItAction = 1;
    private const int NoAction = 3;

    private readonly RecordCountdown countdown = new(TimerEventType.OnLoanRemainingTimer);
    private bool hasAction;

    public required Label loanEarnings_Text { get; init; }
    public required Image loanProgress_Image { get; init; }
    public required Label remainingTime_Text { get; init; }
    public required CustomButton ownItBtn { get; init; }
    public required Node extendDialog_GO { get; init; }
    public required Label extend_Text { get; init; }

    public bool IsAsking => extendDialog_GO.Active;

    /// <param name="loan">Nothing for a car that is not on loan.</param>
    public void LoanInfoUIUpdate(CarStats? loan)
    {
        countdown.ShowTerm(loan, left => remainingTime_Text.Value = $"REMAINING TIME [ {left} ]");
        if (loan is null)
            return;

        loanEarnings_Text.Value = loan.progreesDisplayVal;
        loanProgress_Image.Fill = (float)loan.progressValue / loan.progressMaxVal;
        ownItBtn.SetText(loan.carStatsAction.btn_txt);
        ownItBtn.SetInteractable(hasAction = loan.carStatsAction.type != NoAction);
    }

    public void AskToExtend(StatsActionExtends offer)
    {
        extend_Text.Value = $" EXTEND {offer.days} DAYS OF LOAN FOR {offer.ut} UT";
        extendDialog_GO.Active = true;
        ownItBtn.SetInteractable(false);
    }

    public void CloseDialog()
    {
        extendDialog_GO.Active = false;
        ownItBtn.SetInteractable(hasAction);
    }
}
