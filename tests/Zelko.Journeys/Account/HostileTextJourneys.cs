/*
 * Puts three awkward texts into the places where a player's name or a server's text is shown, and
 * asks the canvases after each change whether anything overflows. The nickname goes through the
 * player's own update, while missions, standings and inbox rows are filled directly, so the server
 * need not send such texts. Visit moves between the screens and AssertContained does the
 * measuring.
 */
namespace Zelko.Journeys.Account;

/// <summary>Server texts with markup, without end or without glyphs, in the player's own screens.</summary>
public sealed class HostileTextJourneys : Journey
{
    private static readonly string[] Texts = ["<size=300><color=red>Big", new('W', 400), "車の運転手 🏁\n\n\nbelow"];

    private static List<T> Shown<T>()
        where T : Component => Screens.screensHolder.AllInTree<T>(includeInactive: false);

    [Fact]
    public void Hostile_texts_stay_inside_the_headers_missions_standings_and_inbox()
    {
        Play.SignInAsDemo();
        // The reversed order leaves the markup text as the last nickname, which the check after
        // the loop relies on.
        foreach (var text in Texts.Reverse())
        {
            Player.profileDetails.nickname = text;
            Player.UpdateProfileDetails(Player.profileDetails);
            AssertContained();
        }

        // Markup is shown as typed, in a record that keeps 15 characters of a name.
        Assert.True(Play.Shows("<size=300><colo"));

        Visit("PROFILE");
        Player.profileDetails.nickname = Texts[0];
        Player.UpdateProfileDetails(Player.profileDetails);
        AssertContained();
        Visit("Close", "MISSIONS");
        // Zip stops at the shorter side, so at most three of the visible rows are refilled.
        foreach (var (row, text) in Shown<MissionsReferenceContainer>().Zip(Texts))
            row.init(new(1, 100, 1, 3, 33, 0, MissionsClaimStatusEnum.NonClaimable, text));
        AssertContained();

        Visit("Close", "TOURNAMENTS", "VIEW STATS");
        foreach (var (row, text) in Shown<TournamentInfoRefContainer>().Zip(Texts))
            row.Init("4", text, "123456", text, "999999");
        AssertContained();

        Visit("Close", "BACK", "INBOX");
        foreach (var (row, text) in Shown<InboxRowItem>().Zip(Texts))
            row.ConfigureCell(0, new InboxList(1, text, text, text), null);
        AssertContained();
    }

    private void AssertContained()
    {
        // The new texts need one frame to be laid out before their size means anything.
        Play.Tick();
        Assert.Empty(Canvases.Current.Overflowing());
    }

    private void Visit(params string[] captions)
    {
        foreach (var caption in captions)
        {
            Play.Click(caption);
            // The pause lets one screen finish opening before the next caption is looked for.
            Play.Wait(1.6f);
        }
    }
}
