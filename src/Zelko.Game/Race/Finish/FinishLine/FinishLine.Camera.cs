/*
 * Turns the camera forward again at a counted crossing, and on the last one picks how it films the
 * finish. OnTriggerEnter calls LeaveRearView before it reads the rank, and EndRace calls
 * StartFinishShot as its last step. The chosen number goes into the shared camera object, along
 * with the nodes or the pose that the shot needs.
 */
namespace Zelko.Game.Race;

// What crossing the line does to the race camera.
public sealed partial class FinishLine
{
    public const string CutShotsPath = "Countdown/CamEndCutShots";
    public const string DroneAnglesPath = "Countdown/FinishLineDroneAngles";

    /// <summary>The number after the camera's four shots.</summary>
    private const int NoShot = 4;

    /// <summary>Where the gliding shot starts, and where it ends.</summary>
    public required Node[] showcase0Placement { get; init; }

    /// <summary>Where the zooming shot stands.</summary>
    public required Node showcase2Placement { get; init; }

    /// <summary>
    /// Repeats what the camera rabbit's LookBack does on release. While the race goes on, a rear
    /// input that is still held turns the view back on the rabbit's next tick.
    /// </summary>
    private static void LeaveRearView()
    {
        var (rig, camera) = (CameraManager.instance, CameraManager.instance.cam);
        if (!camera.isRearCamActive)
            return;

        var rabbit = rig.rabbitTransform;
        rabbit.LocalPosition = rabbit.LocalPosition with { Y = rig.camRabbit.yDistance };
        rabbit.LocalEuler = rabbit.LocalEuler with { Y = 0f };
        camera.isRearCamActive = false;
        camera.RearCamDistanceAdjuster();
        camera.InitialCamPosSetup();
    }

    private void StartFinishShot(Node car)
    {
        var (camera, lens) = (CameraManager.instance.cam, CameraManager.instance.camTransform);
        // An airborne car gets no shot. The + 1 lets the draw land on NoShot too, so a car on the
        // ground may also finish without one.
        var shot = GameManager.instance.isAirborne ? NoShot : Dice.Shared.Range(0, NoShot + 1);
        camera.finishLineCinematicCount = shot;
        camera.finishLineCinematics = shot != NoShot;
        switch (shot)
        {
            case CameraControl.CutShots:
                camera.cutShots.AddRange(BuiltIn.Spawn(CutShotsPath, car).Children);
                break;
            case CameraControl.DroneAngles:
                camera.angleShots.AddRange(BuiltIn.Spawn(DroneAnglesPath, car).Children);
                break;
            case CameraControl.Glide:
                camera.showcase2Target = showcase0Placement[1];
                lens.SetPose(showcase0Placement[0].Position, showcase0Placement[0].Rotation);
                camera.thisCam.FieldOfView = CameraControl.finishFovScale;
                break;
            case CameraControl.Zoom:
                lens.Position = showcase2Placement.Position;
                break;
        }

        lens.SkipBlend();
    }
}
