namespace Zelko.Server.Accounts;

/// <summary>Sets a new player up with a car, enough coins for a first race, repair and upgrade, and a welcome.</summary>
internal sealed class Registration(
    ServerOptions options,
    AccountBook accounts,
    Wallet wallet,
    Fleet fleet,
    Mailbox mailbox
)
{
    public const int StartingCoins = 1_000;

    public Account Enrol(string email, string? nickname = null, string? referralCode = null)
    {
        var account = accounts.Add(email, nickname, referralCode, needsTutorial: options.Tutorial);
        wallet.Book(account.Id, StartingCoins, "welcome");
        fleet.Save(new Car(account.Id, CarRoster.Starter.Id));
        foreach (var letter in Letters.ForNewPlayers)
            mailbox.Send(account.Id, letter);
        return account;
    }
}
