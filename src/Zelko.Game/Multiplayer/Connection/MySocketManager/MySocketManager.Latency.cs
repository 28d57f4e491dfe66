/*
 * Times questions to the server, first to decide on admission and then to feed the ping indicator.
 * OnSocketConnected starts the gate, in which each answer triggers the next ping; the average goes
 * to the server, whose "Y" starts the steady ping, while any other text closes the connection and
 * is shown as the reason. OnSocketDisconnected and OnSocketReconnected share pendingGuard and
 * pingChain with this code.
 */
namespace Zelko.Game.Multiplayer;

// The gate that admits a player after ten pings, and the steady ping behind the indicator.
public sealed partial class MySocketManager
{
    private const byte Initial_LatencyCheck_Count = 10;
    private const float GateSeconds = 5f;
    private const float PingIntervalSeconds = 1f;

    /// <summary>Not 0 only while the gate runs.</summary>
    private byte initialLatencyCheckedCount;
    private float initialPingTimeForMultiplePings;

    /// <summary>The gate's limit or the grace after a drop, whichever began last.</summary>
    private Routine? pendingGuard;

    /// <summary>Numbers the chains of steady pings; only the newest goes on.</summary>
    private int pingChain;

    private void OnSocketConnected()
    {
        isDisconnected = LinkState.Connected;
        Game.ShowPing(true);
        _screenStatus = MultiplayerScreenStatus.WaitingForRegister;
        CheckInitialLatencyFromServerContinuous();
        // Pings run one after another, so ten of them must average less than half a second to beat
        // the 5 seconds.
        pendingGuard = Delay(GateSeconds, () =>
        {
            // Cleared first, so that a disconnect event that follows is not taken for a drop
            // during the gate.
            initialLatencyCheckedCount = 0;
            HighPingCloseSocketConnection(Game.MultiplayerPoorNetworkMessage);
        });
    }

    private void EmitLatencyToServer(Action<float> answeredAfter)
    {
        var lastPingTime = Clock.RealTime;
        Ask(EVENT_LATENCY, [1], _ => answeredAfter(Clock.RealTime - lastPingTime));
    }

    private void CheckInitialLatencyFromServerContinuous() =>
        EmitLatencyToServer(seconds =>
        {
            Game.FillPingValue(seconds);
            initialPingTimeForMultiplePings += seconds;
            // The tenth answer makes the count 10, which ends the chain. The count stays at 10
            // until the verdict, so a drop in between still closes the connection.
            if (++initialLatencyCheckedCount < Initial_LatencyCheck_Count)
            {
                CheckInitialLatencyFromServerContinuous();
                return;
            }

            pendingGuard?.Stop();
            // A sum of 0.8 seconds gives 0.8 / 10 * 1000 = 80 ms.
            var averageMs = initialPingTimeForMultiplePings / Initial_LatencyCheck_Count * 1000f;
            Ask(EVENT_GET_REGISTER, [averageMs, potIndex], answer => OnGateAnswer(answer.Get<string>()));
        });

    private void OnGateAnswer(string verdict)
    {
        initialLatencyCheckedCount = 0;
        if (verdict == "Y")
            RestartSteadyPing();
        else
            HighPingCloseSocketConnection(verdict);
    }

    private void RestartSteadyPing() => CheckLatencyFromServeWithDelay(++pingChain);

    private void CheckLatencyFromServeWithDelay(int chain)
    {
        if (chain != pingChain)
            return;
        EmitLatencyToServer(seconds =>
        {
            if (chain != pingChain)
                return;
            Game.FillPingValue(seconds);
            // The pause starts at the answer, so with an 80 ms ping the next one leaves after 1.08
            // seconds.
            Delay(PingIntervalSeconds, () => CheckLatencyFromServeWithDelay(chain));
        });
    }
}
