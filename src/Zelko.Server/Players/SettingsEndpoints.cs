/*
 * Reads and saves a player's four switches, and keeps the device's push token through AccountBook.
 * Get and Update both start from Of, which supplies defaults for a player without a saved row. The
 * short keys s, m, e_s and t_c must match between the two, since the client gets and sends the
 * same names.
 */
namespace Zelko.Server.Players;

/// <summary>The switches that follow a player from device to device, and the links of the settings popup.</summary>
internal sealed class SettingsEndpoints(Database database, AccountBook accounts) : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.AfterLogin["get_gamesettings"] = Get;
        routes.AfterLogin["update_gamesettings"] = Update;
        routes.AfterLogin["update_fcm"] = KeepPushToken;
    }

    private object Get(Account account, Form form)
    {
        var switches = Of(account);
        return new
        {
            info = "ZELKO - Racing Veloverse. Your cars, coins and results are kept with your account, so log in with the same e-mail address wherever you play.",
            privacy_url = form.Address(WebPages.Privacy.Path),
            credits_url = form.Address(WebPages.Credits.Path),
            contact_us = new
            {
                to = SupportEndpoints.MailAddress,
                s = "ZELKO support",
                b = "Tell us what happened:",
            },
            settings = new
            {
                s = switches.Sound,
                m = switches.Music,
                e_s = switches.EngineSound,
                t_c = switches.Steering,
            },
        };
    }

    private object Update(Account account, Form form)
    {
        // The client may send only some switches, and the old values fill the gaps: with all at 1,
        // {"m":0} saves 1, 0, 1, 1.
        var (sent, old) = (form.Json<Dictionary<string, int>>("settings"), Of(account));
        // Checks each value sent, even under an unknown key, before anything is saved. Unknown
        // keys holding 0 or 1 are ignored.
        if (sent.Values.Any(position => position is not (0 or 1)))
            throw RefusedException.Malformed("settings");
        database.Save(
            "switches",
            new Switches(
                account.Id,
                sent.GetValueOrDefault("s", old.Sound),
                sent.GetValueOrDefault("m", old.Music),
                sent.GetValueOrDefault("e_s", old.EngineSound),
                sent.GetValueOrDefault("t_c", old.Steering)
            )
        );
        return new { };
    }

    private object KeepPushToken(Account account, Form form)
    {
        // A missing token is passed on as empty text, not as null.
        accounts.SetPushToken(account.Id, form.OptionalText("fcm") ?? "");
        return new { };
    }

    private Switches Of(Account account) =>
        database.First<Switches>($"SELECT * FROM switches WHERE account_id = {account.Id}") ?? new Switches(account.Id);

    /// <summary>
    /// The defaults serve only until the first Update, which writes all four switches.
    /// </summary>
    private sealed record Switches(long AccountId, int Sound = 1, int Music = 1, int EngineSound = 1, int Steering = 1);
}
