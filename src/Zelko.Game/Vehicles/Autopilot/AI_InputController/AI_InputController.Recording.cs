/*
 * Builds the record that the autopilot later replays, one entry for each waypoint the player
 * passes. ReadUserGameplay gathers braking time, handbrake use and the widest swing in temporary
 * fields, then notes and resets them once the waypoint is behind. It must run every frame, because
 * braking is summed from frame times. StoreRecord comes last and hands the lists over for saving.
 */
namespace Zelko.Game.Vehicles;

public sealed partial class AI_InputController
{
    private const float NoRotation = 180f;
    /// <summary>
    /// A smallest angle of 120 is stored as 115; without the handbrake the entry is 175.
    /// </summary>
    private const float RotationMargin = 5f;

    public readonly List<float> userAppliedBrake = [];
    public readonly List<bool> userUsedHandbrake = [];
    public readonly List<float> userOffsetFromCenter = [];
    public readonly List<float> userMaxRotationWhileDrifting = [];

    private float tempBrake;
    private bool tempHandbrake;
    private float tempMaxRotation = NoRotation;

    /// <summary>One frame of driving by hand.</summary>
    public void ReadUserGameplay()
    {
        if (Car.carWheels.setting.handBrake)
        {
            tempHandbrake = true;
            // The waypoint behind lies 180 degrees off the nose when the car points straight away
            // from it, so the smallest angle marks the widest swing.
            tempMaxRotation = MathF.Min(tempMaxRotation, AngleOffNose(waypointsPosition[Preceding(waypointIndex)]));
        }

        if (Car.brake && Car.RollsForward)
            tempBrake += Clock.Delta;
        if (!HasPassed(waypointIndex))
            return;

        var distance = GameManager.DistanceBetweenTwoVectorsXZ(waypointsPosition[waypointIndex], Node.Position);
        // The sign makes 3 to the right +3 and 3 to the left -3, as OnCreate expects when it
        // shifts the waypoints.
        Note(
            tempBrake,
            tempHandbrake,
            Scalar.Sign(BearingOfCarFrom(waypointIndex)) * distance,
            tempMaxRotation - RotationMargin
        );
        (tempBrake, tempHandbrake, tempMaxRotation) = (0f, false, NoRotation);
        waypointIndex = Following(waypointIndex);
    }

    /// <summary>For the finish line: pads what was driven to a whole lap and saves it as this track's record.</summary>
    public void StoreRecord()
    {
        // A record with fewer entries than waypoints would be rejected by Covers when loaded.
        while (userOffsetFromCenter.Count < WaypointCount)
            Note(brakeSeconds: 0f, handbrake: false, offset: 1f, rotation: 0f);

        // The stored record shares these lists, so a later Note would change it too.
        var stored = GameDataManager.instance.playerAIData[GameManager.instance.FindTrackID()];
        (stored.waypointsBrake, stored.waypointsDrift) = (userAppliedBrake, userUsedHandbrake);
        (stored.waypointsOffsets, stored.waypointsMaxRotation) = (userOffsetFromCenter, userMaxRotationWhileDrifting);
        GameDataManager.instance.saveData();
    }

    private void Note(float brakeSeconds, bool handbrake, float offset, float rotation)
    {
        userAppliedBrake.Add(brakeSeconds);
        userUsedHandbrake.Add(handbrake);
        userOffsetFromCenter.Add(offset);
        userMaxRotationWhileDrifting.Add(rotation);
    }
}
