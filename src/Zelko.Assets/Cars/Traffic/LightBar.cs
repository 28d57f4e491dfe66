/*
 * Makes a patrol car's roof bar and sets it flashing. Build measures the roof, models two lamps
 * and gives them a texture with two frames. Flash is then called on the finished bar's renderer,
 * and hands its material and two flares to a SirenOffset.
 */
namespace Zelko.Assets.Cars;

/// <summary>A patrol car's flashing lights. Their texture has two frames side by side: red lit, then blue lit.</summary>
internal static class LightBar
{
    private static readonly Color Red = Color.Hex(0xFF1A14);
    private static readonly Color Blue = Color.Hex(0x2455FF);

    /// <summary>Sets a bar flashing. By night it also throws its colours on whatever is near.</summary>
    public static void Flash(Renderer bar)
    {
        // The flares are placed around the mesh's middle, since the node itself is not at the
        // roof.
        var centre = bar.Node.Get<MeshRenderer>().Mesh.Bounds.Centre;
        bar.Node.Add(new SirenOffset { material = bar.Material, flares = [Flare(Red, -1f), Flare(Blue, 1f)] });

        Node Flare(Color color, float side)
        {
            var flare = Emitters.Flash(color, 2.2f, 0.4f).On("Flare", glow => glow.PlayOnCreate = true);
            // Real lights are added on night maps alone; by day, or with no game running, just the
            // flares are made.
            if (Singleton<GameManager>.Current is { isNightMap: true })
                flare
                    .AddChild(new Node("Light").Placed(side * 0.8f, 1.2f, 0f))
                    .Add(
                        new Light(LightKind.Point)
                        {
                            Color = color,
                            Intensity = 6f,
                            Range = 14f,
                        }
                    );
            return bar.Node.AddChild(flare.Placed(centre + new Vector3(side * 0.3f, 0.1f, 0f)).Inactive());
        }
    }

    public static Node Build(TrafficKind kind)
    {
        // A coarse body is built just to find the roof. The scale moves the bar but does not
        // enlarge it.
        var roof =
            new Coachwork(kind.Design, Detail.Far).RoofPoint((kind.Design.Cabin?.Header ?? 0) / 100f - 0.45f, 0f)
            * kind.Scale;
        var mesh = new MeshBuilder();
        foreach (var side in (float[])[-1f, 1f])
            mesh.BevelledBox(roof + new Vector3(side * 0.29f, 0.04f, 0f), new(0.54f, 0.13f, 0.24f), 0.03f);
        // The lamps leave a gap at x = 0, so the sign tells them apart. Left reads column 0 and
        // right column 1; half a texture further on they read columns 2 and 3.
        foreach (ref var vertex in mesh.Vertices)
            vertex.Uv = new(vertex.Position.X < 0f ? 0.125f : 0.375f, 0.5f);

        Color[] lamps = [Red, Blue * 0.1f, Red * 0.1f, Blue];
        var frames = Texture.Paint(16, 2, uv => lamps[(int)(uv.X * lamps.Length)], repeats: true);
        return mesh.ToNode(
                "Siren",
                new Material
                {
                    Name = "Siren",
                    Shading = Shading.Unlit,
                    MainTexture = frames,
                    Intensity = 2.4f,
                }
            )
            .Shadowless();
    }
}
