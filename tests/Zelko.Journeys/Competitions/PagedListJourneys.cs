/*
 * Covers three lists that load or grow as the player uses them: activation codes, winnings and
 * race history. The code tests go from an empty list through failed and successful redeeming. The
 * other two scroll until no page is left and compare the total, with a failed page or recycled
 * rows on the way.
 */
using Zelko.Server.Faults;

namespace Zelko.Journeys.Competitions;

/// <summary>The activation codes, the race history and the winnings.</summary>
public sealed class PagedListJourneys : CompetitionJourney
{
    [Fact]
    public void A_first_code_is_redeemed_listed_and_switched()
    {
        Play.SignUp();
        Visit("RACE", "MEGA RACE", "Key");
        var screen = Play.WaitFor<PreEventActivation>();
        Assert.True(Play.Shows("You have no codes yet."));
        // The entry drops the second trailing space, and what is left is not enough to enable the
        // button.
        Play.Fill("ab  ");
        Assert.Equal(("ab ", false), (screen._activationCodeIF.Value, screen.activateBtn.isInteractable));

        Play.Fill("wrong");
        Visit("Redeem");
        Assert.Equal("<color=#F62217> This code is not valid.</color>", screen._activationCodeErrorTxt.Value);
        // The entry empties itself a moment after a failure. Filling it sooner would let that
        // clearing wipe the next code.
        Play.WaitUntil(() => screen._activationCodeIF.Value == "", 2f);

        Play.Fill("velocity");
        Visit("Redeem");
        Assert.StartsWith("<color=#64E986> Code activated", screen._activationCodeErrorTxt.Value);
        // The code was typed in lower case but is listed in capitals, and only once.
        Assert.Equal("VELOCITY", Assert.Single(Shown<EventActivationItem>()).codeTxt.Value);

        Visit("DEACTIVATE", "OK");
        // The same single row must now offer the opposite action, so switching off keeps the code
        // in the list.
        Play.Click(
            Assert.Single(Shown<EventActivationItem>(), row => row.activateBtn.Caption.Value == "ACTIVATE").activateBtn
        );
        Visit("OK");
        Assert.True(Play.Shows("DEACTIVATE"));
    }

    [Fact]
    public void A_redeem_answer_that_cannot_be_read_still_clears_the_entry()
    {
        Play.SignUp();
        Visit("RACE", "MEGA RACE", "Key");
        var screen = Play.WaitFor<PreEventActivation>();
        // The server's answer is spoilt, not the code, so OK closes an error popup and the entry
        // must still be reset.
        Play.Server.Faults.Inject("redeem_activationcode", Fault.WordyCode);
        Play.Fill("velocity");
        Visit("Redeem", "OK");

        Play.WaitUntil(() => screen._activationCodeIF.Value == "" && !screen._activationCodeErrorTxt.Active, 3f);
    }

    [Fact]
    public void The_winnings_page_on_after_a_failed_page_was_given_up()
    {
        Play.SignInAsDemo();
        Visit("PROFILE", "WINNINGS");
        var list = Play.WaitFor<PaginatedResueScrollList>();
        Play.Server.Faults.Inject("get_mywinnings", Fault.HttpError);
        // Scrolls on until the next page is asked for and its failure raises the popup.
        Play.WaitUntil(() =>
        {
            Play.Scroll(list.Widget, -5f);
            return PopupManager.instance.isActive;
        });
        Visit("CANCEL");

        // Moves away from the end first, so that scrolling down reaches it afresh and asks for the
        // page again.
        Play.Scroll(list.Widget, 5f);
        Assert.Equal(24, ScrollToEnd().maxSize);
    }

    [Fact]
    public void The_history_pages_to_its_end_and_recycled_rows_keep_nothing_of_a_win()
    {
        Play.SignInAsDemo();
        Visit("RACE HISTORY");
        Assert.True(Play.Shows("1ST") && Play.Shows("TIME OUT"));
        var list = ScrollToEnd();
        Assert.Equal(34, list.maxSize);

        // A drag back up shows a screenful of rows, one slot apart, with nothing missing between them.
        var middle = Canvas.WorldToPixel(list.Widget.WorldCenter);
        var before = list.mScrollRect.Position.Y;
        Play.Drag(middle, middle - new Vector2(0f, 400f));
        Play.Wait(1f);
        Assert.NotEqual(before, list.mScrollRect.Position.Y);
        var rows = Shown<RaceHistoryRefContainer>();
        Assert.InRange(rows.Count, list.numVisible, list.numVisible + list.numBuffer);
        // Sorted heights give the gap between neighbours. Rows at 10, 20 and 30 give steps of 10
        // and 10, while a missing row at 20 would leave a single step unlike the rest.
        float[] heights = [.. rows.Select(row => row.Widget.AnchoredPosition.Y).Order()];
        float[] steps = [.. heights.Zip(heights.Skip(1), (lower, upper) => upper - lower)];
        Assert.All(steps, step => Assert.Equal(steps[0], step, 0.01f));

        // Flag and time-out picture must match the row's text both ways, so a picture left over
        // from a row's earlier use fails.
        Assert.All(Shown<RaceHistoryRefContainer>(), row =>
            Assert.Equal(
                (row.positionText.Value.StartsWith('1'), row.positionText.Value == "TIME OUT"),
                (row._flagImage.Active, row.noPositionResultImage.Active)
            )
        );

        Visit("Close", "RACE HISTORY");
        // Reopening starts again from the first page of 10, not from the 34 loaded before.
        Assert.Equal(10, Play.WaitFor<PaginatedResueScrollList>().maxSize);
    }
}
