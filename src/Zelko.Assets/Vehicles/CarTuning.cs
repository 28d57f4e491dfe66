namespace Zelko.Assets.Vehicles;

/// <summary>The handling that all players' cars share. The server's values for each car are laid over it in a race.</summary>
public static class CarTuning
{
    /// <summary>Five gears: the revs climb through each and drop at the change.</summary>
    private static readonly Curve Revs = new(
        (0f, 0.12f),
        (0.2f, 0.8f),
        (0.215f, 0.5f),
        (0.41f, 0.85f),
        (0.425f, 0.58f),
        (0.62f, 0.88f),
        (0.635f, 0.66f),
        (0.82f, 0.92f),
        (0.835f, 0.75f),
        (1f, 0.95f)
    );

    /// <param name="noseAhead">How far the car's front lies ahead of its origin.</param>
    public static CarSettings Settings(int modelId, Node[] wheelMounts, Node shadowQuad, float noseAhead) =>
        new()
        {
            wheelPositions = wheelMounts,
            shadowQuad = shadowQuad,
            baseCarCatergory = modelId,

            // With this much grip left under the handbrake, a drift turns tighter than the tyres alone and costs some speed.
            carWheels =
            {
                frictionCurveValues = { frontExtremumDriftingSlip = 0.61f, rearExtremumDriftingValue = 2.3f },
            },
            carPerformance = { shiftCentre = new(0f, 0.3f, 0.2f), curve = Revs },
            carSounds = { carSoundsTemplate = CarSoundsTemplate.Build },
            multipleCamera =
            {
                nearCamXAngle = 9f,
                nearCamXDownAngle = 6f,
                frontRabbitYDistance = 0.9f,
                frontRabbitZDistance = noseAhead + 0.1f,
            },
            hitGround = [Surface(Tags.Road, "Road"), Surface(Tags.Ground, "Sand"), Surface(Tags.Sand, "Sand")],
        };

    private static HitGround Surface(string tag, string sound) =>
        new(tag, BuiltIn.Load<AudioClip>($"Sounds/{sound}Brake"), BuiltIn.Load<AudioClip>($"Sounds/{sound}Roll"));
}
