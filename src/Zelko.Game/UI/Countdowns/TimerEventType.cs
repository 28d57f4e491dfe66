namespace Zelko.Game.UI;

/// <summary>The names of the countdowns. A key is a name, with an identifier appended where there is one per item.</summary>
public enum TimerEventType
{
    OTP_ResendEnable,
    LoanOrFreeCarClaim,
    Maintenance,
    LeaderBoardRemainingTimer,
    DailyMissions,
    MultiplayerMatchMaking,
    MultiplayerErrorTime,
    MultiplayerRaceCompletionTimer,
    ProfileScreenSeasonTimer,
    OnLoanRemainingTimer,
    OnRentInRemainingTime,
    OnRentOutRemainingTime,
    ZoduRedovoTournamentTimer,
    CarChargeTimer,
    NextSpinTime,
    TournamentTimer,
    UpComingTournamentTimer,
    ViewStatstimer,
}
