using Zelko.Harness;

namespace Zelko.Game.Tests.Content;

/// <summary>What one check of the asset packs told its caller.</summary>
internal sealed class PackCheck
{
    public List<string> Events { get; } = [];
    public List<float> Fractions { get; } = [];

    public static PackCheck Run(Playthrough play)
    {
        var check = new PackCheck();
        ContentManager.Instance.CheckAndDownloadCustomAssetPack(
            ready => check.Events.Add(ready ? "ready" : "downloading"),
            (_, _, fraction) => check.Fractions.Add(fraction),
            check.Events.Add
        );
        play.WaitUntil(() => check.Events is [.., not "downloading"]);
        play.Wait(1f);
        return check;
    }
}
