/*
 * Lists a player's activation codes and switches one on or off, leaving the rules and refusals to
 * ActivationCodes.
 */
namespace Zelko.Server.Competitions;

/// <summary>The activation-code screen.</summary>
internal sealed class ActivationEndpoints(ActivationCodes codes, Calendar calendar) : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.AfterLogin["get_activationcodes"] = List;
        routes.AfterLogin["redeem_activationcode"] = Redeem;
    }

    private object List(Account account, Form form)
    {
        var page = Page.Of(form);
        // Up to 11 rows arrive for a page of 10; the eleventh is not sent but sets load_more.
        // StateAt reports a code as expired once its tournament has ended, whatever state is
        // stored.
        return page.Answer("list", codes.Newest(account.Id, page), code => new
        {
            code = code.Code,
            tour = code.Tournament.Title,
            date = code.Tournament.Starts.DateText,
            c_s_share = (code.StateAt(calendar.Now) == CodeState.ToShare).YesNo,
            share_txt = code.Code,
            btn = new { disabled = "N", status = (int)code.StateAt(calendar.Now) },
        });
    }

    private object Redeem(Account account, Form form)
    {
        var on = form.Number("actionType") switch
        {
            1 => true,
            2 => false,
            _ => throw RefusedException.Malformed("actionType"),
        };
        var code = codes.Switch(account.Id, form.Text("code").Trim().ToUpperInvariant(), on);
        // The text goes by the requested action because Switch returns the code with the state it
        // had before.
        return new { msg = $"Code {(on ? "activated" : "deactivated")} for the {code.Tournament.Title}." };
    }
}
