/*
 * Sends what this player does during the race and hands what the others do to the race scene. The
 * score reports compare with the last values sent and stay silent when nothing has changed. A lap
 * time is tracked until it is answered, so that OnUserReconnectAck can repeat it after a dropped
 * link. Incoming events go straight to the race, the traffic or the power-ups and keep no state
 * here.
 */
namespace Zelko.Game.Multiplayer;

// The reports of a running race, and those of the other racers.
public sealed partial class MySocketManager
{
    /// <summary>
    /// False from the sending of a lap time until its answer.
    /// </summary>
    private bool lapCompletionAckReceived = true;

    // The last values sent, shared by the three score reports.
    private float prevDrift,
        prevRacer,
        prevTurner;
    /// <summary>
    /// Compared as a whole, so a new track point or new damage triggers a report even when the
    /// scores stand still.
    /// </summary>
    private (int TrackPointIndex, float BodyDamage, float TyreDamage) prevCar;

    public void SendPositionData(string line) => _socket?.EmitVolatile(EVENT_UPDATEPOSITION, line);

    /// <summary>The server answers with the list index, or a negative number when the pickup is not to be had.</summary>
    public void EmitOnPowerUpCollection(PowerUpType type, int listIndex, int slotId) =>
        Ask(EVENT_POWERUP, [type.ToString(), listIndex, slotId], answer =>
        {
            // 0 is a valid index and is granted; -1 gives the player nothing.
            if (answer.Get<int>() is var granted and >= 0)
                Singleton<PowerupManager>.Current?.OnPlayerCollectPowerUpMultiplayer(granted);
        });

    public void EmitPoliceTarget(int policeId, int joinOrder, float maxSpeed) =>
        _socket?.Emit(EVENT_POLICETARGET, policeId, joinOrder, maxSpeed);

    /// <param name="lap">The lap that has just begun.</param>
    public void EmitAfterLapCompletion(int lap)
    {
        // The list counts from 0 and the lap has only begun: at the start of lap 2 the index is 0,
        // the first lap's time. At lap 1 it is -1, and nothing is sent.
        var completed = lap - 2;
        if (completed < 0 || completed >= Game.lapsCompletedTime.Count)
            return;
        // Set before the question goes out, so a link that drops before the answer leaves the lap
        // marked as unconfirmed.
        lapCompletionAckReceived = false;
        Ask(EVENT_LAPCOMPLETION, [lap, Game.lapsCompletedTime[completed]], _ => OnLapCompletionAck());
    }

    /// <summary>
    /// Compares the scores as they come, without rounding, so even a tiny change is sent.
    /// </summary>
    public void EmitExtraScorePercentages(float drift, float racer, float turner, int trackPointIndex)
    {
        var car = (trackPointIndex, Game.bodyDamage, Game.tyreDamage);
        if ((drift, racer, turner, car) == (prevDrift, prevRacer, prevTurner, prevCar))
            return;
        (prevDrift, prevRacer, prevTurner, prevCar) = (drift, racer, turner, car);
        _socket?.Emit(EVENT_EXTRASCORE, drift, racer, turner, trackPointIndex, car.bodyDamage, car.tyreDamage);
    }

    public void EmitDrift_Racer_ScorePercentages(float drift, float racer, int trackPointIndex)
    {
        (drift, racer) = (TwoDecimals(drift), TwoDecimals(racer));
        var car = (trackPointIndex, Game.bodyDamage, Game.tyreDamage);
        // Compares the shortened values, so a change that leaves the first two decimals alone
        // sends nothing. The turner score has its own report and is left as it was.
        if ((drift, racer, car) == (prevDrift, prevRacer, prevCar))
            return;
        (prevDrift, prevRacer, prevCar) = (drift, racer, car);
        _socket?.Emit(EVENT_DRIFTRACER, drift, racer, trackPointIndex, car.bodyDamage, car.tyreDamage);
    }

    public void EmitTurner_ScorePercentages(float turner)
    {
        // The new value is stored as part of the call, so without a socket prevTurner keeps its
        // old value and the score is still due.
        if (TwoDecimals(turner) != prevTurner)
            _socket?.Emit(EVENT_TURNER, prevTurner = TwoDecimals(turner));
    }

    public void EmitMissionsSync(string missions, Action onSynced) =>
        Ask(EVENT_MISSIONS_SYNC, [missions], _ => onSynced());

    /// <summary>
    /// Cuts off instead of rounding: 0.678 becomes 0.67, and -0.678 becomes -0.67.
    /// </summary>
    private static float TwoDecimals(float value) => (int)(value * 100f) / 100f;

    private void OnLapCompletionAck() => lapCompletionAckReceived = true;

    private static void OnUpdatePositionEvent(string line) => Race?.OnReceivePositionsData(line.Split('|'));

    private static void OnOpponentStartedRaceEvent() => Race?.checkAndPushUserPositionAfterRaceComplete_Delay();

    private static void OnPowerUpEvent(int joinOrder, int listIndex, string typeName, int slotId)
    {
        // Enum.Parse throws on an unknown name, so the name is tested first and an unknown type is
        // passed on as None. The test is case-sensitive.
        var type = Enum.IsDefined(typeof(PowerUpType), typeName) ? Enum.Parse<PowerUpType>(typeName) : PowerUpType.None;
        Race?.OnOpponentCollectedPowerUp(listIndex, joinOrder, type, slotId);
    }

    private static void OnPoliceTargetEvent(int policeId, int joinOrder, float maxSpeed) =>
        TrafficCarManager.instance.AssignPoliceAndChaseTarget(policeId, joinOrder, maxSpeed);

    private static void OnTrafficDataEvent(SocketMessage request)
    {
        TrafficCarManager.instance.GetTrafficCurrentPositionData(out var positions);
        // Without positions the request is left unanswered.
        if (positions is not null)
            request.Acknowledge(new TrafficSendData { d = positions });
    }
}
