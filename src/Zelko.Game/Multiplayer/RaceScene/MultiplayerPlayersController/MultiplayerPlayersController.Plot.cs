using System.Globalization;

namespace Zelko.Game.Multiplayer;

// The path that the player's car took, recorded for the server when it asks for that.
public sealed partial class MultiplayerPlayersController : IApplicationListener
{
    private const float PLOTTING_SYNC_TIME = 0.5f;

    private readonly List<string> plotData = [];
    private bool SAVE_PLOT_DATA;
    private Vector3? plottingLastSyncedData;
    private float plottingLastSyncTime;

    private static GameData Records => GameDataManager.instance.gameData;

    public void CheckAndPushPlotDataToServer()
    {
        if (SavePlot())
            Records.CheckAndUploadPlottingData(Socket.roomId, plotData.Clear);
    }

    public void OnApplicationPause(bool paused)
    {
        if (paused)
            SavePlot();
    }

    public void OnQuit() => SavePlot();

    private bool SavePlot()
    {
        if (plotData.Count > 0)
            Records.SavePlottingDataLocal(plotData);
        return plotData.Count > 0;
    }

    private void CheckAndAddTrackPlottingData()
    {
        if (!SAVE_PLOT_DATA || Clock.Time <= plottingLastSyncTime + PLOTTING_SYNC_TIME)
            return;
        plottingLastSyncTime = Clock.Time;

        // Adding zero turns a negative zero, which would be written with its sign, into a plain one.
        var at = Vector3.Truncate(Car.Node.Position * 10f) / 10f + Vector3.Zero;
        if (at == plottingLastSyncedData)
            return;
        plottingLastSyncedData = at;
        var seconds =
            Socket.maxRaceTime
            - EventTimer.instance.RemainingTime(nameof(TimerEventType.MultiplayerRaceCompletionTimer));
        plotData.Add(string.Create(CultureInfo.InvariantCulture, $"{at.X}|{at.Y}|{at.Z}|{seconds}"));
    }
}
