/*
 * Supplies the materials, curves and particle presets from which the other effect classes start. A
 * typical chain calls a preset, tunes it and wraps it in a node through On, then places the node
 * and adds children. Every preset returns a new system with a new material, so tuning stays local,
 * while the curves are shared instances. Shining materials have queue 3002 and the others 3001, so
 * light is drawn after smoke and confetti and adds to them. Pictures come from the motes bundle,
 * which must be available when a preset is called.
 */
namespace Zelko.Assets.Effects;

/// <summary>The families of particle system that effects are tuned from.</summary>
internal static class Emitters
{
    /// <summary>
    /// EffectContent registers the bundle under this key and Picture reads it by the same one.
    /// </summary>
    public const string Bundle = "effects/motes";

    /// <summary>
    /// Points are pairs of a share of the lifetime and a factor. A Wave of size 16 therefore starts
    /// at 5.6 and ends at 19.2, larger than the size it was given.
    /// </summary>
    public static readonly Curve Swell = new((0f, 0.35f), (0.3f, 0.75f), (1f, 1.2f));
    public static readonly Curve Shrink = new((0f, 1f), (1f, 0.25f));
    /// <summary>
    /// Used for size: a star grows from nothing in the first 15 percent of its life, holds, and
    /// shrinks away after 70 percent, so it does not blink in or out.
    /// </summary>
    public static readonly Curve Pop = new((0f, 0f), (0.15f, 1f), (0.7f, 0.9f), (1f, 0f));
    /// <summary>
    /// Starts at 0, so a puff or streak fades in where it is born instead of appearing at full
    /// strength.
    /// </summary>
    public static readonly Curve Breathe = new((0f, 0f), (0.15f, 1f), (1f, 0f));
    /// <summary>
    /// Starts at full strength, as a flash or shock wave must be brightest in its first instant.
    /// </summary>
    public static readonly Curve Dwindle = new((0f, 1f), (1f, 0f));

    /// <summary>Adds light, and glows above an intensity of 1.</summary>
    public static Material Shining(Mote mote, float intensity = 3f) =>
        new()
        {
            Shading = Shading.Unlit,
            Blending = Blending.Additive,
            MainTexture = Picture(mote),
            Intensity = intensity,
            Queue = 3002,
        };

    /// <summary>Keeps its colour against a bright sky and in the dark.</summary>
    public static Material Vivid(Mote mote) =>
        new()
        {
            Shading = Shading.Unlit,
            Blending = Blending.Alpha,
            MainTexture = Picture(mote),
            Queue = 3001,
        };

    /// <summary>As bright as the light around it.</summary>
    public static Material Matte(Mote mote) =>
        new()
        {
            Shading = Shading.Ambient,
            Blending = Blending.Alpha,
            MainTexture = Picture(mote),
            Queue = 3001,
        };

    /// <summary>Puts the system on a node of its own, after an optional change.</summary>
    public static Node On(this ParticleSystem system, string name, Action<ParticleSystem>? tune = null)
    {
        // Runs on the very system that goes into the node, after the preset's values are set, so
        // whatever it assigns wins. Without a tune the preset is used as it stands.
        tune?.Invoke(system);
        return new Node(name).With(system);
    }

    /// <summary>
    /// Pitches the node so that its Z axis, along which a preset emits, points at the sky. Flat
    /// rings such as Wave come to lie on the ground.
    /// </summary>
    public static Node Upward(this Node node) => node.Turned(-90f, 0f, 0f);

    /// <summary>
    /// Turns the Z axis round, so that streaks placed ahead of a car rush back towards it.
    /// </summary>
    public static Node Backward(this Node node) => node.Turned(0f, 180f, 0f);

    /// <summary>Puffs that are left behind, swell and rise.</summary>
    public static ParticleSystem Smoke(float size, float seconds, float opacity) =>
        new(Matte(Mote.Smoke))
        {
            WorldSpace = true,
            InheritedVelocity = 0.75f,
            Shape = EmitterShape.Sphere,
            Radius = 0.15f,
            Duration = 0.1f,
            Lifetime = (0.7f * seconds, seconds),
            StartSpeed = (0.3f, 1.4f),
            StartSize = (0.7f * size, size),
            StartColor = Color.Hex(0xDCDCDC, opacity),
            Spin = (-60f, 60f),
            Gravity = -1.2f,
            Drag = 0.8f,
            SizeOverLifetime = Swell,
            AlphaOverLifetime = Breathe,
            DrawDistance = 120f,
        };

    /// <summary>Hot metal. It moves with the car, so that its streaks show how it flies off the body.</summary>
    public static ParticleSystem Sparks(float speed) =>
        new(Shining(Mote.Streak, 8f))
        {
            Shape = EmitterShape.Sphere,
            Duration = 0.1f,
            Lifetime = (0.25f, 0.6f),
            StartSpeed = (0.35f * speed, speed),
            StartSize = (0.04f, 0.08f),
            StartColor = Color.Hex(0xFFC878),
            EndTint = Color.Hex(0xFF5010),
            Gravity = 9f,
            VelocityOverLifetime = new(0f, 2f, -5f),
            Facing = ParticleFacing.Motion,
            StretchSeconds = 0.05f,
        };

    /// <summary>
    /// Pieces live in world space and begin with 0.8 of the emitter's velocity, so they fly on with
    /// the car and then fall behind. Each takes its colour from the palette passed in; with no
    /// arguments the palette is an empty array. The added lift of 3 only softens the gravity of 12.
    /// </summary>
    public static ParticleSystem Debris(params Color[] colors) =>
        new(Matte(Mote.Shard))
        {
            WorldSpace = true,
            InheritedVelocity = 0.8f,
            Shape = EmitterShape.Sphere,
            Radius = 0.3f,
            Duration = 0.1f,
            Lifetime = (0.6f, 1f),
            StartSpeed = (2f, 6f),
            StartSize = (0.08f, 0.24f),
            Palette = colors,
            Spin = (-700f, 700f),
            Gravity = 12f,
            VelocityOverLifetime = new(0f, 3f, 0f),
            Facing = ParticleFacing.Tumbling,
        };

    /// <summary>Lines of light that rush along the node's Z axis.</summary>
    public static ParticleSystem Streaks(Color color, float radius, float speed) =>
        new(Shining(Mote.Streak, 4f))
        {
            Looping = true,
            Shape = EmitterShape.Ring,
            Radius = radius,
            Lifetime = (0.25f, 0.4f),
            StartSpeed = (0.7f * speed, speed),
            StartSize = (0.05f, 0.11f),
            StartColor = color,
            AlphaOverLifetime = Breathe,
            Facing = ParticleFacing.Motion,
            StretchSeconds = 0.12f,
        };

    /// <summary>One soft blaze of light.</summary>
    public static ParticleSystem Flash(Color color, float size, float seconds = 0.25f) =>
        new(Shining(Mote.Glow))
        {
            Duration = 0.05f,
            Burst = new(1),
            Radius = 0f,
            Lifetime = seconds,
            StartSize = size,
            StartColor = color,
            AlphaOverLifetime = Dwindle,
        };

    /// <summary>A ring that spreads out around the node's Z axis.</summary>
    public static ParticleSystem Wave(Color color, float size, float seconds = 0.6f) =>
        new(Shining(Mote.Ring))
        {
            Duration = 0.05f,
            Burst = new(1),
            Radius = 0f,
            Lifetime = seconds,
            StartSize = size,
            StartColor = color,
            SizeOverLifetime = Swell,
            AlphaOverLifetime = Dwindle,
            Facing = ParticleFacing.Emitter,
        };

    /// <summary>Stars that twinkle inside a box.</summary>
    public static ParticleSystem Glitter(Color color, Vector3 box, float seconds, float rate) =>
        new(Shining(Mote.Star, 5f))
        {
            Shape = EmitterShape.Box,
            ShapeScale = box,
            Duration = seconds,
            Rate = rate,
            Lifetime = (0.4f, 0.9f),
            StartSize = (0.15f, 0.45f),
            StartColor = color,
            Gravity = -2f,
            SizeOverLifetime = Pop,
        };

    /// <summary>
    /// The cap is twice the burst, so a second shot can start while pieces of the first, which live
    /// up to 4.2 seconds, are still falling: 150 pieces allow 300. Speeds spread from 0.3 of the
    /// given one up to all of it, so 26 gives 7.8 to 26 and the cloud fills its depth. A caller
    /// that adds a steady rate should check the cap as well, as CoinFountain does.
    /// </summary>
    public static ParticleSystem Confetti(int pieces, float speed, float size) =>
        new(Vivid(Mote.Paper))
        {
            Duration = 0.1f,
            Burst = new(pieces),
            MaxParticles = 2 * pieces,
            Scatter = 22f,
            Lifetime = (2.6f, 4.2f),
            StartSpeed = (0.3f * speed, speed),
            StartSize = (0.6f * size, size),
            Palette = [Color.Hex(0xFFC81E), Color.Hex(0xFF3D6E), Color.Hex(0x22C8FF), Color.Hex(0x6DFA4A), Color.White],
            Spin = (-420f, 420f),
            Gravity = 4.5f,
            Drag = 1.7f,
            Facing = ParticleFacing.Tumbling,
        };

    /// <summary>
    /// The key is the member's name as text, the same that EffectContent stores, so renaming a Mote
    /// changes both sides at once.
    /// </summary>
    private static Texture Picture(Mote mote) => BuiltIn.Data(Bundle).Texture($"{mote}");
}
