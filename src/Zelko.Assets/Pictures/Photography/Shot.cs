namespace Zelko.Assets.Pictures;

/// <summary>The camera and the light of one <see cref="Photo"/>.</summary>
public sealed record Shot(int Width, int Height, Vector3 From, Vector3 Towards)
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 30f;

    /// <summary>Without one the subject stands in a studio, and the background is left clear.</summary>
    public Atmosphere? Atmosphere { get; init; }

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new(-0.35f, -1f, -0.45f);

    public Color SunColor { get; init; } = Color.White;

    /// <summary>The sun's shadows reach this many metres around the point looked at; 0 for none.</summary>
    public float ShadowReach { get; init; } = 4f;

    /// <summary>Darkens the floor at height 0 under the subject, for a subject that brings no ground of its own.</summary>
    public bool ContactShadow { get; init; }

    /// <summary>Samples along each side of a pixel.</summary>
    public int Supersampling { get; init; } = 2;
}
