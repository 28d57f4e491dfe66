using Zelko.Assets.Catalog;
using Zelko.Harness;
using static Zelko.Engine.Delivery.PackStatus;

namespace Zelko.Game.Tests.Content;

/// <summary>The outcomes that the served packs never produce, from a service that follows a script.</summary>
public sealed class PackConsentTests
{
    [Theory]
    [InlineData(WaitingForWifi, Completed, true, "ready")]
    [InlineData(WaitingForWifi, Completed, false, "Request to use mobile data was denied.")]
    [InlineData(NotInstalled, WaitingForWifi, false, "Request to use mobile data was denied.")]
    [InlineData(NotInstalled, Canceled, true, "Download cancelled, try again to continue.")]
    [InlineData(Pending, Unknown, true, "ready")]
    public void EachEndingIsReportedOnce(PackStatus state, PackStatus report, bool consents, string outcome)
    {
        var service = new ScriptedPacks(state, report, consents);
        using var play = Playthrough.Launch(LaunchOptions.Bare with { Book = new ContentBook(), Packs = service });
        Assert.Equal(["downloading", outcome], PackCheck.Run(play).Events);
        Assert.Equal(report == Canceled ? 6 : 0, service.Cancelled);
    }

    private sealed class ScriptedPacks(PackStatus state, PackStatus report, bool consents) : IPackService
    {
        public int Cancelled { get; private set; }

        public void Query(IReadOnlyList<string> packs, Action<long, IReadOnlyList<PackReport>> answered) =>
            answered(100, [.. packs.Select(pack => new PackReport(pack, state))]);

        public void Download(IReadOnlyList<string> packs, Action<PackReport> reported)
        {
            foreach (var pack in packs)
                reported(new PackReport(pack, report));
        }

        public void Cancel(IReadOnlyList<string> packs) => Cancelled += packs.Count;

        public void RequestMobileData(Action<bool> answered) => answered(consents);

        public string FolderOf(string pack) => pack;
    }
}
