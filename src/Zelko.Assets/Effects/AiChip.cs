/*
 * Makes the chip from a mesh, a painted circuit and a node that joins them and adds sparks. Build
 * does not call Body or Circuit: it fetches their results from the content data under the methods'
 * names, so both have to be stored there under those names beforehand, as EffectContent does.
 */
using static Zelko.Assets.Effects.Emitters;

namespace Zelko.Assets.Effects;

/// <summary>The processor that rises from the bonnet in a tune-up. It starts out transparent.</summary>
internal static class AiChip
{
    private const float Side = 0.5f;
    private const int PinsPerSide = 7;

    private static readonly Color Signal = Color.Hex(0x4FE3FF);

    public static Mesh Body()
    {
        var chip = new MeshBuilder();
        for (var yaw = 0f; yaw < 360f; yaw += 90f)
        {
            // The turned frame lasts until the end of this pass of the loop, so the same pin
            // coordinates serve all four sides.
            using var side = chip.At(default, yaw);
            // Dividing by one more than the number of pins leaves a gap at both corners: the seven
            // centres run from -0.1875 to 0.1875 along a side of 0.5.
            for (var pin = 0; pin < PinsPerSide; pin++)
                chip.Box(
                    new(Side * ((pin + 1f) / (PinsPerSide + 1) - 0.5f), 0f, Side / 2f + 0.035f),
                    new(0.028f, 0.012f, 0.07f)
                );
        }

        // Pins take the colour of the die in the middle of the picture.
        foreach (ref var vertex in chip.Vertices)
            vertex.Uv = new(0.5f);
        // The slab is added after the loop over the vertices so that it keeps its own mapping;
        // added earlier, it too would shrink to the single colour at the centre.
        return chip.Box(default, new(Side, 0.04f, Side)).Build();
    }

    public static Texture Circuit() => Texture.Paint(128, 128, uv =>
        {
            // Folding by absolute value, then sorting into far and near, lets one eighth of the
            // picture describe it all.
            var at = Vector2.Abs(uv - new Vector2(0.5f));
            var (far, near) = (MathF.Max(at.X, at.Y), MathF.Min(at.X, at.Y));
            // Traces repeat every sixteenth of the picture, at near 0, 0.0625, 0.125 and 0.1875,
            // which mirrors to seven on each side.
            var trace = far is > 0.22f and < 0.44f && near < 0.2f && near * 16f % 1f is < 0.16f or > 0.84f;
            return far is < 0.13f or (> 0.2f and < 0.225f) or > 0.475f || trace ? Color.White : Color.Hex(0x141A20);
        });

    public static Node Build(ContentData data)
    {
        var circuit = data.Texture(nameof(Circuit));
        var material = new Material
        {
            Shading = Shading.Unlit,
            Blending = Blending.Alpha,
            Color = Signal.WithAlpha(0f),
            MainTexture = circuit,
            EmissionMap = circuit,
        };
        // Start speeds are negative, so sparks run inwards from a radius of 1.1 towards the chip.
        // Gravity and the added velocity are cleared because either would bend their paths.
        var charge = Sparks(0f)
            .On("Charge", sparks =>
            {
                (sparks.Duration, sparks.Rate, sparks.Radius, sparks.StartSpeed) = (3.5f, 70f, 1.1f, (-2.2f, -1.2f));
                (sparks.StartColor, sparks.EndTint, sparks.StartSize) = (Signal, Color.White, (0.012f, 0.025f));
                (sparks.Gravity, sparks.VelocityOverLifetime, sparks.StretchSeconds) = (0f, default, 0.12f);
            })
            .Holding(Glitter(Signal, new(0.9f), 3.5f, 10f).On("Glitter"));
        return new Node("AI chip", charge)
            .Turned(0f, -90f, 0f)
            .With(new MeshRenderer(data.Mesh(nameof(Body)), material));
    }
}
