namespace Zelko.Game.Vehicles;

// Tyres, smoke and lamps.
public sealed partial class AiCarContrtoller
{
    private const float TyreDegreesPerSpeed = 70f;
    private const float CountdownTyreSpeed = 30f;
    private const float maxTurnAngle = 20f,
        slerpTime = 0.2f;
    private const float SmokeSlip = 0.12f;
    private const float dayTailIntensity = 0.5f,
        tailLightIntensity = 1f,
        intensityMultiplier = 3.5f;

    /// <summary>Head lamps and smoke are only worth their cost this near to the player.</summary>
    private const float DetailDistance = 100f,
        BesideDistance = 5f;

    private Material? brakeLight;
    private Color brakeLightColor;
    private bool isLightEnabled;
    private bool isTyreSmokeOn;
    private bool isDrifting;

    /// <summary>The spinning part of each wheel: the front ones first, left before right.</summary>
    public required Node[] tireMeshes { get; init; }
    public required Node[] turnableTireMeshParents { get; init; }
    public List<Node> wheelShadow { get; init; } = [];
    public Node? nightLights
    {
        get => field.OrNull();
        init;
    }
    public Renderer? brakeLightMesh { get; init; }
    public WorldText? numberPlateText { get; init; }
    public AiBotMaterialHandler? materialHandler { get; init; }

    public void UpdateNumberPlateText(string _text) => numberPlateText?.Value = _text;

    public void TireVisuals()
    {
        var tyreSpeed = currentSpeed / (currentSpeed > 20f ? 3f : 1.2f);
        SpinTyres(0, sensorScript.takeReverse ? -tyreSpeed : tyreSpeed);
        if (!IsTraffic)
            UpdateTyreSmoke();

        var steered = Quaternion.FromEuler(0f, MathF.Min(desiredTurning, maxTurnAngle) * Steering, 0f);
        foreach (var pivot in turnableTireMeshParents)
            pivot.LocalRotation = Quaternion.Blend(pivot.LocalRotation, steered, slerpTime);
    }

    /// <summary>Lets each wheel's model, its collider's first child, ride the suspension.</summary>
    public void TirePositionUpdate()
    {
        foreach (var wheel in wheels)
            wheel.Node.Children[0].LocalPosition = Vector3.Down * wheel.Drop;
    }

    /// <summary>A bot spins its back tyres on the grid.</summary>
    public void CountdownWheelRotate()
    {
        if (IsBot)
            SpinTyres(frontWheels.Length, CountdownTyreSpeed);
    }

    /// <summary>The right-hand tyres are turned about, so they spin the other way.</summary>
    private void SpinTyres(int first, float tyreSpeed)
    {
        var degrees = tyreSpeed * Clock.Delta * TyreDegreesPerSpeed;
        for (var i = first; i < tireMeshes.Length; i++)
            tireMeshes[i].Rotate(i % 2 == 0 ? degrees : -degrees, 0f, 0f);
    }

    /// <summary>
    /// Decided only by the wheels on the ground, and left as it is while none is: a police car blocking the road smokes
    /// while it blocks; a bot's smoke is lit, at the speed of that moment, as any wheel starts to slide, and put out once
    /// none slides.
    /// </summary>
    private void UpdateTyreSmoke()
    {
        var (grounded, sliding) = Footing(wheels);
        if (!grounded)
            return;
        if (IsPolice)
            SetTyreSmoke(IsBlockingTheRoad);
        else if ((sliding && IsDrifting()) != isDrifting)
            SetTyreSmoke(isDrifting = !isDrifting);
    }

    /// <summary>Whether any of the wheels is on the ground, and whether any of those slides sideways.</summary>
    internal static (bool Grounded, bool Sliding) Footing(WheelCollider[] wheels)
    {
        var (grounded, sliding) = (false, false);
        foreach (var wheel in wheels)
            if (wheel.Contact is { } contact)
                (grounded, sliding) = (true, sliding || contact.SidewaysSlip is > SmokeSlip or < -SmokeSlip);
        return (grounded, sliding);
    }

    private void SetTyreSmoke(bool smoking)
    {
        if (smoking || isTyreSmokeOn)
            particlesController?.TyreSmoke(
                Player?.floor ?? FloorType.Road,
                smoking ? currentSpeed / 100f : 0f,
                TyreSmoke.drift
            );
        isTyreSmokeOn = smoking;
    }

    private bool IsDrifting() => brakeAI != Braking.None && currentSpeed > 1f && IsInPlayersView();

    private bool IsInPlayersView() =>
        Player?.Node is { } car
        && Node.Position - car.Position is var offset
        && offset.Length() < (Vector3.Dot(car.Forward, offset) > 0f ? DetailDistance : BesideDistance);

    private void SetUpLights()
    {
        var night = GameManager.instance.isNightMap;
        if (night)
            nightLights?.Active = true;
        else
            nightLights?.Destroy();

        if ((brakeLight = brakeLightMesh?.OwnMaterial()) is null)
            return;
        brakeLightColor = brakeLight.Emission;
        if (IsTraffic)
            brakeLight.EmissionEnabled = night;
        else
            brakeLight.Emission = brakeLightColor * (night ? tailLightIntensity : dayTailIntensity);
    }

    private void SetBrakeLight(bool lit)
    {
        if (lit != isLightEnabled)
            brakeLight?.Emission = brakeLightColor * (tailLightIntensity * (lit ? intensityMultiplier : 1f));
        isLightEnabled = lit;
    }

    private void UpdateNightLights()
    {
        if (Player is not null && GameManager.instance.isNightMap)
            nightLights?.Active = Vector3.Distance(Player.Node.Position, Node.Position) < DetailDistance;
    }

    private void StandDown()
    {
        SetBrakeLight(false);
        SetTyreSmoke(false);
    }

    private void RemoveWheelShadows()
    {
        wheelShadow.ForEach(static shadow => shadow.Destroy());
        wheelShadow.Clear();
    }
}
