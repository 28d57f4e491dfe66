namespace Zelko.Game.Race;

/// <summary>One placement of the race camera. Angles are degrees and distances metres.</summary>
public sealed record CameraPreset
{
    public static readonly CameraPreset Far = new();

    public static readonly CameraPreset Near = new()
    {
        maxFov = 110f,
        xAngle = 5f,
        xDownAngle = 3f,
        xLandingAngle = 1f,
        zDistance = 5.5f,
        highSpeedZDistance = 5.5f,
        pullbackZDistance = 6.5f,
        rearCamDistance = 3.5f,
        dragCamDistance = 5f,
        RabbitHeight = 1f,
        RearViewLift = 1.5f,
    };

    public static readonly CameraPreset Front = new()
    {
        NearClip = 0.15f,
        baseFov = 70f,
        maxFov = 70f,
        xAngle = 0f,
        xDownAngle = 0f,
        xLandingAngle = 0f,
        zDistance = 0f,
        highSpeedZDistance = 0f,
        pullbackZDistance = 0f,
        rearCamDistance = 2.5f,
        dragCamDistance = 0f,
        RabbitHeight = 0.75f,
        RabbitAhead = 2.5f,
        RearViewLift = 2.5f,
    };

    public float NearClip { get; init; } = 0.1f;
    public float baseFov { get; init; } = 60f;

    /// <summary>At top speed.</summary>
    public float maxFov { get; init; } = 100f;

    /// <summary>At the end of the launch.</summary>
    public float pullbackFov { get; init; } = 75f;

    /// <summary>The pitch.</summary>
    public float xAngle { get; init; } = 12f;

    /// <summary>The pitch in a drift.</summary>
    public float xDownAngle { get; init; } = 7f;
    public float xLandingAngle { get; init; } = 5f;
    public float zDistance { get; init; } = 7f;
    public float highSpeedZDistance { get; init; } = 7.3f;

    /// <summary>The distance while boosted.</summary>
    public float pullbackZDistance { get; init; } = 8f;
    public float rearCamDistance { get; init; } = 4.5f;
    public float dragCamDistance { get; init; } = 6f;
    public float RabbitHeight { get; init; } = 0.5f;
    public float RabbitAhead { get; init; } = 1.5f;

    /// <summary>By what factor the look target rises to see over the car when looking back.</summary>
    public float RearViewLift { get; init; } = 2f;
}
