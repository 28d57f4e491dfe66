/*
 * Names a new account, links it to a friend's code if one was sent and has the car offer made. The
 * dispatcher runs all of it in one transaction, so a refused code undoes the nickname too.
 */
namespace Zelko.Server.Accounts;

/// <summary>The last step of registration: a nickname, perhaps a friend's code, and the car offer that follows.</summary>
internal sealed class NicknameEndpoints(AccountBook accounts, Referrals referrals, CarOffers offers) : IEndpoints
{
    private const int ShortestNickname = 3;

    public void Map(Routes routes) => routes.AfterLogin["update_referralandnickname"] = Introduce;

    private object Introduce(Account account, Form form)
    {
        var nickname = form.Text("nickname").Trim();
        // A repeat with the same nickname skips these steps and still gets its landing, so it
        // neither links nor offers twice.
        if (account.Nickname is null)
        {
            accounts.Name(account, nickname, ShortestNickname);
            var code = form.OptionalText("r_code");
            if (!string.IsNullOrEmpty(code))
                referrals.Link(account, code);
            offers.Make(account.Id, isGift: !string.IsNullOrEmpty(code));
        }
        else if (account.Nickname != nickname)
        {
            throw new RefusedException("You already have a nickname.");
        }
        return Wire.Object(offers.Landing(account.Id), new { msg = $"Welcome to the Veloverse, {nickname}!" });
    }
}
