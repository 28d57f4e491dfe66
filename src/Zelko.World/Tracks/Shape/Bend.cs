namespace Zelko.World.Tracks;

/// <summary>One arc of a centre line, between two distances along the lap.</summary>
/// <param name="Degrees">Positive turns right.</param>
public sealed record Bend(float From, float To, float Radius, float Degrees)
{
    private const float TightRadius = 100f;
    private const float KinkDegrees = 55f;

    /// <summary>+1 when the inside of the bend is on the right, else -1.</summary>
    public int Inside => Math.Sign(Degrees);

    /// <summary>Cannot be taken flat out.</summary>
    public bool IsTight => Radius <= TightRadius && MathF.Abs(Degrees) > KinkDegrees;

    public float Apex => (From + To) / 2f;
}
