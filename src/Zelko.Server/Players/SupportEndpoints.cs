/*
 * Serves the help text, the community links and the feedback form. Help and Community build their
 * answers from fixed texts and page addresses, without the database. KeepFeedback checks the text
 * and the device details first, then takes from the allowances, and stores the message last.
 */
using System.Text.Json;

namespace Zelko.Server.Players;

/// <summary>Help, community and feedback.</summary>
internal sealed class SupportEndpoints(Database database, Calendar calendar, Allowances allowances) : IEndpoints
{
    public const string MailAddress = "support@zelko.test";

    private const int LongestFeedback = 2_000;
    private const int LongestDeviceField = 100;

    /// <summary>
    /// Both limits apply to each message. Four accounts that send their 10 from one address use up
    /// its 40, and a fifth account there must wait.
    /// </summary>
    private static readonly Allowance ByAccount = Allowance.PerDay("feedback", 10);
    private static readonly Allowance FromAddress = Allowance.PerDay("feedback from", 40);

    /// <summary>
    /// Each name is both the form field read and the key in the stored JSON, so renaming one
    /// changes both.
    /// </summary>
    private static readonly string[] DeviceFields =
    [
        "os_level",
        "device_model",
        "device_width",
        "device_height",
        "device_density",
        "time_zone",
        "network_type",
        "ram",
        "cpu_model",
        "cpu_core",
        "gpu",
    ];

    private static readonly (string Heading, string Text)[] Topics =
    [
        ("TRAINING", "Race four bots on every track, by day and by night. Win to reach the next session."),
        ("COMPETITIVE", "Pick a pot and race online. The first three share the fees, and each race uses one charge."),
        ("MEGA RACE", "Tournaments are free. Every race adds points, and the top ten are paid when time runs out."),
        ("YOUR CAR", "Races earn XP. Upgrade a full bar for speed and race points, and repair wear to stay quick."),
        ("COINS", "Earn ZC from races, daily missions, the wheel and referrals. Spend them on cars and upgrades."),
    ];

    public void Map(Routes routes)
    {
        routes.AfterLogin["get_helpcontent"] = Help;
        routes.AfterLogin["get_communitypage"] = Community;
        routes.AfterLogin["save_feedback"] = KeepFeedback;
    }

    private static object Help(Account account, Form form) =>
        new
        {
            content = string.Join(
                "\n\n",
                Topics.Select(topic => $"<color=#E5AD0F>{topic.Heading}</color>\n{topic.Text}")
            ),
            tutorials = HelpClip.All.Select(clip => new
            {
                title = clip.Title,
                url = form.Address(clip.PicturePath),
                dur = clip.Seconds,
            }),
        };

    private static object Community(Account account, Form form) =>
        new
        {
            content = "The Veloverse is better with company. Find out how to race your friends, join the drivers' club, check the calendar or browse the showroom.",
            d_url = form.Address(WebPages.Paddock.Path),
            f_url = form.Address(WebPages.Club.Path),
            t_url = form.Address(WebPages.News.Path),
            in_url = form.Address(WebPages.Showroom.Path),
        };

    private object KeepFeedback(Account account, Form form)
    {
        var text = form.Text("feedback").Trim();
        if (text == "")
            throw new RefusedException("Please write something first.");
        if (text.Length > LongestFeedback)
            throw new RefusedException($"Please keep it under {LongestFeedback:N0} characters.");
        // A field that the client leaves out stays in the dictionary as null.
        var fields = DeviceFields.ToDictionary(name => name, form.OptionalText);
        // A null value is not longer than the limit, so missing fields pass. When no field is too
        // long, FirstOrDefault gives a pair whose Key is null, and the pattern does not match.
        if (fields.FirstOrDefault(field => field.Value?.Length > LongestDeviceField) is { Key: { } tooLong })
            throw RefusedException.Malformed(tooLong);
        // Taken only after the checks above, so a refused text or malformed field costs the player
        // nothing.
        allowances.Take((ByAccount, Allowance.Of(account)), (FromAddress, form.Caller));
        var device = JsonSerializer.Serialize(fields);
        // The statement names no columns, so the values must follow the order of the table's
        // columns.
        database.Execute($"INSERT INTO feedback VALUES ({account.Id}, {calendar.Now}, {text}, {device})");
        return new { msg = "Thank you for your feedback." };
    }
}
