namespace Zelko.Game.Vehicles;

/// <summary>The camera settings that depend on the car's shape.</summary>
public sealed class MultipleCamera
{
    public float nearCamXAngle = 5f;
    public float nearCamXDownAngle = 3f;
    public float frontRabbitZDistance = 2.1f;
    public float frontRabbitYDistance = 1f;
}
