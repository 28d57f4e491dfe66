/*
 * Plays a timed run of camera shots around a car while two black-bar panels slide in and out.
 * GarageCarUnlocked drives it all: it starts the tweens without awaiting them and lets the waits
 * set the pace, 12.25 seconds in total. The rig takes the yaw, and the camera takes its own
 * distance, height and pitch. A wait shorter than the moves before it would let the next shot cut
 * into them.
 */
namespace Zelko.Game.Garage;

/// <summary>The letterboxed camera shots around a car that was just bought.</summary>
public sealed class UnlockFilm : Component
{
    private const float moveDuration = 1f;
    private const float camNextShotDelay = 2f;
    private const float camTransitDuration = 1.5f;
    private const float startPos = 700f;
    private const float endPos = 275f;
    private const float OpeningSeconds = 2.5f;
    private const float ClosingSeconds = 3.75f;
    private const float CameraYaw = 270f;

    private static readonly Vector4 cinematicVector4ShotOne = new(220f, 2f, 45f, 5f);
    private static readonly Vector4 cinematicVector4ShotDefault = new(230f, 2f, 60f, 5f);

    /// <summary>The shots between the opening and the closing one; without a distance the camera keeps its own.</summary>
    private static readonly (float RigYaw, float? Distance, float Height, float Pitch)[] Shots =
    [
        (300f, null, 0.1f, -6.5f),
        (325f, 7f, 2.7f, 17f),
        (130f, 6.5f, 0.45f, -4.25f),
    ];

    public required Widget topPanel { get; init; }
    public required Widget bottomPanel { get; init; }

    /// <summary>Leaves the rig held at the closing pose.</summary>
    public async Task GarageCarUnlocked(Wait wait, LandingScreenRotation rig, bool onPodium)
    {
        var camera = rig.mainCam.Node;
        (topPanel.Y, bottomPanel.Y) = (startPos, -startPos);
        SwitchPanelActiveState(true);
        MoveBars(endPos);
        rig.ToggleCarOrGarageRotation(true, onPodium ? cinematicVector4ShotDefault : cinematicVector4ShotOne, true);
        MoveCamera(camera, null, 0.6f, 0f);
        await wait.Seconds(OpeningSeconds);

        // Raised only for the shots, which set the rig's yaw themselves, and lowered again before
        // the closing pose is asked for.
        rig.stopRotation = true;
        foreach (var (rigYaw, distance, height, pitch) in Shots)
        {
            _ = rig.Node.RotateTo(new(0f, rigYaw, 0f), camTransitDuration);
            MoveCamera(camera, distance, height, pitch);
            // A move takes 1.5 of these 2 seconds, so the camera rests for half a second before
            // the next shot.
            await wait.Seconds(camNextShotDelay);
        }

        rig.stopRotation = false;
        rig.ToggleCarOrGarageRotation(true, cinematicVector4ShotDefault, true);
        MoveCamera(camera, null, 1f, 0f);
        MoveBars(startPos);
        // The bars need 1 second and the camera 1.5, so both have finished before the panels are
        // switched off.
        await wait.Seconds(ClosingSeconds);
        SwitchPanelActiveState(false);
    }

    private static void MoveCamera(Node camera, float? distance, float height, float pitch)
    {
        if (distance is { } x)
            camera.MoveLocalXTo(x, camTransitDuration);
        camera.MoveLocalYTo(height, camTransitDuration);
        camera.RotateTo(new(pitch, CameraYaw, 0f), camTransitDuration);
    }

    private void SwitchPanelActiveState(bool state) => topPanel.Active = bottomPanel.Active = state;

    /// <summary>
    /// The bars mirror each other: 275 puts the top one at 275 and the bottom one at -275.
    /// </summary>
    private void MoveBars(float to)
    {
        topPanel.SlideYTo(to, moveDuration);
        bottomPanel.SlideYTo(-to, moveDuration);
    }
}
