namespace Zelko.Assets.Cars;

// What a design's styling is written in. Sizes are centimetres, and whatever is too small for the level is left out.
internal sealed partial class Coachwork
{
    private const uint TailLens = 0x160204;
    private const float LampDepth = 0.022f;

    /// <summary>Enough to keep two surfaces apart in the depth buffer at the distances where this level is drawn.</summary>
    private float Clearance => 0.003f + 0.005f * (int)Detail;

    /// <summary>A dark opening, with bars across it where a pitch is given.</summary>
    public Skin Intake(
        Skin panel,
        Stencil shape,
        float barPitch = 0f,
        bool upright = false,
        uint barColor = 0x34373C,
        float depth = 6f
    )
    {
        var back = Sink(panel, Eased(shape), depth / 100f, Matte.Paint(Plastic));
        back.AddTo(Matte.Paint(Shade));
        if (barPitch > 0f && Detail == Detail.Near)
            back.Copy(Bars(shape, barPitch, upright)).Lifted(depth / 140f).AddTo(Matte.Paint(barColor));
        return back.Lifted(depth / 100f - LampDepth);
    }

    /// <summary>A housing in which the given strokes light up.</summary>
    public Skin HeadLamp(Skin panel, Stencil shape, params Stencil[][] lit)
    {
        var housing = Sink(panel, Eased(shape), LampDepth, Polished.Paint(Shade));
        housing.AddTo(Polished.Paint(0x15181D));
        Light(housing, HeadLights, lit);
        return housing;
    }

    public Skin TailLamp(Skin panel, Stencil shape, params Stencil[][] lit)
    {
        var housing = Sink(panel, Eased(shape), LampDepth, Polished.Paint(Shade));
        housing.AddTo(Polished.Paint(TailLens));
        Light(housing, TailLights, lit);
        return housing;
    }

    /// <summary>Lights strokes within a housing or an intake.</summary>
    public void Light(Skin housing, MeshBuilder lamp, params Stencil[][] lit) =>
        housing.Copy([.. lit.SelectMany(strokes => strokes)]).Lifted(LampDepth * 0.8f).AddTo(lamp);

    /// <summary>Replaces the paint with plastic.</summary>
    public Skin Cladding(Skin panel, Stencil shape)
    {
        var piece = panel.Cut(shape);
        piece.AddTo(Matte.Paint(Plastic));
        return piece;
    }

    /// <summary>A polished inlay: brightwork, a reflector, a badge.</summary>
    public void Inlay(Skin panel, uint color, params Stencil[] shapes)
    {
        if (Detail != Detail.Far)
            panel.Copy(shapes).Lifted(2f * Clearance).AddTo(Polished.Paint(color));
    }

    /// <summary>A window in the body itself.</summary>
    public void Window(Skin panel, Stencil shape) => panel.Cut(Eased(shape)).AddTo(Glass);

    public void ShutLine(Skin panel, params (float X, float Y)[] through)
    {
        if (Detail == Detail.Near)
            panel.Copy(Stencil.Line(0.8f, through)).Lifted(Clearance).AddTo(Paint, _ => Color.Grey * 0.7f);
    }

    /// <summary>The shut lines and handle of a door between two places along the car.</summary>
    public void Door(float front, float rear)
    {
        var (sill, handle) = (Design.Sill + 10f, Design.Wings[rear / 100f] * 100f - 17f);
        ShutLine(
            Side,
            (front - 4, 200),
            (front - 4, 85),
            (front + 1, 60),
            (front - 2, sill),
            (rear + 24, sill),
            (rear + 8, sill + 14),
            (rear, 70),
            (rear, 200)
        );
        if (Detail == Detail.Near)
            Side.Copy(Stencil.Box(rear + 9, handle, rear + 26, handle + 2.6f).Rounded(1.2f))
                .Lifted(Clearance)
                .AddTo(Matte.Paint(Plastic));
    }

    /// <summary>Plastic lips around both arches.</summary>
    public void ArchTrim(float width)
    {
        foreach (var axle in Detail == Detail.Far ? [] : (int[])[Design.Axles.Rear, Design.Axles.Front])
        {
            var lip = Stencil.Ring(
                axle,
                BodyDesign.WheelRadius * 100f,
                BodyLoft.ArchRadius * 100f + width,
                width + 3f,
                -35f,
                215f,
                Detail == Detail.Near ? 16 : 7
            );
            Side.Copy(lip).Lifted(2f * Clearance).AddTo(Matte.Paint(Plastic));
        }
    }

    public static Stencil[] Bars(Stencil shape, float pitch, bool upright, float thickness = 1.3f)
    {
        var (min, max) = (shape.Min * 100f, shape.Max * 100f);
        List<Stencil> bars = [];
        for (
            var at = (upright ? MathF.Max(min.X, 0f) : min.Y) + pitch / 2f;
            at < (upright ? max.X : max.Y);
            at += pitch
        )
            bars.Add(
                upright ? Stencil.Box(at, min.Y, at + thickness, max.Y) : Stencil.Box(min.X, at, max.X, at + thickness)
            );
        return [.. bars];
    }

    private Stencil Eased(Stencil shape) =>
        Detail == Detail.Near && shape.Corners.Length < 8 ? shape.Rounded(2.2f) : shape;

    private Skin Sink(Skin panel, Stencil shape, float depth, MeshBuilder walls)
    {
        var piece = panel.Cut(shape);

        // Every level shows the finest level's tail lights, which a coarser surface must not swallow.
        depth += 0.012f * (int)Detail;
        if (Detail != Detail.Far)
            piece.Walls(shape, point => point.Position - point.Lift * depth).AddTo(walls);
        return piece.Lifted(-depth);
    }
}
