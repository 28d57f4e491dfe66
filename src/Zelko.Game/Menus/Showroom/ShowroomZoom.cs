/*
 * Moves a showroom camera along one axis in reaction to the mouse wheel. The wheel changes
 * desiredDistance, and Step, called once per frame, eases currentDistance towards it and writes
 * the camera's position.
 */
namespace Zelko.Game.Menus;

/// <summary>A showroom camera's distance from the car, which the mouse wheel changes.</summary>
internal sealed class ShowroomZoom
{
    private const float zoomRate = 40f;
    private const float zoomDampening = 5f;
    private const float CameraHeight = 1f;

    private float minDistance = 4f;
    private float maxDistance = 6f;
    private float currentDistance = 5f;
    private float desiredDistance = 5f;
    private float _vel;

    public void JumpTo(float distance) => currentDistance = desiredDistance = distance;

    public void Limit(float min, float max) => (minDistance, maxDistance) = (min, max);

    public void Step(Node camera)
    {
        var delta = Clock.Delta;
        if (Mouse.Wheel != 0f && !Canvases.IsPointerOverUI)
        {
            // The step grows with the distance: at 5, one wheel unit in a 0.02 s frame asks for
            // 0.02 * 40 * 5 = 4 less, and the default limits turn the resulting 1 into 4.
            desiredDistance = Scalar.Clamp(
                desiredDistance - Mouse.Wheel * delta * zoomRate * MathF.Abs(desiredDistance),
                minDistance,
                maxDistance
            );
            currentDistance = Scalar.Lerp(currentDistance, desiredDistance, delta * zoomDampening);
        }

        currentDistance = Scalar.SmoothDamp(currentDistance, desiredDistance, ref _vel, delta * zoomDampening, delta);
        // Limit leaves the distances alone, so this clamp is what brings the camera inside new
        // limits without a wheel turn.
        currentDistance = Scalar.Clamp(currentDistance, minDistance, maxDistance);
        camera.LocalPosition = new Vector3(currentDistance, CameraHeight, 0f);
    }
}
