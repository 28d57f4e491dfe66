/*
 * Drives the inbox as the demo player: paging, reading, deleting, claiming rewards and following
 * message buttons. The constructor signs in and opens the inbox, so each test starts on the list.
 * Server faults stand for refusals, and the checks read the screen, the balance and what the
 * device was asked to open.
 */
using Zelko.Server.Faults;

namespace Zelko.Journeys.Competitions;

public sealed class InboxJourneys : CompetitionJourney
{
    public InboxJourneys()
    {
        Play.SignInAsDemo();
        Visit("INBOX");
    }

    /// <summary>
    /// Single throws when no row or more than one bears the title, so titles used here must be
    /// unique among the rows shown.
    /// </summary>
    private static InboxRowItem Row(string title) => Shown<InboxRowItem>().Single(row => row.Title.Value == title);

    [Fact]
    public void Messages_page_in_turn_read_and_are_deleted_only_if_the_server_agrees()
    {
        Visit("Drive safely", "BACK");
        Assert.True(Row("Drive safely").openedImage.Active);

        // The refusal meets the first DELETE and is then used up, so the second DELETE goes
        // through without clearing the faults.
        Play.Server.Faults.Inject("update_messageread", Fault.Refusal);
        Visit("Drive safely", "DELETE", "OK", "BACK");
        Assert.True(Play.Shows("Drive safely"));
        Visit("Drive safely", "DELETE");
        Assert.False(Play.Shows("Drive safely"));

        var count = ScrollToEnd().maxSize;
        Assert.True(count > 20);
        // Reopening loads the list anew. The same count shows that the deletion was already in the
        // first total and that the server kept it.
        Visit("Close", "INBOX");
        Assert.False(Play.Shows("Drive safely"));
        Assert.Equal(count, ScrollToEnd().maxSize);
    }

    [Fact]
    public void Deleting_from_the_top_reaches_every_page_and_ends_on_the_empty_notice()
    {
        // The full count is known only once the last page is in. Reopening then brings the list
        // back to its top with later pages still to load.
        var left = ScrollToEnd().maxSize;
        Visit("Close", "INBOX");
        for (; left > 0; left--)
        {
            // The greatest Y is the topmost row, so later pages have to move up as rows vanish.
            Play.Click(Play.WaitFor(() => Shown<InboxRowItem>().MaxBy(row => row.Widget.Y)));
            if (Play.Texts.Contains("CLAIM"))
                Visit("CLAIM");
            Visit("DELETE");
        }

        Assert.True(Play.Shows("You have no messages."));
    }

    [Fact]
    public void A_reward_is_paid_once_and_its_message_stays_open()
    {
        var before = Play.Balance;
        Visit("Loyalty bonus", "CLAIM");
        Play.WaitForScreen(ScreenName.Inbox);
        Assert.True(Play.Shows("Have these on the house."));

        // The second CLAIM on the same message must end in a popup, with the balance up by 1,000
        // and not 2,000.
        Visit("BACK", "Loyalty bonus", "CLAIM");
        Assert.True(PopupManager.instance.isActive);
        Assert.Equal(before + 1_000, Play.Balance);
    }

    [Fact]
    public void Buttons_share_write_and_lead_to_other_screens()
    {
        Visit("Spread the word", "SHARE", "BACK");
        Assert.StartsWith("Come and race me", Play.Device.ClipboardText);

        Visit("Today's missions are up");
        Play.Click(Play.WaitFor<Inbox>().actionBtn);
        Play.WaitForScreen(ScreenName.Missions);
        Visit("Close");
        Assert.Equal(ScreenName.MainMenu, Play.Screen);

        Visit("INBOX");
        // The handler is called directly here, so no message with this action needs to be in the
        // list.
        Play.WaitFor<Inbox>().OnActionBtnClicked("GN", new(v: "CM"));
        Play.WaitForScreen(ScreenName.ModeSelectionScreen);
        Visit("MEGA RACE", "RankingStar");
        Assert.True(Play.Shows("DUNE STORM TROPHY 11 MAR"));
        Assert.DoesNotContain(Play.Clickable, control => control.Name == "BACK");
        Visit("Close", "BACK");

        Visit("INBOX", "Your car misses you");
        Play.Click(Play.WaitFor<Inbox>().actionBtn);
        Play.WaitForGarage();
        Assert.False(Play.Shows("It could do with a repair") || Play.Shows("Those dents"));
    }

    [Fact]
    public void A_message_opens_nothing_but_a_web_page_or_a_plain_mail()
    {
        (string Type, InboxActionData Data)[] actions =
        [
            ("W", new(v: "file:///etc/passwd")),
            ("W", new(v: "mailto:a@example.com?bcc=b@example.com")),
            ("E", new(to: "a@example.com?bcc=b@example.com")),
            ("E", new(to: "a@example.com,b@example.com")),
            ("PS", new(s: "gplay", v: "//details")),
            ("GN", new(v: "LC")),
            ("W", new(v: "https://example.com/news")),
            ("E", new("a@example.com", "Hi&bcc=b", "One\nTwo")),
        ];
        // The first six actions must open nothing. Of the last two, the mail keeps its single
        // recipient because & in the subject becomes %26 and the line break %0A, so the subject
        // cannot add a bcc field.
        foreach (var (type, data) in actions)
            Play.WaitFor<Inbox>().OnActionBtnClicked(type, data);

        Assert.Equal(
            ["https://example.com/news", "mailto:a@example.com?subject=Hi%26bcc%3Db&body=One%0ATwo"],
            Play.Device.Opened.Select(address => address.AbsoluteUri)
        );
    }
}
