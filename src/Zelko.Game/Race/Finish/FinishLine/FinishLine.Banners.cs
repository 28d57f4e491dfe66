namespace Zelko.Game.Race;

// The banners above the line. The node's first children announce laps 1 to 3, and the one after them the finish.
public sealed partial class FinishLine
{
    private const int LapBanners = 3;

    private int prevLapEnabledIndex = -1;

    /// <summary>Entry n shows at the end of lap n, and is empty for a lap that has no banner.</summary>
    public List<Node?> laps { get; private set; } = [];

    /// <summary>Swaps the banner for that of the coming lap, or for the finish.</summary>
    public void SetActiveFinishLine() => ShowOnly(GameManager.instance.currentLap);

    /// <summary>Shows the banner that a spectated racer is heading for.</summary>
    public void ShowLapObject(int lapIndex)
    {
        if (lapIndex != prevLapEnabledIndex)
            ShowOnly(prevLapEnabledIndex = lapIndex);
    }

    private void SetLapsMesh() =>
        laps = [
            .. Enumerable
                .Range(0, Math.Max(GameManager.instance.totalLap, 1))
                .Select(lap => lap < LapBanners ? Node.Children[lap] : null),
            Node.Children[LapBanners],
        ];

    private void ShowOnly(int index)
    {
        for (var i = 0; i < laps.Count; i++)
            laps[i]?.Active = i == index;
    }
}
