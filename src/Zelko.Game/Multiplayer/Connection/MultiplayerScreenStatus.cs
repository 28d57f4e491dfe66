/*
 * Lists the stages in order, and the order counts: MySocketManager ignores a reconnection once the
 * status is greater than WaitingToGetSpawnData, so a new stage belongs at its place in the
 * sequence.
 */
namespace Zelko.Game.Multiplayer;

/// <summary>How far an online race has come.</summary>
public enum MultiplayerScreenStatus : byte
{
    None,
    WaitingForConnection,
    WaitingForRegister,
    Matching,
    WaitingForMatchFoundAck,
    WaitingToGetSpawnData,
    WaitingToLoadTheGameScene,
    WaitingToLoadCars,
    WaitingToLoadCarsAcknowledgement,
    WaitingToStartIntro,
    Intro,
    InRace,
    RaceCompleteWaitingForAcknowledgement,
    RaceCompleteWaitingForResult,
    TimeOutWaitingForResult,
    ResultReceived,
}
