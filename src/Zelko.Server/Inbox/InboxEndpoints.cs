/*
 * Serves the inbox calls made after login: listing messages, marking or deleting one, and
 * subscribing to a campaign. Map ties the endpoint names to the handlers, which receive the
 * account and the form. The mailbox does the storing, rewards tell whether a message's gift is
 * still to be claimed, and allowances limit subscriptions. The anonymous objects are the answer's
 * shape, so their member names are part of what the client reads.
 */
namespace Zelko.Server.Inbox;

/// <summary>The inbox popup.</summary>
internal sealed class InboxEndpoints(Mailbox mailbox, Rewards rewards, Allowances allowances) : IEndpoints
{
    private const int LongestCampaign = 64;

    /// <summary>
    /// Thirty an hour for an account and 120 for a caller's address, so four accounts can use
    /// theirs up behind one address.
    /// </summary>
    private static readonly Allowance ByAccount = Allowance.PerHour("notify", 30);
    private static readonly Allowance FromAddress = Allowance.PerHour("notify from", 120);

    public void Map(Routes routes)
    {
        routes.AfterLogin["get_myinbox"] = List;
        routes.AfterLogin["update_messageread"] = Update;
        routes.AfterLogin["notify_me"] = Subscribe;
    }

    /// <summary>
    /// Pages by message id: end_index is the last id sent, to be returned as start_index for the
    /// next page. An empty page gives an empty end_index.
    /// </summary>
    private object List(Account account, Form form)
    {
        // A missing, zero or negative index starts from the newest message, as ids lie below
        // long.MaxValue.
        var cursor = form.OptionalNumber("start_index") is { } id and > 0 ? id : long.MaxValue;
        // Asks for one message more than a page holds; if it comes, it is not sent but turns
        // load_more on.
        var messages = mailbox.Before(account.Id, cursor, Page.UsualSize + 1);
        var sent = messages.Take(Page.UsualSize).ToList();
        return new
        {
            inbox_list = sent.Select(message => Row(message, form)),
            load_more = (messages.Count > sent.Count).YesNo,
            end_index = $"{sent.LastOrDefault()?.Id}",
        };
    }

    private object Row(Message message, Form form)
    {
        var reward = rewards.Find(message.RewardId);
        // A claimed reward takes the button away. A message without a reward keeps its own action.
        var action = reward is { IsClaimed: true } ? Letter.NoAction : message.Action;
        return new
        {
            msg_id = message.Id,
            title = message.Title,
            subtitle = message.Subtitle,
            desc = message.Body,
            date = message.At.DateText,
            is_read = message.IsRead.YesNo,
            action = new
            {
                type = action,
                btn_txt = message.Button,
                data = new
                {
                    to = action == Letter.WriteToSupport ? SupportEndpoints.MailAddress : "",
                    s = action == Letter.WriteToSupport ? message.Title : "",
                    v = action switch
                    {
                        Letter.Claim => $"{reward?.Id}",
                        Letter.OpenPage => form.Address(message.Value),
                        _ => message.Value,
                    },
                    c_bonus = reward?.Coins ?? 0,
                },
            },
            btn = new
            {
                cs_back = "Y",
                cs_delete = "Y",
                cs_action = (action != Letter.NoAction).YesNo,
            },
        };
    }

    private object Update(Account account, Form form)
    {
        // An unknown status is refused here, before a message is looked up.
        Action<Message> change = form.Text("msg_status") switch
        {
            "R" => mailbox.MarkRead,
            "D" => mailbox.Delete,
            _ => throw RefusedException.Malformed("msg_status"),
        };
        // Get searches within the account's own messages, so the change that follows, which goes
        // by message id alone, cannot touch another player's.
        change(mailbox.Get(account.Id, form.Number("msg_id")));
        return new { };
    }

    private object Subscribe(Account account, Form form)
    {
        var campaign = form.Text("camp_id");
        if (campaign.Length > LongestCampaign)
            throw RefusedException.Malformed("camp_id");
        // Comes after the length check, so a malformed campaign uses up no allowance. A repeated
        // subscription does use it, though it stores nothing new.
        allowances.Take((ByAccount, Allowance.Of(account)), (FromAddress, form.Caller));
        mailbox.Subscribe(account.Id, campaign);
        return new { };
    }
}
