using Zelko.Assets.Catalog;
using Zelko.Assets.Screens;
using Zelko.Game.Competitions;
using Zelko.Harness;

namespace Zelko.Game.Tests.Competitions;

public sealed class MissionRowTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Launch(LaunchOptions.Bare with { Book = new ContentBook() });

    public void Dispose() => play.Dispose();

    /// <summary>Each binding sets the whole button, so a reused row keeps nothing of the mission it showed before.</summary>
    [Theory]
    [InlineData(MissionsClaimStatusEnum.Claimable, "CLAIM", 166f, true)]
    [InlineData(MissionsClaimStatusEnum.NonClaimable, "CLAIM", 166f, false)]
    [InlineData((MissionsClaimStatusEnum)7, "CLAIM", 166f, false)]
    public void ARowOnceClaimedShowsTheStateOfItsNextMission(
        MissionsClaimStatusEnum state,
        string caption,
        float width,
        bool claimable
    )
    {
        var claim = Kit.Primary("CLAIM", out var button).Sized(166f, 64f);
        var looks = Enum.GetValues<MissionsClaimStatusEnum>()
            .ToDictionary(value => value, value => new Node($"{value}"));
        var row = new MissionsReferenceContainer
        {
            missionTitle_Text = Kit.Text(Theme.Body, ""),
            messionprogressCount_Text = Kit.Text(Theme.Body, ""),
            messionsRemainingtime_Text = Kit.Text(Theme.Body, ""),
            missonsUTClaimValue_Text = Kit.Text(Theme.Body, ""),
            missonProgress_Bar = Kit.Bar(out _),
            coinPos = Kit.Box(Theme.Gold),
            claimBtn = button,
            StateLooks = looks,
        };
        Stage.Spawn(new Canvas("Canvas", 0, claim.With(row)));
        row.init(new Mission(1, 100, 2, 2, 100, 0, MissionsClaimStatusEnum.Completed, "Drift", "t1"));
        Assert.Equal(("CLAIMED", 200f, false), (button.Caption.Value, button.Widget.Width, button.isInteractable));

        row.init(new Mission(2, 50, 0, 2, 0, 0, state, "Race", "t2"));

        Assert.Equal((caption, width, claimable), (button.Caption.Value, button.Widget.Width, button.isInteractable));
        Assert.Equal(looks.Keys.Where(key => key == state), looks.Keys.Where(key => looks[key].Active));
    }
}
