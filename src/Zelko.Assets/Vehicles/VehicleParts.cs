namespace Zelko.Assets.Vehicles;

/// <summary>The parts of a vehicle's model that its computer driver needs. The model's origin is on the ground.</summary>
public sealed record VehicleParts
{
    /// <summary>
    /// Loose nodes, each placed at its hub with its outer face towards -x: front left, front right, back left and back
    /// right, or a bike's front and back.
    /// </summary>
    public required Node[] Wheels { get; init; }

    /// <summary>A plain shape for collisions, at least 0.2 clear of the ground.</summary>
    public required Mesh Hull { get; init; }

    public float WheelRadius { get; init; } = 0.35f;
    public Renderer? TailLights { get; init; }
    public Node? NightLights { get; init; }
    public WorldText? Plate { get; init; }
    public AiBotMaterialHandler? Paint { get; init; }
    public RagDollContainer? Rider { get; init; }

    public bool IsBike => Wheels.Length == 2;
}
