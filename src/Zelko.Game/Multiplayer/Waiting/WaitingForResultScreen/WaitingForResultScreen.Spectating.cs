/*
 * Lends the race camera to one racer at a time by hanging the camera's rabbit on that racer's car.
 * AssignSpectatePlayer does this for a click, for a new row, or for KeepWatching when nobody has
 * been watched for a while. The row is held in watched and the join order in the race controller,
 * and both are set together. A leaving car must give the rabbit back through
 * OnOpponentDisconnected before it is removed.
 */
namespace Zelko.Game.Multiplayer;

// Lending the race camera to a racer who is still driving.
public sealed partial class WaitingForResultScreen
{
    private const float UnwatchedSeconds = 4f;

    /// <summary>
    /// In the car's own space: 1.5 above it and 5 behind.
    /// </summary>
    private static readonly Vector3 camToCarOffset = new(0f, 1.5f, -5f);

    private PlayersDataUI? watched;
    /// <summary>
    /// Grows only while nobody is watched.
    /// </summary>
    private float spectateAssignDelay;

    public required Label spectatingText { get; init; }

    /// <summary>Shown while somebody is watched.</summary>
    public required Node spectatingBanner { get; init; }

    public void OnClickSpectateButton(int i)
    {
        if (playersDataUI[i] != watched && CanBeWatched(playersDataUI[i]))
            AssignSpectatePlayer(playersDataUI[i]);
    }

    /// <summary>Comes just before the car is removed, which would take the camera's target with it.</summary>
    public void OnOpponentDisconnected(int joinOrder)
    {
        if (Race.spectingPlayersJoinOrder != joinOrder)
            return;
        // Detached where it stands, so that it outlives the car. The row stays marked until
        // KeepWatching sees that the car is gone.
        var target = CameraManager.instance.rabbitTransform;
        target.Active = false;
        target.SetParent(null, keepWorldPose: true);
    }

    private static bool CanBeWatched(PlayersDataUI row) =>
        row.Racer is { raceCompleted: false, isTrackPointIndexUpdated: true, playerTransform: not null };

    private static void ReleaseCamera()
    {
        // The screen may be hidden when no camera manager exists; then there is nothing to
        // release.
        if (Singleton<CameraManager>.Current is not { } rig)
            return;
        rig.cam.target?.Destroy();
        rig.camTransform.Active = false;
    }

    /// <summary>When the watched racer finishes or leaves, the best of the others takes over after a while.</summary>
    private void KeepWatching()
    {
        if (watched is { Racer: { raceCompleted: true } or { playerTransform: null } })
            MarkWatched(null);
        // The order matters: the delay is added to only when nobody is watched.
        if (watched is not null || (spectateAssignDelay += Clock.Delta) <= UnwatchedSeconds)
            return;

        // Reset even if no racer can be watched, so the next search comes after another full
        // delay.
        spectateAssignDelay = 0f;
        if (playersDataUI.Where(CanBeWatched).MinBy(static row => row.Racer.currentRank) is { } best)
            AssignSpectatePlayer(best);
    }

    private void AssignSpectatePlayer(PlayersDataUI row)
    {
        if (row.Racer is not { playerTransform: { } car, playerJoinOrder: var joinOrder } racer)
            return;

        MarkWatched(row);
        spectatingText.Value = $"Spectating: {racer.playerName}";
        Race.spectingPlayersJoinOrder = joinOrder;

        var rig = CameraManager.instance;
        (rig.cam_360ViewStatus, rig.cam.finishLineCinematics) = (CameraManager.SpectatorView, false);
        // Placed first, then turned to the car, and only then told to skip the blend, so that the
        // cut applies to the finished pose.
        rig.camTransform.Position = car.PointToWorld(camToCarOffset);
        rig.camTransform.LookAt(car.Position);
        rig.camTransform.SkipBlend();
        // A disconnection may have switched the rabbit off.
        rig.rabbitTransform.Active = true;
        rig.rabbitTransform.SetParent(car);
        rig.SetSpectateCamPlacement();

        Race.DisableNameOnCar(joinOrder);
        Race.finishLineScript.ShowLapObject(racer.currentLapIndex);
        Singleton<PowerupManager>.Current?.OnStartSpectatingOpponent(joinOrder);
    }

    private void MarkWatched(PlayersDataUI? row)
    {
        // The old mark goes before the new one comes, so passing the row already watched leaves it
        // marked.
        watched?.spectatingEyeImage.Active = false;
        row?.spectatingEyeImage.Active = true;
        (watched, spectatingBanner.Active) = (row, row is not null);
    }
}
