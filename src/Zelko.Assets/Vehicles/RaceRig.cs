namespace Zelko.Assets.Vehicles;

/// <summary>What a race scene holds for the player's car: the camera, its look target and the skid marks.</summary>
public static class RaceRig
{
    /// <summary>A mark's own opacity is half the tyre's slip, which in a drift is far too faint to see.</summary>
    private const float SkidStrength = 4f;

    /// <summary>Has the <see cref="CameraManager"/>, and under it the camera with its <see cref="CameraControl"/>.</summary>
    public static Node Cameras()
    {
        var blur = new RadialBlur();
        var control = new CameraControl
        {
            zMaxRotation = 3f,
            rotationSpeed = 90f,
            obstructionMask = Layers.Mask(Layers.Default, Layers.WallCollider, Layers.Arrows),
        };
        var manager = new CameraManager
        {
            cam = control,
            motionBlur = blur,
            Far = CameraPreset.Far with
            {
                baseFov = 52f,
                pullbackFov = 57f,
                maxFov = 66f,
                xAngle = 11f,
                RabbitHeight = 1.1f,
                zDistance = 8.2f,
                highSpeedZDistance = 8f,
                pullbackZDistance = 8.6f,
                rearCamDistance = 5.5f,
                dragCamDistance = 7f,
                RearViewLift = 1.3f,
            },
            Near = CameraPreset.Near with
            {
                baseFov = 56f,
                pullbackFov = 62f,
                maxFov = 72f,
                RabbitHeight = 1.05f,
                zDistance = 6.1f,
                highSpeedZDistance = 5.8f,
                rearCamDistance = 4.5f,
                dragCamDistance = 5.6f,
                RearViewLift = 1.3f,
            },
            Front = CameraPreset.Front with { baseFov = 62f, pullbackFov = 66f, maxFov = 72f },
        };
        return new Node("CameraRig", new Node("RaceCamera").With(new Camera(), blur, control)).With(manager);
    }

    public static Node Rabbit() => new Node("Rabbit").With(new CamerasRabbitScript { FreeLookRate = new(14f, 7f) });

    /// <summary>One car's marks.</summary>
    public static Node SkidMarks()
    {
        var rubber = new Material
        {
            Name = "Skid marks",
            Blending = Blending.Alpha,
            TwoSided = true,
            Glossiness = 0f,
            Color = Color.Black.WithAlpha(SkidStrength),
            Queue = 2900,
        };
        return new Node("Skidmarks").With(
            new MeshRenderer(new Mesh([], []), rubber) { CastsShadows = false },
            new Skidmarks()
        );
    }

    /// <summary>The dark patch under a tyre, for the close shots before the start.</summary>
    internal static Node WheelShadow()
    {
        var shade = new Material
        {
            Name = "Wheel shadow",
            Shading = Shading.Unlit,
            Blending = Blending.Alpha,
            TwoSided = true,
            Color = Color.Black.WithAlpha(0.8f),
        };
        var rim = Enumerable
            .Range(0, 12)
            .Select(step => Quaternion.FromEuler(0f, 30f * step, 0f) * Vector3.Forward * new Vector3(0.26f, 0f, 0.42f));
        var patch = new Mesh(
            [
                new(Vector3.Zero, Vector3.Up, default),
                .. rim.Select(point => new Vertex(point, Vector3.Up, default, Color.Clear.Pack())),
            ],
            [.. Enumerable.Range(0, 12).SelectMany(step => new[] { 0, step + 1, (step + 1) % 12 + 1 })]
        );
        return new Node("WheelShadow").With(new MeshRenderer(patch, shade) { CastsShadows = false });
    }
}
