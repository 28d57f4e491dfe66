namespace Zelko.Engine.Particles;

public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its motion, like a spark.</summary>
    Motion,

    /// <summary>Square to the emitter's Z axis, like a shock ring.</summary>
    Emitter,

    /// <summary>Turning over and over, like confetti.</summary>
    Tumbling,
}
