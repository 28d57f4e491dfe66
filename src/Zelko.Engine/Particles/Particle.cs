/*
 * Holds the state of one live particle, stored by value in ParticleSystem's array and advanced
 * there in place.
 */
namespace Zelko.Engine.Particles;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>0 at birth, 1 at death.</summary>
    public float Age;

    public float AgePerSecond;
}
