namespace Zelko.Desktop.OpenGL;

/// <summary>The local lights that a picture can afford. They dim as they near the cut, so that none pops in or out.</summary>
internal sealed class NearestLights
{
    public const int Few = 2;

    private const float ReachMetres = 170f;
    private const float DimmingShare = 0.3f;

    private readonly List<(float Distance, Light Light, Reach Lit)> chosen = [];

    /// <summary>The chosen lights as the frame holds them, three rows each, and the rows a draw shines with.</summary>
    private readonly Vector4[] slots = new Vector4[3 * FrameUniforms.MaxLights],
        picked = new Vector4[3 * Few];

    /// <summary>Where the chosen lights are in the world.</summary>
    private readonly Vector3[] places = new Vector3[FrameUniforms.MaxLights];

    public bool Any => chosen.Count > 0;

    public void Choose(RenderWorld world, in View view, ref FrameUniforms frame)
    {
        chosen.Clear();
        foreach (var light in world.Lights)
        {
            if (light.Kind == LightKind.Sun || light.Intensity <= 0f)
                continue;
            var lit = Reach.Of(light);
            var distance = Vector3.Distance(light.Node.Position, view.Position);
            if (distance < ReachMetres && view.Frustum.Touches(lit.Box))
                chosen.Add((distance, light, lit));
        }

        chosen.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        var count = Math.Min(chosen.Count, world.Quality.LocalLights);
        var cut = count < chosen.Count ? chosen[count].Distance : ReachMetres;
        chosen.RemoveRange(count, chosen.Count - count);
        for (var i = 0; i < count; i++)
        {
            var (distance, light, _) = chosen[i];
            var strength = light.Intensity * Scalar.InverseLerp(cut, cut * (1f - DimmingShare), distance);
            var described = Describe(light, frame.Exposed(light.Color) * strength);
            places[i] = described.Position.AsVector3();
            (slots[3 * i], slots[3 * i + 1], slots[3 * i + 2]) = (
                described.Position,
                described.Color,
                described.Direction
            );
        }
    }

    /// <summary>
    /// Places the chosen lights as seen from <paramref name="eye"/>: the surface programs take every place from the eye,
    /// so that they need not load the eye for each group of pixels.
    /// </summary>
    public void SeenFrom(Vector3 eye, ref FrameUniforms frame)
    {
        for (var i = 0; i < chosen.Count; i++)
        {
            slots[3 * i] = new(places[i] - eye, slots[3 * i].W);
            frame.Lights[i] = new(slots[3 * i], slots[3 * i + 1], slots[3 * i + 2]);
        }
    }

    /// <summary>The chosen lights that reach into the box, a bit for each, the nearest lowest.</summary>
    public int Reaching(in Bounds box)
    {
        var reaching = 0;
        for (var i = 0; i < chosen.Count; i++)
        {
            if (chosen[i].Lit.Touches(box))
                reaching |= 1 << i;
        }

        return reaching;
    }

    /// <summary>
    /// The cheapest shading that holds every light of <paramref name="reaching"/>: the few-light programs shine with
    /// one or two of the chosen lights, any of them, which <see cref="Picked"/> names.
    /// </summary>
    public static SurfaceFeatures Needed(int reaching) =>
        reaching == 0 ? SurfaceFeatures.None
        : BitOperations.PopCount((uint)reaching) <= Few ? SurfaceFeatures.FewLights
        : SurfaceFeatures.ManyLights;

    /// <summary>How many lights a few-light program shines with for <paramref name="reaching"/>.</summary>
    public static int FewCount(int reaching) => Math.Clamp(BitOperations.PopCount((uint)reaching), 1, Few);

    /// <summary>
    /// Whether a stretch lit by <paramref name="stretch"/> can take in a piece lit by <paramref name="piece"/>: only if
    /// both, and the two together, take the same program.
    /// </summary>
    public static bool Joins(int stretch, int piece) =>
        Program(stretch) == Program(piece) && Program(stretch | piece) == Program(stretch);

    /// <summary>No lights, one, two or all of the quality's.</summary>
    private static int Program(int reaching) => Math.Min(BitOperations.PopCount((uint)reaching), Few + 1);

    /// <summary>
    /// The lights of <paramref name="reaching"/> that a few-light program shines with, three rows each, the nearest
    /// first. A slot left over holds a light without colour, which adds nothing.
    /// </summary>
    public ReadOnlySpan<Vector4> Picked(int reaching)
    {
        var used = 0;
        for (var i = 0; i < chosen.Count && used < Few; i++)
        {
            if ((reaching & 1 << i) != 0)
                slots.AsSpan(3 * i, 3).CopyTo(picked.AsSpan(3 * used++));
        }

        picked.AsSpan(3 * used).Clear();
        return picked.AsSpan(0, 3 * FewCount(reaching));
    }

    /// <summary>
    /// What a light can shine on, from the pose it is drawn at: nothing beyond its range, where its fade ends, and for
    /// a spot nothing outside its cone, where its edge ends. The tests may take in a box the light misses, never the
    /// other way round.
    /// </summary>
    private readonly record struct Reach(Bounds Box, Vector3 From, float Range, Vector3 Axis, float Cos, float Sin)
    {
        /// <summary>For a spot, the cube around the smallest ball that holds its cone.</summary>
        public static Reach Of(Light light)
        {
            ref readonly var pose = ref light.Node.DrawMatrix;
            var from = pose.Translation;
            if (light is not { Kind: LightKind.Spot, SpotAngle: < 90f })
                return new(Bounds.Around(from, new Vector3(2f * light.Range)), from, light.Range, default, 0f, 1f);
            var half = light.SpotAngle * Scalar.DegreesToRadians / 2f;
            var (axis, radius) = (pose.Z.AsVector3().Normalized, light.Range / (2f * MathF.Cos(half)));
            var box = Bounds.Around(from + axis * radius, new Vector3(2f * radius));
            return new(box, from, light.Range, axis, MathF.Cos(half), MathF.Sin(half));
        }

        public bool Touches(in Bounds box)
        {
            var middle = Box.Centre;
            if (
                Vector3.Distance(box.ClosestPoint(middle), middle) >= Box.Extents.X
                || Vector3.Distance(box.ClosestPoint(From), From) >= Range
            )
                return false;
            if (Axis == default)
                return true;

            // The ball around the box against the cone's side: in the plane through the axis and the ball's middle, the
            // cone lies wholly on the axis's side of its edge, so a ball further than its radius past that edge misses it.
            var towards = box.Centre - From;
            var along = Vector3.Dot(towards, Axis);
            var across = MathF.Sqrt(MathF.Max(towards.LengthSquared() - along * along, 0f));
            return across * Cos - along * Sin < box.Extents.Length();
        }
    }

    private static FrameUniforms.LocalLight Describe(Light light, Vector3 color)
    {
        var rim = MathF.Cos(light.SpotAngle * Scalar.DegreesToRadians / 2f);
        var coneScale = light.Kind == LightKind.Spot ? 1.4f / MathF.Max(1f - rim, 1e-3f) : 0f;
        ref readonly var pose = ref light.Node.DrawMatrix;
        return new(
            new(pose.Translation, 1f / (light.Range * light.Range)),
            new(color, coneScale),
            new(-pose.Z.AsVector3().Normalized, light.Kind == LightKind.Spot ? -rim * coneScale : 1f)
        );
    }
}
