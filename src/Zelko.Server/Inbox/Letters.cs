/*
 * Holds the wording of the letters that the server writes, as plain values with no storage behind
 * them. The letters for new players must be sent in list order, since the mailbox shows the
 * highest id first and the last one sent ends up on top. Only a letter with Coins above zero, here
 * the welcome with 250, makes the mailbox grant a reward to claim.
 */
namespace Zelko.Server.Inbox;

/// <summary>The texts of the inbox.</summary>
internal static class Letters
{
    /// <summary>Oldest first, so the welcome ends up on top.</summary>
    public static IReadOnlyList<Letter> ForNewPlayers { get; } =
    [
        new(
            "Your first event code",
            "For the next tournament",
            $"Open the activation codes beside the mega race and enter {ActivationCodes.WelcomeCode}. You can find more codes on the track in online races.",
            Letter.Navigate,
            "RACE MODES",
            "CM"
        ),
        new(
            $"{Rivals.FriendName} says hello",
            "A referral code for you",
            $"Saw you in the paddock. Redeem my code {Rivals.FriendCode} and we both get {Referrals.Bonus.AsCoins}. See you on the grid!",
            Letter.Navigate,
            "REDEEM",
            "RE"
        ),
        new(
            "Welcome to ZELKO",
            "A gift is waiting for you",
            "Your car is fuelled and the city is open. Here is something for your first visit to the workshop.",
            Letter.Claim,
            "CLAIM",
            Coins: 250
        ),
    ];

    /// <summary>
    /// Carries no Coins although it names a prize: the text says that the money is already in the
    /// balance, so the caller has to book it separately.
    /// </summary>
    public static Letter PrizeWon(Competition competition, Standing line) =>
        new(
            $"Rank {line.Rank} in the {competition.Title}",
            $"You won {line.Prize.AsCoins}",
            $"You scored {line.Points:N0} points and finished in rank {line.Rank}. Your prize of {line.Prize.AsCoins} has been added to your balance.",
            Letter.Navigate,
            "BOARDS",
            "LB"
        );
}
